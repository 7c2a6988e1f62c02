namespace Morvex.Game.Track;

/// <summary>The islands and balloons that float around a track set, below and beside the lanes.</summary>
internal static class Scenery
{
    private static readonly Color Earth = Color.Hex(0xE9B98F), Bark = Color.Hex(0xA9744F);

    private static readonly Mesh Lawn = Meshes.Cone(3.1f, 3.4f, 0.6f, 12).Moved(0, -0.3f, 0);

    private static readonly Mesh RockAndWalls = Mesh.Join(
        Meshes.Cone(3.1f, 0.5f, 3.6f, 7).Moved(0, -2.4f, 0).Tinted(Earth),
        Meshes.Box(0.36f, 1, 0.36f).Moved(-1.4f, 0.5f, 0.5f).Tinted(Bark),
        Meshes.Box(1.7f, 1.4f, 1.7f).Moved(1, 0.7f, 0),
        Meshes.Plane(0.55f, 0.9f).Turned(-90, 0, 0).Moved(1, 0.45f, -0.9f).Tinted(Bark));

    private static readonly Mesh RoofAndFir = Mesh.Join(
        Meshes.Cone(0, 1.6f, 1.3f, 4).Turned(0, 45, 0).Moved(1, 2.05f, 0),
        Meshes.Cone(0, 1.25f, 2, 7).Moved(-1.4f, 1.8f, 0.5f),
        Meshes.Cone(0, 0.95f, 1.7f, 7).Moved(-1.4f, 2.9f, 0.5f));

    private static readonly Mesh Envelope = Mesh.Join(Meshes.Sphere(2.4f, 12, bands: 4),
        Meshes.Sphere(1.3f, 8).Scaled(1, 1.2f, 1).Moved(0, -1.7f, 0));

    private static readonly Mesh BandAndBasket = Mesh.Join(
        Meshes.Ring(2.15f, 0.33f, 1, 12, 4).Scaled(1, 1.8f, 1),
        Meshes.Box(0.1f, 1.2f, 0.1f).Moved(-0.4f, -3.5f, 0),
        Meshes.Box(0.1f, 1.2f, 0.1f).Moved(0.4f, -3.5f, 0),
        Meshes.Box(1.1f, 0.8f, 1.1f).Moved(0, -4.3f, 0));

    /// <summary>
    /// The wide lens stretches whatever passes close below, so they lie far out, and mostly away from the turn, whose side is
    /// +x here. None lies under this gate or under the next, where the IQ mode's camera looks down on a puzzle.
    /// </summary>
    private static readonly (float X, float Y, float Z, float Scale)[] Islands =
        [(26, -18, 44, 1.7f), (-36, -22, 54, 2.1f), (-52, -8, 112, 2.8f)];

    /// <summary>The one on the turn's side floats high above the next stretch.</summary>
    private static readonly (float X, float Y, float Z, float Scale)[] Balloons = [(40, 36, 66, 1.8f), (-42, 24, 100, 2)];

    /// <param name="turn">Where the track goes after this set: −1 to the left, 1 to the right.</param>
    public static SceneObject Create(TrackTheme theme, int turn) => new SceneObject("Scenery",
        Islands.Select(place => Floating(place with { X = place.X * turn }, "Island",
            new Model(Lawn, theme.m_Material_3), new Model(RoofAndFir, theme.m_Material_4),
            new Model(RockAndWalls, theme.m_Material_2))))
        .With(Balloons.Select(place => Floating(place with { X = place.X * turn }, "Balloon",
            new Model(Envelope, theme.m_Material_4), new Model(BandAndBasket, theme.m_Material_2))));

    private static SceneObject Floating((float X, float Y, float Z, float Scale) place, string name,
        params IEnumerable<IScenePart> models) =>
        new SceneObject(name, models).With(new Bob { Travel = Vector3.UnitY * 0.6f, Period = 6, Phase = place.Z / 17 })
            .At(place.X, place.Y, place.Z).Turned(0, place.Z % 40 - 20, 0).Scaled(place.Scale);
}

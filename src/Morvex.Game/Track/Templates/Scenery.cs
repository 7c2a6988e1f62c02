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
    /// Far out and not far down: the wide lens stretches whatever passes close below. None lies under this gate or under the
    /// IQ mode's next, where the camera looks down on a puzzle.
    /// </summary>
    private static readonly (float X, float Y, float Z, float Scale)[] Islands =
        [(-27, -18, 44, 1.7f), (44, -14, 78, 2.6f), (-52, -10, 104, 2.8f)];

    private static readonly (float X, float Y, float Z, float Scale)[] Balloons = [(-36, 16, 56, 1.6f), (38, 30, 100, 2)];

    public static SceneObject Create(TrackTheme theme) => new SceneObject("Scenery",
        Islands.Select(place => Floating(place, "Island",
            new Model(Lawn, theme.m_Material_3), new Model(RoofAndFir, theme.m_Material_4),
            new Model(RockAndWalls, theme.m_Material_2))))
        .With(Balloons.Select(place => Floating(place, "Balloon",
            new Model(Envelope, theme.m_Material_4), new Model(BandAndBasket, theme.m_Material_2))));

    private static SceneObject Floating((float X, float Y, float Z, float Scale) place, string name,
        params IEnumerable<IScenePart> models) =>
        new SceneObject(name, models).With(new Bob { Travel = Vector3.UnitY * 0.6f, Period = 6, Phase = place.Z / 17 })
            .At(place.X, place.Y, place.Z).Turned(0, place.Z % 40 - 20, 0).Scaled(place.Scale);
}

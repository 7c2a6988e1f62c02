namespace Morvex.Game.Track;

/// <summary>The islands and balloons that float around a track set, below and beside the lanes.</summary>
internal static class Scenery
{
    private static readonly Mesh Lawn = Meshes.Sphere(3.2f, 16, bands: 2).Scaled(1, 0.22f, 1);

    private static readonly Mesh RockAndTrees = Mesh.Join(
        Meshes.Sphere(2.2f, 8).Scaled(1.1f, 0.6f, 1.1f).Moved(0, -1.05f, 0).Tinted(Color.Hex(0xE2DAEA)),
        Meshes.Sphere(1.25f, 10, bands: 3).Moved(-0.9f, 2.8f, 0.4f),
        Meshes.Sphere(0.8f, 8).Moved(1.4f, 1.8f, -0.5f));

    private static readonly Mesh Trunks = Mesh.Join(
        Meshes.Box(0.36f, 2.2f, 0.36f).Moved(-0.9f, 1.1f, 0.4f), Meshes.Box(0.26f, 1.4f, 0.26f).Moved(1.4f, 0.8f, -0.5f));

    private static readonly Mesh Envelope = Mesh.Join(Meshes.Sphere(2.4f, 12, bands: 4),
        Meshes.Sphere(1.3f, 8).Scaled(1, 1.2f, 1).Moved(0, -1.7f, 0));

    private static readonly Mesh BandAndBasket = Mesh.Join(
        Meshes.Ring(2.15f, 0.33f, 1, 12, 4).Scaled(1, 1.8f, 1),
        Meshes.Box(0.1f, 1.2f, 0.1f).Moved(-0.4f, -3.5f, 0),
        Meshes.Box(0.1f, 1.2f, 0.1f).Moved(0.4f, -3.5f, 0),
        Meshes.Box(1.1f, 0.8f, 1.1f).Moved(0, -4.3f, 0));

    /// <summary>None lies under this gate or under the IQ mode's next, where the camera looks down on a puzzle.</summary>
    private static readonly (float X, float Y, float Z, float Scale)[] Islands =
        [(-13, -13, 20, 1.3f), (15, -17, 34, 1.7f), (-17, -14, 68, 2.1f), (16, -12, 108, 2)];

    private static readonly (float X, float Y, float Z, float Scale)[] Balloons = [(-36, 16, 56, 1.6f), (38, 30, 100, 2)];

    public static SceneObject Create(TrackTheme theme) => new SceneObject("Scenery",
        Islands.Select(place => Floating(place, "Island",
            new Model(Lawn, theme.m_Material_3), new Model(RockAndTrees, theme.m_Material_4),
            new Model(Trunks, theme.m_Material_2))))
        .With(Balloons.Select(place => Floating(place, "Balloon",
            new Model(Envelope, theme.m_Material_4), new Model(BandAndBasket, theme.m_Material_2))));

    private static SceneObject Floating((float X, float Y, float Z, float Scale) place, string name,
        params IEnumerable<IScenePart> models) =>
        new SceneObject(name, models).With(new Bob { Travel = Vector3.UnitY * 0.6f, Period = 6, Phase = place.Z / 17 })
            .At(place.X, place.Y, place.Z).Turned(0, place.Z * 9, 0).Scaled(place.Scale);
}

/*
 * Builds the lines, arches, rainbows and golden tiles that TrackSets places along a lane. The
 * meshes are joined once, with the platform's height baked in, and are shared by the objects that
 * the methods return, so a caller need only shift a part along z. Colours are tinted into the
 * meshes, except for the arch's posts, which take the lane's.
 */
using Morvex.Game.Effects;

namespace Morvex.Game.Track;

/// <summary>
/// What marks the two ends of a lane. Each part stands on the platform when it is put at height 0 in a track set.
/// </summary>
internal static class FinishTemplates
{
    private const float Floor = PlatformTemplate.Deck, PostX = 3.3f, ArchHeight = 8.4f;

    /// <summary>
    /// Eight squares of 0.645 make 5.16, the deck's width between its rims. The extra 0.02 lifts
    /// the line out of the deck's plane, where it would flicker.
    /// </summary>
    private static readonly Mesh LineMesh = Chequers(8, 2, 0.645f).Moved(0, Floor + 0.02f, 0);

    private static readonly Mesh Posts = Mesh.Join(
        Meshes.Capsule(0.42f, ArchHeight + 2.4f).Moved(-PostX, Floor + ArchHeight / 2, 0),
        Meshes.Capsule(0.42f, ArchHeight + 2.4f).Moved(PostX, Floor + ArchHeight / 2, 0),
        Meshes.RoundedBox(2 * PostX, 2, 0.5f, 0.2f).Moved(0, Floor + ArchHeight - 0.4f, 0));

    /// <summary>
    /// Drawn around the crossbar's middle, then lifted as one. The bar reaches 0.25 to either side,
    /// so the chequers at 0.28 clear it.
    /// </summary>
    private static readonly Mesh Banner = Mesh.Join(
        Chequers(8, 2, 0.72f).Turned(-90, 0, 0).Moved(0, 0, -0.28f),
        Chequers(8, 2, 0.72f).Turned(90, 0, 0).Moved(0, 0, 0.28f),
        Meshes.Sphere(0.62f, 12).Moved(-PostX, 1.9f, 0).Tinted(Palette.Gold),
        Meshes.Sphere(0.62f, 12).Moved(PostX, 1.9f, 0).Tinted(Palette.Gold)).Moved(0, Floor + ArchHeight - 0.4f, 0);

    private static readonly Mesh Bows = Mesh.Join(
        new[] { Palette.Violet, Palette.Teal, Palette.Gold, Palette.Pink }
            .Select((color, i) => Meshes.Ring(3 + i * 0.55f, 0.31f, 0.5f, 16).Turned(-90, 0, 0).Tinted(color))
            .Concat([Cloud().Moved(-3.8f, 0, 0), Cloud().Moved(3.8f, 0, 0)])).Moved(0, Floor + 0.3f, 0);

    private static readonly Mesh Medal = Mesh.Join(
        Meshes.Cylinder(2, 0.1f, 28).Moved(0, Floor - 0.03f, 0).Tinted(Palette.Gold),
        Meshes.Ring(2, 0.13f, 1, 28, 6).Moved(0, Floor, 0).Tinted(Palette.Gold.Lighter(0.55f)));

    public static SceneObject Line() => new("Chequered line", new Model(LineMesh, Color.White));

    public static SceneObject Arch(Lane lane) =>
        new("Arch", new Model(Posts, lane.Color), new Model(Banner, Color.White), Line());

    public static SceneObject Rainbow() => new("Rainbow", new Model(Bows, Color.White));

    /// <summary>
    /// The collider's top is level with the platform's, at 3.12. It starts disabled, and
    /// GoldenTile's OnFrame enables it once the mode's flag is set.
    /// </summary>
    public static SceneObject GoldenTile(GoldenTile tile) => new("Golden tile",
        tile,
        new Model(Medal, Color.White),
        new AudioSource { Clip = Sounds.GoldenTile, Volume = Sounds.Volume },
        new Collider(new(4, 0.2f, 4), new(0, PlatformTemplate.Top - 0.1f, 0)) { Enabled = false });

    private static Mesh Cloud() => Mesh.Join(
        Meshes.Sphere(1, 12), Meshes.Sphere(0.75f, 12).Moved(-0.9f, -0.2f, -0.2f),
        Meshes.Sphere(0.75f, 12).Moved(0.9f, -0.2f, -0.2f));

    /// <summary>
    /// Centres the grid on the origin: with 8 columns of size 1, the first lies at −3.5 and the
    /// last at 3.5.
    /// </summary>
    private static Mesh Chequers(int columns, int rows, float size) => Mesh.Join(
        from column in Enumerable.Range(0, columns)
        from row in Enumerable.Range(0, rows)
        select Meshes.Plane(size, size)
            .Moved((column - (columns - 1) / 2f) * size, 0, (row - (rows - 1) / 2f) * size)
            .Tinted((column + row) % 2 == 0 ? Palette.Ink : Color.White));
}

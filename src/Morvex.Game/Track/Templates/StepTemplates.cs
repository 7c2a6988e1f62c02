/*
 * Builds the steps that a Staircase spawns under its rotator. Shapes are drawn in true sizes with
 * their top at y 0, and StepSpace then fits them to the step's stretched, turned space. Box and
 * Oval share Step, while Trap has no StairStep and breaks through Crumble. The colliders start
 * disabled, and the staircase enables them once it has tipped over.
 */
namespace Morvex.Game.Track;

/// <summary>
/// The steps of both staircase styles, and the trap step. A step's child 0 is its number, and child 1 its glow.
/// </summary>
internal static class StepTemplates
{
    private const float Width = StepSpace.Width, Length = Staircase.Tread, Depth = 0.7f;

    private static readonly Mesh Slab = Meshes.RoundedBox(Width, Depth, Length, 0.2f).Moved(0, -Depth / 2, 0);
    private static readonly Mesh Disc = Meshes.Cylinder(0.5f, Depth, 28).Scaled(Width * 1.15f, 1, Length * 1.05f)
        .Moved(0, -Depth / 2, 0);
    /// <summary>
    /// Static fields are initialised in the order they are written, so Slab and Disc have to stand
    /// above these.
    /// </summary>
    private static readonly Mesh BoxMesh = StepSpace.Box.Fit(Slab), OvalMesh = StepSpace.Oval.Fit(Disc);
    /// <summary>
    /// The tint sits in the mesh, so it outlasts the material that the staircase assigns.
    /// </summary>
    private static readonly Mesh TrapMesh = BoxMesh.Tinted(Color.Hex(0xDDD6E4));
    private static readonly Mesh Shard = Meshes.Box(Width / 4, Depth, Length / 5);
    private static readonly Material Glow = new(Color.White.WithAlpha(0.42f)) { Unlit = true };

    private static readonly Picture Cracks = Icons.Sign(
        "M3 38 L22 44 L31 36 L50 50 L66 41 L78 52 L97 47 M46 3 L55 19 L44 31 L50 50 L41 66 L54 79 L47 97 " +
        "M55 19 L72 15 L81 22 M41 66 L24 72 L16 85 M78 52 L74 68 L86 79 M22 44 L17 24", thickness: 3.2f);

    public static SceneObject Box<T>() where T : StairStep, new() => Step(new T(), StepSpace.Box, BoxMesh, Slab);

    public static SceneObject Oval<T>() where T : StairStep, new() => Step(new T(), StepSpace.Oval, OvalMesh, Disc);

    /// <summary>It bears the runner as far as its middle, where the trigger begins.</summary>
    public static SceneObject Trap()
    {
        var space = StepSpace.Box;
        // Twenty shards tile the 4 by 6 slab: columns 1 apart from −1.5 to 1.5, rows 1.2 apart
        // from −2.4 to 2.4.
        var shards = from column in Enumerable.Range(0, 4)
                     from row in Enumerable.Range(-2, 5)
                     select new SceneObject("Shard", new Model(Shard, Color.White))
                         .At((column - 1.5f) * Width / 4, -Depth / 2, row * Length / 5);
        return new SceneObject("Trap step",
            new Model(TrapMesh, Color.White),
            space.Collider(new(Width, 6, Length / 2), new(0, 3, Length / 4), isTrigger: true),
            space.Lay(new SceneObject("Cracks",
                Ui.Icon(Cracks, 1, Palette.Ink),
                Ui.Disc(0.5f, Palette.Wrong, Ui.Icon(Icons.Cross, 0.46f))), new(Width, Length)).As(out var cracks),
            space.Fit(new SceneObject("Shards", shards)).Hidden().As(out var pieces),
            new SceneObject("Footing", Footing(space)),
            new Crumble(cracks, pieces));
    }

    /// <summary>
    /// Staircase marks child 0 and StairStep shows child 1, so the star is appended after both. The
    /// glow takes the unfitted shape, because Fit on its parent already undoes the stretch; a
    /// fitted mesh would be corrected twice.
    /// </summary>
    private static SceneObject Step(StairStep step, StepSpace space, Mesh fitted, Mesh shape) => new SceneObject("Step",
        step,
        new Model(fitted, Color.White),
        new AudioSource { Volume = Sounds.StepVolume },
        Footing(space),
        // Drawn long, since it is seen at a flat angle.
        space.Lay(Ui.Text("", 220, 340, 300, Color.White), new(0.01f, 0.014f)),
        space.Fit(new SceneObject("Glow", new SceneObject("Shell", new Model(shape, Glow)).At(0, 0.015f).Scaled(1.05f)))
            .Hidden()).With(Emblem(step, space));

    /// <summary>The IQ mode's steps have no numbers, and a star instead.</summary>
    private static IScenePart[] Emblem(StairStep step, StepSpace space) =>
        step is Step ? [space.Lay(Ui.Icon(Icons.Named("star").Silhouette, 1), new(2, 2.6f))] : [];

    /// <summary>
    /// Its middle lies half a thickness down, which puts its top level with the step's.
    /// </summary>
    private static Collider Footing(StepSpace space) =>
        space.Collider(new(Width, StepSpace.Thickness, Length), new(0, -StepSpace.Thickness / 2, 0));
}

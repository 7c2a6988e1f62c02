/*
 * Builds the runner from meshes that are made once and shared by all figures, while Create gives
 * each figure its own scene objects and shirt material. Create collects the moving objects as it
 * nests them and passes them through FigureJoints to a FigureAnimator, whose constructor applies
 * the idle pose. From then on the joints' turns and the height of the hips come from the poses,
 * while the offsets set here for head, mouth and limbs stay.
 */
namespace Morvex.Game.Art;

/// <summary>The little runner, 2.5 tall with its feet at the origin, facing +z. Its root carries the animator.</summary>
public static class RunnerFigure
{
    private static readonly Color Skin = Color.Hex(0xFFD8AE), Hair = Color.Hex(0x6B4636), Blush = Color.Hex(0xFFA9A0);

    /// <summary>
    /// Skin, hair, eyes and cheeks are tinted within the one mesh, so Create pairs it with plain
    /// white instead of a part colour.
    /// </summary>
    private static readonly Mesh Head = Mesh.Join(
        Meshes.Sphere(0.52f, 20).Scaled(1.04f, 0.96f, 1).Tinted(Skin),
        Meshes.Sphere(0.5f, 20).Scaled(1.08f, 0.86f, 1.05f).Turned(-24, 0, 0).Moved(0, 0.15f, -0.055f).Tinted(Hair),
        Pair(Meshes.Sphere(0.1f, 8).Tinted(Skin), 0.53f, -0.06f, 0),
        Pair(Meshes.Sphere(0.062f, 8).Scaled(1, 1.4f, 0.6f).Tinted(Palette.Ink), 0.18f, -0.02f, 0.475f),
        Pair(Meshes.Sphere(0.08f, 8).Scaled(1, 0.7f, 0.6f).Tinted(Blush), 0.31f, -0.17f, 0.365f));

    private static readonly Mesh Mouth = Meshes.Ring(0.11f, 0.026f, 0.5f, 6, 4).Turned(90, 0, 0).Moved(0, 0.05f, 0);

    /// <summary>Its loose ends are what tells the back of the head, which the player sees most.</summary>
    private static readonly Mesh Headband = Mesh.Join(
        Meshes.Ring(0.5f, 0.065f, 1, 20, 6).Scaled(1.03f, 1.3f, 1.1f),
        Tail(-32),
        Tail(24)).Turned(-4, 0, 0).Moved(0, 0.2f, -0.06f);

    private static readonly Mesh Shirt = Meshes.RoundedBox(0.74f, 0.8f, 0.6f, 0.24f, 3).Moved(0, 0.42f, 0);
    private static readonly Mesh Seat = Meshes.Sphere(0.34f, 12).Scaled(1, 0.7f, 0.8f).Moved(0, 0.06f, 0);
    /// <summary>
    /// Limb meshes are moved down from their origin because a limb turns about that point, which
    /// serves as shoulder, elbow, hip or knee.
    /// </summary>
    private static readonly Mesh Sleeve = Meshes.Capsule(0.145f, 0.46f, 8).Moved(0, -0.1f, 0);
    private static readonly Mesh Forearm =
        Mesh.Join(Meshes.Capsule(0.1f, 0.5f, 8).Moved(0, -0.15f, 0), Meshes.Sphere(0.135f, 8).Moved(0, -0.33f, 0));
    private static readonly Mesh Thigh = Meshes.Capsule(0.165f, 0.62f, 8).Moved(0, -0.16f, 0);

    /// <summary>
    /// The second capsule is the foot, laid along z and pushed forwards. With straight legs its
    /// centre stands at 0.77 - 0.34 - 0.31 = 0.12 above the ground, so a change to hip height or
    /// leg offsets lifts or sinks the feet.
    /// </summary>
    private static readonly Mesh Shin = Mesh.Join(
        Meshes.Capsule(0.135f, 0.48f, 8).Moved(0, -0.12f, 0).Tinted(Palette.Ink),
        Meshes.Capsule(0.13f, 0.46f, 8).Turned(90, 0, 0).Scaled(1.2f, 0.9f, 1).Moved(0, -0.31f, 0.06f));

    public static SceneObject Create(Color lane)
    {
        // Shirt, headband and both sleeves share this one material, which keeps them in the same
        // lane colour.
        var shirt = new Material(lane);
        var body = new SceneObject("Hips",
            new Model(Seat, Palette.Ink),
            new SceneObject("Chest",
                new Model(Shirt, shirt),
                new SceneObject("Head",
                    new Model(Head, Color.White),
                    new Model(Headband, shirt),
                    new SceneObject("Mouth", new Model(Mouth, Palette.Ink)).At(0, -0.2f, 0.475f).As(out var mouth)).At(0, 1.24f)
                        .As(out var head),
                Arm(-1, shirt).As(out var leftArm),
                Arm(1, shirt).As(out var rightArm)).As(out var chest),
            Leg(-1).As(out var leftLeg),
            Leg(1).As(out var rightLeg));
        // A sibling of the body, not its child, so that it stays on the ground when a pose lifts
        // the hips.
        var shadow = new SceneObject(
            "Shadow", new Image(1.5f, 1.3f) { Color = Palette.Ink.WithAlpha(0.24f), CornerRadius = 1, Softness = 0.3f })
            .At(0, 0.04f).Turned(90, 0, 0);
        // These arguments all have the same type, so the compiler will not notice if two are
        // swapped; keep them in the record's order.
        var joints = new FigureJoints(body, chest, head, mouth, leftArm, rightArm, leftLeg, rightLeg, shadow);
        return new SceneObject("Figure", new FigureAnimator(joints), shadow, body);
    }

    private static SceneObject Arm(int side, Material shirt) => new SceneObject("Arm",
        new Model(Sleeve, shirt),
        new SceneObject("Forearm", new Model(Forearm, Skin)).At(0, -0.28f)).At(side * 0.42f, 0.6f);

    private static SceneObject Leg(int side) => new SceneObject("Leg",
        new Model(Thigh, Palette.Ink),
        new SceneObject("Shin", new Model(Shin, Color.White)).At(0, -0.34f)).At(side * 0.18f, 0);

    /// <summary>
    /// The order matters: the cone is first hung below the origin, so that both turns swing it
    /// about its knot, and only then moved behind the head.
    /// </summary>
    private static Mesh Tail(float degrees) =>
        Meshes.Cone(0.04f, 0.1f, 0.36f, 5).Moved(0, -0.18f, 0).Turned(0, 0, degrees).Turned(38, 0, 0).Moved(0, 0.02f, -0.6f);

    /// <summary>
    /// The second copy is shifted, not mirrored, so the shape itself should be symmetric in x.
    /// </summary>
    private static Mesh Pair(Mesh one, float x, float y, float z) => Mesh.Join(one.Moved(-x, y, z), one.Moved(x, y, z));
}

namespace Morvex.Game.Shell;

/// <summary>The lobby's floating island: the player on a podium, and two steps behind for the others to join on.</summary>
public static class LobbyStage
{
    /// <summary>Where the player's runner starts, so that the camera has only a short way into play.</summary>
    private static readonly Vector3 Place = new(0, 3.12f, -14);

    private static readonly Vector3 Focus = Place + new Vector3(0, 1.15f, 0);
    private static readonly Quaternion ViewAngle = Rotations.Degrees(14, 0, 0);

    private static readonly (float X, int Step)[] Spots =
        [(-1.5f, 1), (1.5f, 1), (-1.1f, 2), (1.1f, 2), (-2.9f, 1), (2.9f, 1), (-2.7f, 2), (2.7f, 2)];

    private static readonly Mesh Island = Mesh.Join(
        Meshes.RoundedBox(7.8f, 0.8f, 5.2f, 0.3f, 3).Moved(0, -0.7f, 1.5f).Tinted(Palette.Card),
        Meshes.RoundedBox(7.4f, 0.9f, 1.5f, 0.16f, 2).Moved(0, 0.05f, 1.8f).Tinted(Palette.Teal.Lighter(0.35f)),
        Meshes.RoundedBox(7.4f, 2.1f, 1.5f, 0.16f, 2).Moved(0, 0.65f, 3.2f).Tinted(Palette.Violet.Lighter(0.35f)),
        Meshes.Cylinder(0.95f, 0.16f, 32).Moved(0, -0.24f, 0).Tinted(Palette.Gold),
        Meshes.Cylinder(0.8f, 0.3f, 32).Moved(0, -0.15f, 0).Tinted(Palette.Gold.Lighter(0.5f)));

    public static SceneObject Create(out SceneObject lineUp, out Label playerName) => new SceneObject("Stage",
        new Model(Island, Color.White),
        new SceneObject("Line-up", Spots.Select(Joiner).Prepend(Figure(Palette.Lanes[0]))).As(out lineUp),
        Ui.Outlined("", 56, 520, 80).Label(out playerName).At(0, 2.85f).Scaled(0.005f)).At(Place);

    /// <summary>Puts the camera where the player's figure has the same size on the screen, whatever its field of view.</summary>
    public static void Frame(Camera camera) => (camera.Owner.Position, camera.Owner.Rotation) = (Viewpoint(camera, 1), ViewAngle);

    /// <param name="camera">The camera that is to stand there.</param>
    /// <param name="distance">1 for the lobby's usual view; more stands farther back.</param>
    public static Vector3 Viewpoint(Camera camera, float distance)
    {
        const float halfHeightInView = 6.2f;
        var depth = distance * halfHeightInView / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Focus - Vector3.Transform(Vector3.UnitZ * depth, ViewAngle);
    }

    private static SceneObject Joiner((float X, int Step) spot, int index)
    {
        var figure = Figure(Palette.Lanes[1 + (index + index / 4) % 4]);
        figure.Get<FigureAnimator>().SetBool(FigureAnimator.IsVictory, index % 3 != 1);
        var place = spot.Step == 1 ? new Vector3(spot.X, 0.5f, 1.8f) : new Vector3(spot.X, 1.7f, 3.2f);
        return new SceneObject("Joiner", new PopIn { FromScale = 0.2f }, figure).At(place).Scaled(0.85f).Hidden();
    }

    private static SceneObject Figure(Color shirt) => RunnerFigure.Create(shirt).Turned(0, 180, 0);
}

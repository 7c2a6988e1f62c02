namespace Morvex.Game.Shell;

/// <summary>The lobby's stage in the sky: the player on a podium, and the others, who join on floating pads.</summary>
public static class LobbyStage
{
    /// <summary>Where the player's runner starts, so that the camera has only a short way into play.</summary>
    private static readonly Vector3 Place = new(0, 3.12f, -14);

    private static readonly Vector3 Focus = Place + new Vector3(0, 0.5f, 0);
    private static readonly Quaternion ViewAngle = Rotations.Degrees(9, 0, 0);

    /// <summary>In the order in which the others join.</summary>
    private static readonly Vector3[] Spots =
    [
        new(-1.7f, 0.05f, 0.9f), new(1.7f, 0.05f, 0.9f), new(-3, 0.6f, 1.1f), new(3, 0.6f, 1.1f),
        new(-1.65f, 2.4f, 1.4f), new(1.65f, 2.4f, 1.4f), new(-3, 2.95f, 1.6f), new(3, 2.95f, 1.6f),
    ];

    private static readonly Mesh Podium = Mesh.Join(
        Meshes.Cylinder(0.8f, 0.1f, 32).Moved(0, -0.05f, 0).Tinted(Palette.Gold.Lighter(0.55f)),
        Meshes.Cylinder(0.98f, 0.3f, 32).Moved(0, -0.2f, 0).Tinted(Palette.Gold));

    private static readonly Mesh Pad = Meshes.Cylinder(0.8f, 0.3f).Moved(0, -0.15f, 0);

    public static SceneObject Create(out SceneObject lineUp, out Label playerName) => new SceneObject("Stage",
        new Model(Podium, Color.White),
        new SceneObject("Line-up", Spots.Select(Joiner).Prepend(Figure(Palette.Lanes[0]))).As(out lineUp),
        Ui.Outlined("", 56, 520, 80).OnOneLine().Label(out playerName).At(0, 2.85f).Scaled(0.005f)).At(Place);

    /// <summary>Puts the camera where the player's figure has the same size on the screen, whatever its field of view.</summary>
    public static void Frame(Camera camera) => (camera.Owner.Position, camera.Owner.Rotation) = (Viewpoint(camera, 1), ViewAngle);

    /// <param name="camera">The camera that is to stand there.</param>
    /// <param name="distance">1 for the lobby's usual view; more stands farther back.</param>
    public static Vector3 Viewpoint(Camera camera, float distance)
    {
        const float halfHeightInView = 6.6f;
        var depth = distance * halfHeightInView / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return Focus - Vector3.Transform(Vector3.UnitZ * depth, ViewAngle);
    }

    private static SceneObject Joiner(Vector3 spot, int index)
    {
        var figure = Figure(ColorOf(index));
        figure.Get<FigureAnimator>().SetBool(FigureAnimator.IsVictory, index % 3 != 1);
        return new SceneObject("Joiner",
            new PopIn { FromScale = 0, Fades = false },
            new Bob { Travel = new(0, 0.06f, 0), Period = 3, Phase = index * 0.37f },
            new Model(Pad, ColorOf(index).Lighter(0.2f)),
            figure).At(spot).Scaled(0.62f).Hidden();
    }

    private static Color ColorOf(int spot) => Palette.Lanes[1 + (spot + spot / 4 * 3) % 4];

    private static SceneObject Figure(Color shirt) => RunnerFigure.Create(shirt).Turned(0, 180, 0);
}

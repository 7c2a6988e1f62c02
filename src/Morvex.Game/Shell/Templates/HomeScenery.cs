/*
 * Builds the camera and the scenery that the home screen shows and hides as two separate objects.
 * Stairs makes the numbered steps, puts the cup with its confetti on the last one, and hands the
 * other steps to the runner's HomeClimber together with that confetti. Flat icons and texts are
 * shrunk to world size and tilted like the camera.
 */
namespace Morvex.Game.Shell;

/// <summary>The home screen's little world: five steps in the sky, a runner, and the cup at the top.</summary>
public static class HomeScenery
{
    /// <summary>
    /// Flat turns interface units into world units: a number's 120 by 110 box becomes 1.2 by 1.1.
    /// </summary>
    private const float StepSide = 1.9f, StepHeight = 1.05f, Flat = 0.01f;

    /// <summary>
    /// Lowered by half its height, so that a step's position is that of its top face.
    /// </summary>
    private static readonly Mesh Step = Meshes.RoundedBox(StepSide, StepHeight, StepSide, 0.2f, 2).Moved(0, -StepHeight / 2, 0);

    public static SceneObject Camera() => new("View",
        new SceneObject("Camera", new Camera { FieldOfView = 40 }.As(out var camera), new KeepWidth(camera))
            .At(0, 9.4f, -27.3f).Turned(20, 0, 0),
        SkyView.Create(camera, out _));

    public static SceneObject Stairs()
    {
        // The array matters: the cup, the scene and the climber must share the same step objects,
        // and a lazy query would build new ones at each pass.
        var steps = Palette.Lanes.Select(Numbered).ToArray();
        steps[^1].With(Cup(out var confetti));
        var figure = RunnerFigure.Create(Palette.Orange);
        return new SceneObject("Stairs",
            new SceneObject("Steps", steps),
            new SceneObject("Runner", figure, new HomeClimber(steps[..^1], figure.Get<Animator>(), confetti)),
            Trinket("puzzle", 130, 0).At(-4.9f, 3.1f, 3),
            Trinket("bulb", 104, 0.35f).At(-3.1f, 3.9f, 3),
            Trinket("star", 96, 0.6f).At(4.4f, -0.9f, 1),
            Trinket("coin", 84, 0.85f).At(2.6f, -1.6f, 1));
    }

    /// <summary>
    /// Index 2 is the middle. Index 0 lands at x -4.16, y -0.75 and index 4 at x 4.16, y 2.13. The
    /// extra 0.02 keeps the number just in front of the step's face.
    /// </summary>
    private static SceneObject Numbered(Color color, int index) => new SceneObject("Step",
        new Model(Step, color),
        new Bob { Travel = new(0, 0.07f, 0), Period = 3.4f, Phase = index * -0.14f },
        Ui.Text($"{index + 1}", 76, 120, 110, Color.White).Scaled(Flat).At(0, -StepHeight / 2, -StepSide / 2 - 0.02f))
        .At((index - 2) * 2.08f, index * 0.72f - 0.75f, (index - 2) * 0.35f).Turned(0, -14, 0);

    /// <summary>
    /// The turn of 14 cancels the step's own -14, and the 20 matches the camera's tilt.
    /// </summary>
    private static SceneObject Cup(out Particles confetti) => new SceneObject("Cup", new Sheet(),
        new SceneObject("Confetti",
            new Particles(60, 10) { Colors = Palette.Lanes, Burst = 36, Speed = 560, Spread = 55, Gravity = 420, ScrapSize = 20 }
            .As(out confetti)).At(0, 200),
        Ui.Icon("trophy", 230).At(0, 104),
        Ui.Icon("sparkles", 80).With(new Bob { Swell = 0.2f, Period = 1.3f }).At(70, 236)).Scaled(Flat).Turned(20, 14, 0);

    private static SceneObject Trinket(string icon, float size, float phase) =>
        ShellUi.Trinket(icon, size, phase).Scaled(Flat).Turned(20, 0, 0);
}

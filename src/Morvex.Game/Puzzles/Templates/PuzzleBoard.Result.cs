namespace Morvex.Game.Puzzles;

// What a board shows after a check.
public static partial class PuzzleBoard
{
    /// <summary>The cross stands between the buttons, where it hides none of what went wrong.</summary>
    private static SceneObject Result(PuzzleShell puzzle) => new("Result",
        new SceneObject("Rim", new PopIn { FromScale = 1 },
            new Image(CardWidth + 24, CardHeight + 24) { CornerRadius = 76, Border = 16 }.As(out puzzle.m_ProgressImgBG))
            .At(0, CardY).Hidden(),
        Mark("Solved mark", 260, Palette.Right, Icons.Tick, out puzzle.m_TrueIMG).At(0, CardY),
        Mark("Wrong mark", 190, Palette.Wrong, Icons.Cross, out puzzle.m_FalseIMG).At(0, ButtonsY + 60),
        TopBar(puzzle).At(0, CardY + CardHeight / 2 + 16).Hidden().As(out puzzle.m_TopBarGM));

    /// <summary>The colour sweeps round a white disc, and brings the white sign out as it goes.</summary>
    private static SceneObject Mark(string name, float size, Color color, Picture sign, out Image fill) => new SceneObject(name,
        new Image(size, size) { Color = color, FillMode = FillMode.Radial }.As(out fill),
        new PopIn { FromScale = 0.4f },
        Shade(size * 1.12f, size * 1.12f).Ordered(-1),
        Ui.Disc(size * 1.12f, Color.White).Ordered(-1),
        Ui.Icon(sign, size * 0.68f)).Ordered(2).Hidden();

    private static SceneObject TopBar(PuzzleShell puzzle) => new("Band bar", new PopIn(),
        Shade(800, 124),
        Ui.Panel(800, 124, Palette.Ink, 62),
        Ui.Disc(106, Palette.Card, Ui.Icon(picture: null, 84).Image(out puzzle._ProgressTitleImage)).At(-338, 0),
        Ui.Text("", 46, 600, 62, Color.White).Label(out puzzle._ProgressText).At(42, 22),
        Ui.Panel(600, 28, Color.White.WithAlpha(0.2f), 14,
            Ui.Panel(600, 28, Palette.Gold, 14).Image(out puzzle._ProgressBarImage)).At(42, -29));

    private static SceneObject Shade(float width, float height) => new SceneObject("Shade",
        new Image(width, height) { Color = Palette.Ink.WithAlpha(0.25f), CornerRadius = height, Softness = 36 }).At(0, -10);
}

namespace Morvex.Game.Puzzles;

// What a board shows after a check.
public static partial class PuzzleBoard
{
    /// <summary>How far the rim reaches out of the card on every side.</summary>
    private const float RimReach = 12;

    /// <summary>
    /// The band pill stands just above the rim, in the strip that the HUD leaves free on the shortest screens, so that it hides
    /// neither the rim's colour nor a tile.
    /// </summary>
    private const float BandWidth = 760, BandHeight = 60, BandBarWidth = 200;

    private const float BandY = CardY + CardHeight / 2 + RimReach + 7 + BandHeight / 2;

    /// <summary>
    /// The tick and the cross stand on the lower rim between the buttons, where they hide no tile: the player should see what
    /// was just judged. A board may move its tick to room of its own.
    /// </summary>
    public const float MarkSize = 190;

    private const float MarkY = ButtonsY + 60;

    private static SceneObject Result(PuzzleShell puzzle) => new("Result",
        new SceneObject("Rim", new PopIn { FromScale = 1 },
            new Image(CardWidth + 2 * RimReach, CardHeight + 2 * RimReach) { CornerRadius = 76, Border = 16 }
                .As(out puzzle.m_ProgressImgBG))
            .At(0, CardY).Hidden(),
        Mark("Solved mark", MarkSize, Palette.Right, Icons.Tick, out puzzle.m_TrueIMG).At(0, MarkY),
        Mark("Wrong mark", MarkSize, Palette.Wrong, Icons.Cross, out puzzle.m_FalseIMG).At(0, MarkY),
        TopBar(puzzle).At(0, BandY).Hidden().As(out puzzle.m_TopBarGM));

    /// <summary>The colour sweeps round a white disc, and brings the white sign out as it goes.</summary>
    private static SceneObject Mark(string name, float size, Color color, Picture sign, out Image fill) => new SceneObject(name,
        new Image(size, size) { Color = color, FillMode = FillMode.Radial }.As(out fill),
        new PopIn { FromScale = 0.4f },
        Shade(size * 1.12f, size * 1.12f).Ordered(-1),
        Ui.Disc(size * 1.12f, Color.White).Ordered(-1),
        Ui.Icon(sign, size * 0.68f)).Ordered(2).Hidden();

    /// <summary>It casts no shadow, which would fall on the rim; its pale edge shows it against a night sky.</summary>
    private static SceneObject TopBar(PuzzleShell puzzle) => new("Band bar", new PopIn(),
        Ui.Panel(BandWidth, BandHeight, Palette.Ink, BandHeight / 2,
            new Image(BandWidth, BandHeight) { Color = Color.White.WithAlpha(0.5f), CornerRadius = BandHeight, Border = 4 }),
        Ui.Disc(BandHeight - 8, Palette.Card, Ui.Icon(picture: null, BandHeight - 14).Image(out puzzle._ProgressTitleImage))
            .At(BandHeight / 2 - BandWidth / 2, 0),
        Ui.Text("", 36, 420, BandHeight - 10, Color.White, Alignment.Left).Label(out puzzle._ProgressText).At(-106, 0),
        Ui.Panel(BandBarWidth, 18, Color.White.WithAlpha(0.2f), 9,
            Ui.Panel(BandBarWidth, 18, Palette.Gold, 9).Image(out puzzle._ProgressBarImage))
            .At(BandWidth / 2 - BandBarWidth / 2 - 26, 0));

    private static SceneObject Shade(float width, float height) => new SceneObject("Shade",
        new Image(width, height) { Color = Palette.Ink.WithAlpha(0.25f), CornerRadius = height, Softness = 36 }).At(0, -10);
}

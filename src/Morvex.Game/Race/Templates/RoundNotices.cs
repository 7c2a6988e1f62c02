namespace Morvex.Game.Race;

/// <summary>The race's small panels, which say something and ask nothing.</summary>
public static class RoundNotices
{
    /// <summary>A word of comfort during a fall. The runner writes it into child 1.</summary>
    public static SceneObject OhNo() => Ui.Panel(720, 150, Palette.Card, 75, new PopIn(),
        Ui.Icon("sweat", 116).At(-276, 0),
        Ui.Text("", 58, 520, 110).At(64, 0)).Named("Oh no").At(0, 480).Hidden();

    /// <summary>The window grows from nothing, so its shade opens over the screen like an iris.</summary>
    public static SceneObject Skipped(Player_RACE race) => new SceneObject("Round skipped",
        Ui.Disc(4000, Palette.Dim),
        Ui.Card(760, 600,
            Ui.Disc(220, Palette.Right, Ui.Icon(Icons.Tick, 150)).At(0, 130),
            Ui.Text("", 80, 660, 230).Label(out race.m_Review_RoundTextGM).At(0, -130)).At(0, 120))
                .Hidden().As(out race.m_Review_WindowGM);

    /// <summary>Where the player stands among all the rounds. Rounds follow each other without a stop at it.</summary>
    public static SceneObject Menu(Player_RACE race) => Ui.Card(760, 460,
        Ui.Text("", 84, 660, 110).Label(out race.m_LevelText).At(0, 140),
        Ui.Panel(480, 24, Palette.Tile, 12,
            Badge(Palette.Orange).Label(out race.m_InGameLevelStartIndexText).At(-260, 0),
            Badge(Palette.Muted).Label(out race.m_InGameLevelCompleteIndexText).At(260, 0)),
        Ui.Text("", 46, 660, 64, Palette.Muted).Label(out race.m_PercentText).At(0, -100),
        Ui.Text("", 46, 660, 64).Label(out race.m_BestScoreText).At(0, -170)).Named("Menu").Hidden().As(out race.m_MainMenuPanel);

    private static SceneObject Badge(Color color) => Ui.Disc(104, color, Ui.Text("", 48, 84, 70, Color.White));
}

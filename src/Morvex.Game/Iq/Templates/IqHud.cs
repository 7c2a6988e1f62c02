namespace Morvex.Game.Iq;

/// <summary>The top of the screen during a level: the way back to the lobby, the level bar and the steps earned.</summary>
public static class IqHud
{
    private const float Row = 868, BarLength = 380, BadgeSize = 104;

    public static SceneObject Create(Player_IQ controller) => new SceneObject("HUD", new ScreenLayer(Layers.Hud),
        Ui.CloseButton("Back to lobby", controller.ResetRoundSet).With(new Anchor(-1, 1)).At(-452, Row),
        LevelBar(controller).With(new Anchor(0, 1)).At(-42, Row),
        Ui.Pill(190, 84, new Anchor(1, 1),
            Ui.Icon("star", 92).At(-66, 4),
            Ui.Text("0", 48, 100, 64, Color.White).Label(out controller.m_StackLiveCountText).At(30, 0))
            .Named("Steps").At(414, Row),
        Instruction(controller).At(0, 746).As(out controller.m_DynamicInstrObj),
        Unshown(controller)).Hidden().As(out controller.m_InGamePanel);

    private static SceneObject LevelBar(Player_IQ controller) => new("Level bar",
        Ui.Pill(BarLength, 24),
        Ui.Panel(BarLength, 28, Color.White, 14).Image(out var fill),
        new Slider(BarLength) { Fill = fill }.As(out controller.m_MainPlayerProgress),
        Badge(Palette.Violet, out controller.m_InGameLevelStartIndexText).At(-BarLength / 2 - 40, 0),
        Badge(Palette.Muted.Lighter(0.2f), out controller.m_InGameLevelCompleteIndexText).At(BarLength / 2 + 40, 0));

    private static SceneObject Badge(Color color, out Label number) =>
        Ui.Disc(BadgeSize, Color.White, Ui.Disc(BadgeSize - 16, color, Ui.Text("", 50, 76, 64, Color.White).Label(out number)));

    /// <summary>It stands just over the board, so it makes way when the board shows its result there.</summary>
    private static SceneObject Instruction(Player_IQ controller)
    {
        var hint = Ui.Pill(900, 64, new PopIn(), Ui.Text("Match the pictures that belong together", 38, 850, 56, Color.White));
        return new SceneObject("First-level instruction",
            new Watch<bool>(() => controller.CurrentPuzzle is { m_IsOn: true }, hint.SetShown),
            new SceneObject("Hint text", hint).As(out controller.m_TapToPlayText));
    }

    /// <summary>Neither tells a lone runner anything: the rank never changes, and nothing records a part-played level.</summary>
    private static SceneObject Unshown(Player_IQ controller) => new SceneObject("Rank and completion",
        Ui.Outlined("", 64, 240, 90).Label(out controller.m_RankText).At(400, 640),
        Ui.Outlined("", 44, 480, 70).Label(out controller.m_PercentText).At(0, 640)).Hidden();
}

namespace Morvex.Game.Iq;

/// <summary>The end of a level: the coin counter, and the window with the player's band and the three ways on.</summary>
public static class IqWinnerPanel
{
    private const float Width = ResultFrame.InnerWidth;

    public static SceneObject Create(Player_IQ controller, MorvexSceneManager manager) =>
        new SceneObject("Winner panel", new ScreenLayer(Layers.Panels),
            CoinCounter.Create(out controller.m_WinnerLevelScoreText, out controller.m_CountTarget),
            Ui.Outlined("", 100, 980, 150).Translated(manager, texts => texts.m_CongratsText)
                .With(new PopIn { FromScale = 0.4f }).At(0, 700).As(out controller.m_RoundWinnerContinueTextGM),
            ResultFrame.Create(1160, Palette.Violet, "trophy", out controller.m_LevelText,
                Band(controller).At(0, 180),
                Ui.TextButton("Continue", "", Width, 170, Palette.Right, controller.LevelCompleteCall, Ui.Icon(Icons.Next, 84))
                    .Translated(manager, texts => texts.m_WinnerContinueText)
                    .At(0, -270).As(out controller.m_ContinueButton_WinnerGM),
                Ui.Button("Home", 376, 150, Palette.Blue, controller.loadHomeScreen, Ui.Icon("home", 100))
                    .At(-202, -455).As(out controller.m_HomeButtonGM),
                Ui.Button("Race", 376, 150, Palette.Orange, controller.loadRaceScene, Ui.Icon("flag", 100))
                    .At(202, -455).As(out controller.m_RaceModeButtonGM))
                .At(0, -140).As(out controller.m_MultiplayerWindow_WinnerGM))
            .Hidden().As(out controller.m_RoundWinnerPanel);

    /// <summary>It waits at scale 0.</summary>
    public static SceneObject Revive(Player_IQ controller, MorvexSceneManager manager)
    {
        var tick = Ui.Icon(Icons.Tick, 200, Palette.Right).At(0, -115);
        var window = ResultFrame.Create(520, Palette.Right, "heart", out var headline, tick);
        manager.m_Translate.Bind(headline, texts => texts.m_ReviveString);
        return new SceneObject("Revive", new ScreenLayer(Layers.Windows), window.Scaled(0).As(out controller.m_Review_WindowGM));
    }

    private static SceneObject Band(Player_IQ controller) => new("Band",
        Ui.Disc(250, Palette.Tile, Ui.Icon(picture: null, 190).Image(out controller._ProgressTitleRawImage)).At(0, 15),
        Ui.Text("", 60, Width, 84).Label(out controller._ProgressText).At(0, -170),
        Ui.Panel(Width, 60, Palette.Tile, 30,
            Ui.Panel(Width - 16, 44, Palette.Gold, 22).Image(out controller._ProgressBarImage)).At(0, -262));
}

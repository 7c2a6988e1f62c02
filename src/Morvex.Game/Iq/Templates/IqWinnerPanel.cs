/*
 * Builds the two windows that close a level and hands their moving parts to the controller through
 * out parameters. The winner panel starts hidden, and its buttons lead home, to the next level or
 * to the race mode through the controller's methods. The revive window is a separate layer, which
 * the controller shows and puts away by scaling.
 */
namespace Morvex.Game.Iq;

/// <summary>The end of a level: the coin counter, and the window with the player's band and the three ways on.</summary>
public static class IqWinnerPanel
{
    private const float BarWidth = 624;

    public static SceneObject Create(Player_IQ controller, MorvexSceneManager manager) =>
        new SceneObject("Winner panel", new ScreenLayer(Layers.Panels),
            CoinCounter.Create(out controller.m_WinnerLevelScoreText, out controller.m_CountTarget),
            Ui.Outlined("", 100, 980, 150).Translated(manager, texts => texts.m_CongratsText)
                .With(new PopIn { FromScale = 0.4f }).At(0, 750).As(out controller.m_RoundWinnerContinueTextGM),
            // The lower half is left open, for the runner to be seen cheering.
            ResultFrame.Create(660, Palette.Violet, "trophy", out controller.m_LevelText,
                Band(controller).At(0, -6),
                Ui.Button("Home", 150, 160, Palette.Blue, controller.loadHomeScreen, Ui.Icon("home", 100))
                    .At(-335, -206).As(out controller.m_HomeButtonGM),
                Ui.TextButton("Continue", "", 480, 160, Palette.Right, controller.LevelCompleteCall, Ui.Icon(Icons.Next, 76))
                    .Translated(manager, texts => texts.m_WinnerContinueText)
                    .At(0, -206).As(out controller.m_ContinueButton_WinnerGM),
                Ui.Button("Race", 150, 160, Palette.Orange, controller.loadRaceScene, Ui.Icon("flag", 96))
                    .At(335, -206).As(out controller.m_RaceModeButtonGM))
                .At(0, 220).As(out controller.m_MultiplayerWindow_WinnerGM))
            .Hidden().As(out controller.m_RoundWinnerPanel);

    /// <summary>It waits at scale 0.</summary>
    public static SceneObject Revive(Player_IQ controller, MorvexSceneManager manager)
    {
        var tick = Ui.Icon(Icons.Tick, 200, Palette.Right).At(0, -115);
        var window = ResultFrame.Create(520, Palette.Right, "heart", out var headline, tick);
        manager.m_Translate.Bind(headline, texts => texts.m_ReviveString);
        // Only the window is scaled and handed over, not its layer. The controller's revive scales
        // it from 0 to 1, and callLateRevive brings it back to 0, ready for another use.
        return new SceneObject("Revive", new ScreenLayer(Layers.Windows), window.Scaled(0).As(out controller.m_Review_WindowGM));
    }

    /// <summary>
    /// Disc and bar together span the same width as the row of buttons below: the disc runs from
    /// -410 to -246, the bar from 98 - 312 = -214 to 410. The gold fill is 16 smaller than its tile
    /// both ways, which leaves a rim of 8 all round. The icon has no picture until one is set
    /// through the controller's image field.
    /// </summary>
    private static SceneObject Band(Player_IQ controller) => new("Band",
        Ui.Disc(164, Palette.Tile, Ui.Icon(picture: null, 128).Image(out controller._ProgressTitleRawImage)).At(-328, 0),
        Ui.Text("", 56, BarWidth, 80).Label(out controller._ProgressText).At(98, 36),
        Ui.Panel(BarWidth, 52, Palette.Tile, 26,
            Ui.Panel(BarWidth - 16, 36, Palette.Gold, 18).Image(out controller._ProgressBarImage)).At(98, -42));
}

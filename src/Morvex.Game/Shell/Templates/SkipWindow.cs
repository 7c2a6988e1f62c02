namespace Morvex.Game.Shell;

/// <summary>The race's skip pop-up: skip the round for an ad, or share the game once for three tokens.</summary>
public static class SkipWindow
{
    public const string SkipButton = "Button_SkipByAd", ShareButton = "Button_Share", CloseButton = "Button_CloseSkips";

    public static SceneObject Create(MorvexSceneManager manager) => new("SkipWindow", new ScreenLayer(Layers.Windows),
        Ui.Modal("SkipPopUp", Ui.Card(920, 960,
            ShellUi.Badge("ticket").At(0, 480),
            Ui.Text("", 60, 820, 100).With(new SkipsRefreshScript()).At(0, 300),
            Skip(manager).At(0, 130),
            new SceneObject("Share",
                Ui.Button(ShareButton, 800, 170, Palette.Violet, manager.startShareSkipPurchasing,
                    Ui.Icon("gift", 104).At(-312, 0),
                    Ui.Text("", 50, 560, 136, Color.White).At(56, 0).Translated(manager, t => t.m_TmpFbText)),
                Ui.Text("", 32, 800, 90, Palette.Muted).At(0, -136).Translated(manager, t => t.m_TmpFbInstrText))
                .At(0, -76).As(out manager.m_ShareButtonGM),
            new SceneObject("Shared",
                Ui.Panel(800, 230, Palette.Tile, 48, Ui.Icon("gift", 160), ShellUi.Tick(72).At(76, -50)).As(out var spent),
                new Watch<bool>(() => !manager.m_ShareButtonGM.IsShownItself, spent.SetShown)).At(0, -118),
            Ui.TextButton(CloseButton, "", 520, 140, Palette.Blue, manager.hideSkipRoundPopUP)
                .Translated(manager, t => t.m_SkipCloseText).At(0, -356))).Hidden().As(out manager.m_SkipPopUpDialog));

    private static SceneObject Skip(MorvexSceneManager manager) =>
        Ui.TextButton(SkipButton, "", 800, 170, Palette.Gold, manager.skipRoundFromPopUP, Ui.Icon("video", 104).As(out var video))
            .Translated(manager, t => t.m_SkipRoundString.Replace('\n', ' ')).Label(out var caption)
            .With(
                ShellUi.LoadingBar().At(290, 84).As(out var bar),
                new QX_ADLoadingBar { m_LaodingBarGM = bar, m_VideoPlayGM = video, m_Revive_ButtonText = caption });
}

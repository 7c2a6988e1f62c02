/*
 * Builds the skip pop-up on a screen layer of its own and leaves it hidden, with its root handed
 * to the manager. Both offers come from one button builder, whose empty label is filled by binding
 * it to a row of the texts. The share offer and its claimed panel overlap, and a watch shows the
 * panel only while the manager's share object is not shown.
 */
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
            Share(manager).At(0, -76).As(out manager.m_ShareButtonGM),
            Shared(manager).At(0, -118),
            Ui.TextButton(CloseButton, "", 520, 140, Palette.Blue, manager.hideSkipRoundPopUP)
                .Translated(manager, t => t.m_SkipCloseText).At(0, -356))).Hidden().As(out manager.m_SkipPopUpDialog));

    /// <summary>
    /// The loading bar script gets the bar, the video icon and the caption of this same button.
    /// Line breaks in the text become spaces, and the bar, at 84 on a button 170 high, straddles
    /// the upper edge.
    /// </summary>
    private static SceneObject Skip(MorvexSceneManager manager) =>
        Offer(SkipButton, Palette.Gold, Ui.Icon("video", 104).As(out var video), manager.skipRoundFromPopUP)
            .Translated(manager, t => t.m_SkipRoundString.Replace('\n', ' ')).Label(out var caption)
            .With(
                ShellUi.LoadingBar().At(290, 84).As(out var bar),
                new QX_ADLoadingBar { m_LaodingBarGM = bar, m_VideoPlayGM = video, m_Revive_ButtonText = caption });

    /// <summary>
    /// Button and instructions share one parent, so hiding that object removes both.
    /// </summary>
    private static SceneObject Share(MorvexSceneManager manager) => new("Share",
        Offer(ShareButton, Palette.Violet, Ui.Icon("gift", 104), manager.startShareSkipPurchasing)
            .Translated(manager, t => t.m_TmpFbText),
        Ui.Text("", 32, 800, 90, Palette.Muted).At(0, -136).Translated(manager, t => t.m_TmpFbInstrText));

    /// <summary>Takes the share button's place once its gift has been claimed.</summary>
    private static SceneObject Shared(MorvexSceneManager manager) => new("Shared",
        Ui.Panel(800, 230, Palette.Tile, 48, Ui.Icon("gift", 160), ShellUi.Tick(72).At(76, -50)).As(out var claimed),
        new Watch<bool>(() => !manager.m_ShareButtonGM.IsShownItself, claimed.SetShown));

    /// <summary>
    /// Holds just one label, which is the one that a caller's Translated finds.
    /// </summary>
    private static SceneObject Offer(string name, Color color, SceneObject icon, Action clicked) =>
        Ui.Button(name, 800, 170, color, clicked, icon.At(-312, 0), Ui.Text("", 54, 560, 136, Palette.On(color)).At(56, 0));
}

/*
 * Builds the home screen and, on the way, fills the scene manager's fields for the camera, the
 * scenery, the controls and the two windows. The manager shows and hides these objects, so Create
 * has to run before its OnStart. Menu and windows share one parent, the controls object, and leave
 * with it when a mode is entered. The windows start hidden and are opened by the corner buttons.
 */
namespace Morvex.Game.Shell;

/// <summary>The first screen: the title, a runner on the way up, and the way into each mode.</summary>
public static class HomeScreen
{
    public const string RaceButton = "Button_Race", IqButton = "Button_IQ";

    /// <summary>
    /// Sizes the card and, halved, goes to AboveBanner, so both follow a change here.
    /// </summary>
    private const float PanelHeight = 580;

    public static SceneObject Create(MorvexSceneManager manager, SoundManager sound) => new("Home",
        HomeScenery.Camera().As(out manager.m_CameraGM),
        HomeScenery.Stairs().As(out manager.m_BaseGM),
        new SceneObject("Controls",
            new SceneObject("Menu", new ScreenLayer(Layers.Hud),
                Title().At(0, 664),
                Corner("Button_Languages", Ui.Icon("globe", 76), manager.showLanguages, -444),
                Corner("Button_Sound", SettingsWindow.SoundIcon(sound, 76), sound.toggleSound, 308),
                Corner("Button_Settings", Ui.Icon("gear", 76), manager.showSettingDialog, 444),
                new SceneObject("MainPanel", Modes(manager)).As(out manager.m_MainGreenPanelTrans)),
            new SceneObject("Windows", new ScreenLayer(Layers.Windows),
                SettingsWindow.Create(manager, sound).Hidden().As(out manager.m_SettingDialog),
                LanguageWindow.Create(manager).Hidden().As(out manager.m_LanguagePanel))).As(out manager.m_CommonPanelObj));

    /// <summary>
    /// The sign of x picks the side to anchor to: -444 gives -1 and 308 gives 1.
    /// </summary>
    private static SceneObject Corner(string name, SceneObject icon, Action clicked, float x) =>
        Ui.IconButton(name, icon, clicked).With(new Anchor(Math.Sign(x), 1)).At(x, 864);

    /// <summary>Letter by letter, so that a slow wave can run through it.</summary>
    private static SceneObject Title()
    {
        (string Text, float X)[] letters = [("M", -368), ("O", -190), ("R", -30), ("V", 112), ("E", 252), ("X", 386)];
        // Each letter is drawn twice, with the dark copy 14 lower to give it depth. The phase
        // shifts by -0.12 per letter, which makes the bobbing travel along the word.
        return new SceneObject("Title", [new Anchor(0, 0.6f), .. letters.Select((letter, i) => new SceneObject("Letter",
            new Bob { Travel = new(0, 7, 0), Period = 3.4f, Phase = i * -0.12f },
            Ui.Outlined(letter.Text, 200, 260, 290, Palette.Ink).At(0, -14),
            Ui.Outlined(letter.Text, 200, 260, 290, i == letters.Length - 1 ? Palette.Gold : Color.White)).At(letter.X, 0))]);
    }

    /// <summary>
    /// The race caption is one translated text cut at its line break, so every language's text
    /// needs a line break: without one, index 1 throws. The buttons are 224 high and centred at 128
    /// and -128, which leaves a gap of 32.
    /// </summary>
    private static SceneObject Modes(MorvexSceneManager manager) => Ui.Card(960, PanelHeight,
        new AboveBanner(PanelHeight / 2),
        Mode(RaceButton, Palette.Orange, "flag", manager.loadRaceScene,
            Ui.Text("", 70, 590, 100, Color.White).At(90, 30).Translated(manager, t => t.m_StartRaceButtonText.Split('\n')[0]),
            Ui.Text("", 40, 590, 60, Color.White).At(90, -46)
                .Translated(manager, t => t.m_StartRaceButtonText.Split('\n')[1])).At(0, 128),
        Mode(IqButton, Palette.Violet, "brain", manager.loadIQScene,
            Ui.Text("IQ MODE", 70, 590, 100, Color.White).At(90, 0)).At(0, -128));

    /// <summary>
    /// The disc ends at x -238, and captions 590 wide centred at 90 begin at -205, so they clear
    /// it.
    /// </summary>
    private static SceneObject Mode(string name, Color color, string icon, Action clicked, params SceneObject[] captions) =>
        Ui.Button(name, 856, 224, color, clicked,
            [Ui.Disc(156, Color.White.WithAlpha(0.9f), Ui.Icon(icon, 112)).At(-316, 0), .. captions]);
}

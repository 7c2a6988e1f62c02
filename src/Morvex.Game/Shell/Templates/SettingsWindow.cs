/*
 * Builds the settings card from two switch rows, two difficulty tiles and a close button, and
 * wires them to the manager and the sound manager. Labels, ticks and images go back to those two
 * while the card is built, so both must exist first. Each row's switch polls its setting through a
 * delegate, so a change made elsewhere shows as well.
 */
using Morvex.Game.Shell.Languages;

namespace Morvex.Game.Shell;

/// <summary>Sound, vibration, and the choice between "Math" and "Brain".</summary>
public static class SettingsWindow
{
    /// <summary>
    /// The sound caption watches the flag and the texts as a pair, because a flip and a change of
    /// language both have to rewrite it. The vibration caption gets no text here; its label is
    /// handed to the manager.
    /// </summary>
    public static SceneObject Create(MorvexSceneManager manager, SoundManager sound) => Ui.Modal("Settings", Ui.Card(920, 1160,
        ShellUi.Badge("gear").At(0, 580),
        Row("Button_SoundSwitch", SoundIcon(sound, 104), sound.toggleSound, () => SoundManager.isSoundOn,
            Caption().Translated(manager, t => t.SoundText),
            State().Label(out var soundState),
            new Watch<(bool On, TextSet Texts)>(
                () => (SoundManager.isSoundOn, manager.m_Translate.Texts),
                now => soundState.Text = now.On ? now.Texts.m_ON_String : now.Texts.m_OFF_String)).At(0, 350),
        Row("Button_Vibration", VibrationIcon(manager, 104), manager.changeVibrationMode, () => manager.IsVibrationOn,
            Caption().Translated(manager, t => t.m_VibrationText),
            State().Label(out manager.m_VibrationText)).At(0, 150),
        Difficulty(manager, easy: true, "Button_Math", "abacus", t => t.m_EasyText, out manager.m_EasyModeCheckGM).At(-212, -150),
        Difficulty(manager, easy: false, "Button_Brain", "brain", t => t.m_HardText, out manager.m_HardModeCheckGM).At(212, -150),
        Ui.TextButton("Button_CloseSettings", "", 520, 140, Palette.Blue, manager.hideSettingDialog)
            .Translated(manager, t => t.m_CloseButtonText).At(0, -455)));

    /// <summary>A loudspeaker that follows the sound setting.</summary>
    public static SceneObject SoundIcon(SoundManager sound, float size)
    {
        // Starts with the picture for sound on, whatever the setting; each call adds one more
        // image to the sound manager's list.
        var icon = Ui.Icon(sound.m_SoundOn, size).Image(out var image);
        sound.m_Sound.Add(image);
        return icon;
    }

    /// <summary>A phone that follows the vibration setting.</summary>
    private static SceneObject VibrationIcon(MorvexSceneManager manager, float size)
    {
        (manager.m_VibrationOn, manager.m_VibrationOff) = (Icons.Named("vibration"), Icons.Named("vibration-off"));
        // Reads the picture stored just above, so that assignment has to come first.
        return Ui.Icon(manager.m_VibrationOn, size).Image(out manager.m_VibrationIcon);
    }

    private static SceneObject Row(string name, SceneObject icon, Action flip, Func<bool> isOn, params IScenePart[] content) =>
        Ui.Button(name, 820, 176, Palette.Tile, flip,
        [
            icon.At(-316, 0),
            Ui.Panel(170, 92, Palette.Right, 46, Ui.Disc(74, Color.White).As(out var knob)).Image(out var track).At(288, 0),
            new Switch(isOn, track, knob),
            .. content,
        ]);

    /// <summary>
    /// At 400 wide around -30 it covers -230 to 170, between the icon, which ends at -264, and the
    /// track, which starts at 203.
    /// </summary>
    private static SceneObject Caption() => Ui.Text("", 52, 400, 74, alignment: Alignment.Left).At(-30, 24);

    private static SceneObject State() => Ui.Text("", 38, 400, 56, Palette.Muted, Alignment.Left).At(-30, -34);

    /// <summary>
    /// Two tiles 396 wide at -212 and 212 span 820, the width of a row, with 28 between them.
    /// </summary>
    private static SceneObject Difficulty(
        MorvexSceneManager manager, bool easy, string name, string icon, Func<TextSet, string> caption, out SceneObject tick)
    {
        void Choose()
        {
            // The manager's method is not told which mode was picked, so a press on the tile
            // already chosen must not reach it.
            if (manager.IsEasyMode != easy)
                manager.onGameModeClick();
        }

        return Ui.Button(name, 396, 360, Palette.Tile, Choose,
            Ui.Icon(icon, 176).At(0, 44),
            Ui.Text("", 54, 340, 84).At(0, -104).Translated(manager, caption),
            new SceneObject("Chosen",
                new Image(396, 360 - Ui.Lip) { Color = Palette.Right, CornerRadius = 48, Border = 10 },
                ShellUi.Tick(76).With(new PopIn { FromScale = 0.3f }).At(140, 116)).As(out tick));
    }
}

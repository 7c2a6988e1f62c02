namespace Morvex.Game.Shell;

// The settings and language panels.
public sealed partial class MorvexSceneManager
{
    public SceneObject m_SettingDialog = null!, m_LanguagePanel = null!;
    public SceneObject m_EasyModeCheckGM = null!, m_HardModeCheckGM = null!;
    public Label m_VibrationText = null!;

    /// <summary>A phone that buzzes while vibration is on, and one switched off while it is off.</summary>
    public Image m_VibrationIcon = null!;

    public Picture m_VibrationOn = null!, m_VibrationOff = null!;

    public bool IsVibrationOn => Preferences.GetInt(Keys.Vibration) == 0;

    public bool IsEasyMode => Preferences.GetInt(Keys.EasyMode, 1) == 1;

    public void showSettingDialog() => m_SettingDialog.Show();

    public void hideSettingDialog() => m_SettingDialog.Hide();

    public void showLanguages() => m_LanguagePanel.Show();

    public void hideLanguages() => m_LanguagePanel.Hide();

    public void changeVibrationMode()
    {
        Preferences.SetInt(Keys.Vibration, IsVibrationOn ? 1 : 0);
        refreshViberationButtonText();
    }

    public void refreshViberationButtonText()
    {
        m_VibrationText.Text = IsVibrationOn ? m_Translate.Texts.m_ON_String : m_Translate.Texts.m_OFF_String;
        m_VibrationIcon.Picture = IsVibrationOn ? m_VibrationOn : m_VibrationOff;
    }

    /// <summary>Flips between easy and hard. A round in progress keeps its kind of question.</summary>
    public void onGameModeClick()
    {
        Preferences.SetInt(Keys.EasyMode, IsEasyMode ? 0 : 1);
        onStartGame();
        Report(ProgressStatus.Start, IsEasyMode ? "EASY_MODE" : "HARD_MODE");
        m_PLAYER_RACE_INSTANCE.init_Designs();
    }

    private void onStartGame()
    {
        m_EasyModeCheckGM.SetShown(IsEasyMode);
        m_HardModeCheckGM.SetShown(!IsEasyMode);
    }
}

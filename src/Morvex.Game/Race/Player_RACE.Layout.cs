/*
 * Writes the menu's round texts and adapts the interface to the screen. updateMenuText may run
 * repeatedly, and initialiseLevel relies on it to refresh m_LEVEL_INDEX. FitToScreen and its
 * helper updateResolutionUI need the layout values on the blackboard to be set beforehand. They
 * multiply scales and add to positions, so a second run would scale and shift the parts twice.
 */
namespace Morvex.Game.Race;

// The menu's texts, and the one-time fit of the interface to the screen.
public sealed partial class Player_RACE
{
    private const float ButtonLift = 20;

    public SceneObject m_MainMenuPanel = null!, m_ProgressMainObjTransf = null!, m_CustomKeyBoardMainObjTransf = null!;
    public SceneObject m_MultiplayerWindow_TournGM = null!;
    public SceneObject m_MultiplayerWindow_WinnerGM = null!, m_MultiplayerWindow_FailedGM = null!;
    public SceneObject m_NextButton_TournGM = null!, m_ContinueButton_WinnerGM = null!, m_ContinueButton_FailedGM = null!;
    public Label m_LevelText = null!, m_PercentText = null!, m_BestScoreText = null!;
    public Label m_InGameLevelStartIndexText = null!, m_InGameLevelCompleteIndexText = null!;

    /// <summary>Copies the stored round counter to the blackboard, and writes what is said about it.</summary>
    public void updateMenuText()
    {
        var index = m_LEVEL_INDEX = StoredRound.Index;
        var m_LastPlayedLevelLength = Preferences.GetFloat(RaceKeys.LastPlayedLength(index));
        var m_LevelLength = Preferences.GetFloat(RaceKeys.Length(index));
        m_LevelText.Text = $"Level {index}";
        m_PercentText.Text = PercentLine(m_LastPlayedLevelLength, m_LevelLength, Texts.m_CompletedString);
        m_InGameLevelStartIndexText.Text = index.ToString();
        m_InGameLevelCompleteIndexText.Text = (index + 1).ToString();
    }

    private void FitToScreen()
    {
        m_CustomKeyBoardMainObjTransf.LocalScale *= m_CustomKeyBoardLayout_Scale;
        var background = m_CustomKeyBoardMainObjTransf[0];
        // Set, not multiplied, but the background is a child of the layout, so it also carries the
        // scale just applied to its parent.
        background.LocalScale = background.LocalScale with { X = m_CustomKeyBoardBG_Scale_H };
        m_CountDownText.Owner.LocalPosition = m_CountDownText.Owner.LocalPosition with { Y = m_CountDownText_Y };
        updateResolutionUI();
    }

    private void updateResolutionUI()
    {
        // The tournament window is left out here; it is moved below but not scaled.
        foreach (var part in new[] { m_ProgressMainObjTransf, m_MultiplayerWindow_WinnerGM, m_MultiplayerWindow_FailedGM })
            part.LocalScale *= m_ProgresMainLayout_Scale;
        foreach (var window in new[] { m_MultiplayerWindow_TournGM, m_MultiplayerWindow_WinnerGM, m_MultiplayerWindow_FailedGM })
            window.LocalPosition += Vector3.UnitY * m_ProgressWindow_16_X_9_Y;
        // The buttons get the windows' offset plus ButtonLift: an offset of 30 moves the windows
        // by 30 and the buttons by 50.
        foreach (var button in new[] { m_NextButton_TournGM, m_ContinueButton_WinnerGM, m_ContinueButton_FailedGM })
            button.LocalPosition += Vector3.UnitY * (m_ProgressWindow_16_X_9_Y + ButtonLift);
    }
}

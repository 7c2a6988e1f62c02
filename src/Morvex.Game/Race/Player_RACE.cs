using Morvex.Game.Shell.Languages;

namespace Morvex.Game.Race;

/// <summary>
/// The race controller: it builds each round of a tournament, runs it and closes it. This file holds its start-up and the
/// order of a frame; each of the others holds one concern, with the parts of the scene that it writes to.
/// </summary>
public sealed partial class Player_RACE : ModeController
{
    public Camera m_MainCamera = null!;
    public SceneObject m_InGamePanel = null!;
    public Label m_TapToPlayText = null!;

    private bool isDestroyingOrLevelCompletingGame;

    private TextSet Texts => m_SceneManager.m_Translate.Texts;

    private RoundCounter StoredRound => RoundCounter.Load(Preferences);

    private bool IsEasy => m_SceneManager.IsEasyMode;

    protected override void OnStart()
    {
        init_Designs();
        PrepareDevice(RaceKeys.DailyMarker);
        setMorvexText();
        updateMenuText();
        m_MainMenuPanel.Hide();
        StopEffects();
        FitToScreen();
    }

    protected override void OnFrame()
    {
        StartRequestedCountDown();
        touchAndMove();
        if (!m_IS_GAME_PLAYING)
            return;
        updateLevelProgressBar();
        // The runners run on behind the window of a skipped round, but its result stands.
        if (!isSkipping)
            JudgeRound();
    }

    private void touchAndMove()
    {
        var pointer = Scene.Pointer;
        if (m_IS_GAME_PLAYING && !m_IS_LEVEL_COMPLETE && (pointer.WasPressed || pointer.WasReleased))
            m_IsMouseDown = pointer.IsDown;
        if (pointer.WasPressed && m_InGamePanel.IsShown && !m_IS_GAME_PLAYING && !isDestroyingOrLevelCompletingGame)
            m_TapToPlayText.Owner.Hide();
    }
}

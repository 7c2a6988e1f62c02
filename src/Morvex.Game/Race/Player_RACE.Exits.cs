namespace Morvex.Game.Race;

// Pausing, and the ways out of a round and out of the race mode.
public sealed partial class Player_RACE
{
    private const string ExitEvent = "RACE_EXIT";

    public SceneObject m_RaceExitWindowGM = null!;
    public PlayerStartScreen_RACE _playerStartScreen = null!;

    protected override (string Check, string Wait) CheckButtonWords => (Texts.m_CheckString, Texts.m_WaitString);

    public void showRaceExitWindow()
    {
        m_RaceExitWindowGM.Show();
        Time.Scale = 0;
    }

    public void hideRaceExitWindow()
    {
        m_RaceExitWindowGM.Hide();
        Resume();
    }

    public void loadRACEStartScreen()
    {
        hideRaceExitWindow();
        ResetRoundSet();
        Report(ProgressStatus.Start, ExitEvent);
    }

    /// <summary>Clears the round and brings the lobby back.</summary>
    public void ResetRoundSet()
    {
        ClearRound();
        StopEffects();
        m_LevelComplete_PLAYER_LIST.Clear();
        m_ResetMorvexGM.Hide();
        foreach (var panel in new[] { m_MorvexWinnerPanel, m_RoundWinnerPanel, m_RoundFailedPanel, m_InGamePanel })
            panel.Hide();
        _playerStartScreen.ResetScreen();
        loadMainScene();
    }

    public void loadMainScene() => Report(ProgressStatus.Start, ExitEvent);

    public void loadIQScene()
    {
        m_SceneManager.loadIQScene();
        Report(ProgressStatus.Start, "IQ_MODE_START");
    }

    public void loadHomeScreen()
    {
        Report(ProgressStatus.Start, "HOME_SCREEN");
        m_SceneManager.showStartScreen();
    }

    /// <summary>The clock is the whole game's, so this holds up the other mode too.</summary>
    protected override void OnConnectionChecked(bool online)
    {
        if (online)
            Resume();
        else
            Time.Scale = 0;
    }

    /// <summary>Lets the clock run again, unless something else is still holding the race up.</summary>
    private void Resume()
    {
        if (!m_RaceExitWindowGM.IsShownItself && !m_NetworkDialogGM.IsShownItself && !IsWaitingForSkipAd)
            Time.Scale = 1;
    }
}

namespace Morvex.Game.Iq;

// Starting play, and the ways of giving a level up before its end. Puzzles that were solved in it stay counted.
public sealed partial class Player_IQ
{
    public PlayerStartScreen _playerStartScreen = null!;

    /// <summary>For a scene that stops the runner to explain something. Ours leaves that to the puzzles' hand.</summary>
    public SceneObject? TutorialInstrPanel;

    private bool m_IsStartCountDown;

    /// <summary>From the start of play to the level's end, also while the network dialog holds it up.</summary>
    private bool IsLevelUnderWay
    {
        get;
        set => m_IS_GAME_PLAYING = (field = value) && m_IS_NETWORK_CONNECTION_ACTIVE;
    }

    protected override (string Check, string Wait) CheckButtonWords => ("Check", "Wait");

    /// <summary>This mode counts nothing down: play starts on its next frame, however long it is hidden until then.</summary>
    public void startCountDown() => m_IsStartCountDown = true;

    public void TimerMethod()
    {
        m_IsStartCountDown = false;
        playGame();
    }

    public void playGame()
    {
        StopFireworks();
        m_InGamePanel.Show();
        IsLevelUnderWay = true;
        ReportLevel(ProgressStatus.Start, 0);
    }

    /// <summary>Gives the level up as failed and builds it again.</summary>
    public void destroyGame()
    {
        SoundManager.m_SoundFX_AS.Stop();
        TearDownLevel();
        saveGameDate();
        ReportLevel(ProgressStatus.Fail, 0);
        initialiseLevel();
    }

    /// <summary>Builds the level again and plays it at once.</summary>
    public void retryGame()
    {
        TearDownLevel();
        initialiseLevel();
        IsLevelUnderWay = true;
        ReportLevel(ProgressStatus.Start, 0);
    }

    /// <summary>Leaves the level for the lobby, unless the runner has crossed the finish already.</summary>
    public void ResetRoundSet()
    {
        if (m_LEVEL_COMPLETED || m_IS_LEVEL_COMPLETE)
            return;
        TearDownLevel();
        m_MainCamera.FieldOfView = m_DefaultFieldView;
        _playerStartScreen.ResetScreen();
    }

    public void hideTutorialPanel()
    {
        m_TUTORIAL_SHOWING_PAUSE = false;
        TutorialInstrPanel?.Hide();
    }

    protected override void OnConnectionChecked(bool online) =>
        (m_IS_NETWORK_CONNECTION_ACTIVE, m_IS_GAME_PLAYING) = (online, online && IsLevelUnderWay);

    private void TearDownLevel()
    {
        IsLevelUnderWay = m_IsStartCountDown = false;
        StopFireworks();
        m_ALL_OBJECT_SET.DestroyChildren();
        m_MainPlayerMeshObj = null;
    }

    private void ReportLevel(ProgressStatus status, int? score = null) => Report(status, $"LEVEL_{StoredLevel}", score);
}

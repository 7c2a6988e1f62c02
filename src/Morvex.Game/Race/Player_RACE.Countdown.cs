using Morvex.Game.Effects;

namespace Morvex.Game.Race;

// From a built round to a round in play.
public sealed partial class Player_RACE
{
    private const float FirstRoundBeat = 0.75f, Beat = 0.5f;

    public Label m_CountDownText = null!, m_InstructionText = null!;

    /// <summary>The control that leads to skipping; it is there from the start of play until the player leaves.</summary>
    public SceneObject m_ResetMorvexGM = null!;

    /// <summary>For a scene that stops the runners to explain something. Ours leaves that to the goal window.</summary>
    public SceneObject? TutorialInstrPanel;

    private bool m_IsStartCountDown;
    private Routine? countDown;

    /// <summary>The countdown begins with the next frame, when everything that the build makes has started.</summary>
    public void startCountDown()
    {
        CancelCountDown();
        m_IsStartCountDown = true;
    }

    public void playGame()
    {
        m_InstructionText.Owner.Hide();
        ShowPlayInterface();
        BeginPlay();
        m_ResetMorvexGM.Show();
    }

    public void hideTutorialPanel()
    {
        m_TUTORIAL_SHOWING_PAUSE = false;
        TutorialInstrPanel?.Hide();
    }

    private void ShowPlayInterface()
    {
        StopEffects();
        isDestroyingOrLevelCompletingGame = false;
        m_MainMenuPanel.Hide();
        m_InGamePanel.Show();
        m_BestScoreText.Text = "";
    }

    private void BeginPlay()
    {
        isDestroyFlag = false;
        m_IS_GAME_PLAYING = true;
        Report(ProgressStatus.Start, $"RACE_LEVEL_{StoredRound.Index}");
    }

    private void StartRequestedCountDown()
    {
        if (!m_IsStartCountDown)
            return;
        m_IsStartCountDown = false;
        countDown = Run(CountDown());
    }

    private void CancelCountDown()
    {
        m_IsStartCountDown = false;
        countDown?.Stop();
        m_CountDownText.Owner.Hide();
    }

    private IEnumerable<Wait> CountDown()
    {
        hideCustomKeyBoard();
        var beat = Wait.RealSeconds(m_ROUND_NUMBER == 1 ? FirstRoundBeat : Beat);
        yield return beat;
        foreach (var word in new[] { "3", "2", "1", Texts.m_GoString })
        {
            m_CountDownText.Text = word;
            m_CountDownText.Owner.Show();
            Scene.Spawn(TickSounds.RaceCountDown, Owner).DestroyAfter(1);
            yield return beat;
            m_CountDownText.Owner.Hide();
        }
        playGame();
    }
}

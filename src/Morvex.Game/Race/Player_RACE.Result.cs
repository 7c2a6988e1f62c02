/*
 * Decides a round and presents the outcome. JudgeRound turns a finished watch group into
 * isDestroyFlag, then answers that flag with LoseRound and m_LEVEL_COMPLETED with WinRound; both
 * lower their flag and share EndPlay. It needs a built round, as it reads computerRunners and the
 * player's runner. A win leads on through delayed calls to the ad and the coin flight, while a
 * loss schedules only its continue hint.
 */
namespace Morvex.Game.Race;

// Notices that the round is lost or won, and shows it.
public sealed partial class Player_RACE
{
    private const int FewestCoins = 200, MostCoins = 499;
    private const float AdAfterSeconds = 1.5f, CoinsAfterSeconds = 2.5f, RetryHintAfterSeconds = 4;

    public SceneObject m_RoundWinnerPanel = null!, m_RoundFailedPanel = null!;
    public SceneObject m_WinnerContinueTextGM = null!, m_FailedContinueTextGM = null!;
    public FinishingRows WinnerRows = null!, FailedRows = null!;
    public Label m_WinnerLevelScoreText = null!, m_LevelCompleteScoreText = null!, m_MorvexCompletedText = null!;
    public Particles m_LevelCompleteFx1 = null!, m_LevelCompleteFx2 = null!, m_LevelCompleteFx3 = null!;

    public void callFailedContinueButtonActive() => m_FailedContinueTextGM.Show();

    /// <summary>A player who finishes in the same frame as the last of the watch group has won.</summary>
    private void JudgeRound()
    {
        if (WatchGroupHasFinished())
        {
            isDestroyFlag = true;
            m_MainPlayerMeshObj!.m_Animator.SetBool(FigureAnimator.IsLose, true);
        }
        if (isDestroyFlag)
            LoseRound();
        if (m_LEVEL_COMPLETED)
            WinRound();
    }

    /// <summary>
    /// Goes by lane, not by finishing place: with a watch group of 2, entries 0 and 1 must both be
    /// in, whatever entry 2 does. The group must not be larger than computerRunners, or the index
    /// runs off the list.
    /// </summary>
    private bool WatchGroupHasFinished()
    {
        for (var i = 0; i < RoundRules.WatchGroup(m_ROUND_NUMBER); i++)
        {
            if (!computerRunners[i].m_LevelCompleted)
                return false;
        }
        return true;
    }

    private void LoseRound()
    {
        isDestroyFlag = false;
        EndPlay();
        m_TapToPlayText.Owner.Hide();
        m_LevelCompleteFx2.Play();
        m_LevelCompleteFx3.Play();
        FailedRows.Show(m_LevelComplete_PLAYER_LIST, playerRow: null);
        m_RoundWinnerPanel.Hide();
        m_RoundFailedPanel.Show();
        m_FailedContinueTextGM.Hide();
        CallLater(callFailedContinueButtonActive, RetryHintAfterSeconds);
    }

    private void WinRound()
    {
        m_LEVEL_COMPLETED = false;
        m_IS_LEVEL_COMPLETE = true;
        EndPlay();
        m_LevelCompleteFx1.Play();
        m_LevelCompleteFx2.Play();
        m_LevelCompleteFx3.Play();
        m_MainPlayerMeshObj!.m_Animator.SetBool(FigureAnimator.IsVictory, true);

        var coins = Random.Between(FewestCoins, MostCoins);
        // The old total is shown until showScore replaces it: from 1000 with a prize of 300, the
        // labels read 1000 and 300, then 1300 and 0. The prize itself is stored at once, so
        // cancelling the delayed calls does not lose it.
        m_WinnerLevelScoreText.Text = Preferences.GetInt(RaceKeys.Coins).ToString();
        m_LevelCompleteScoreText.Text = coins.ToString();
        Preferences.Add(RaceKeys.Coins, coins);
        // Multiplying first keeps the integer division from giving 0: round 4 of 9 is 400 / 9 =
        // 44.
        m_MorvexCompletedText.Text = $"{m_ROUND_NUMBER * 100 / RoundCounter.RoundsPerTournament}% {Texts.m_TournamentComplete}";

        // An earlier finisher may bear the same name; the player is the one who has only just come in.
        var playerRow = m_LevelComplete_PLAYER_LIST.LastIndexOf(m_MainPlayerMeshObj.m_PlayerName.Text);
        WinnerRows.Show(m_LevelComplete_PLAYER_LIST, playerRow);
        m_WinnerContinueTextGM.Hide();
        m_InGamePanel.Hide();
        m_RoundWinnerPanel.Show();
        // LoseRound may have shown this panel earlier in the same JudgeRound call.
        m_RoundFailedPanel.Hide();
        CallLater(showInterstitialAd, AdAfterSeconds);
        // This starts the coin flight, which calls levelComplete after CloseAfterSeconds: 2.5 + 3
        // = 5.5 seconds after the win.
        CallLater(callContinueButtonActive, CoinsAfterSeconds);
        Preferences.SetInt(RaceKeys.HasWonARound, 1);
    }

    private void EndPlay()
    {
        isDestroyingOrLevelCompletingGame = true;
        m_IS_GAME_PLAYING = false;
        hideCustomKeyBoard();
        m_OhNoPanel.Hide();
        m_SceneManager.hideSkipRoundPopUP();
    }

    private void StopEffects()
    {
        m_LevelCompleteFx1.Stop();
        m_LevelCompleteFx2.Stop();
        m_LevelCompleteFx3.Stop();
    }
}

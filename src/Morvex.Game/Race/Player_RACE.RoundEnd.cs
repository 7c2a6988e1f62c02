using Morvex.Game.Effects;

namespace Morvex.Game.Race;

// What follows a result: the coins, the next round or the tournament panel, another try.
public sealed partial class Player_RACE
{
    private const float CoinFlightSeconds = 1.5f, CloseAfterSeconds = 3;
    private const int LowestPerformance = 75, HighestPerformance = 99;

    public SceneObject m_CountTarget = null!, m_MorvexWinnerPanel = null!;
    public Label m_MorvexText = null!, m_MorvexWinText = null!;
    public Label m_P_D_CalulationText = null!, m_P_D_PerfectionText = null!, m_P_D_DecisionText = null!;
    public Particles TournamentConfetti = null!;
    public Template m_CoinSetPrefab = null!;

    public void callContinueButtonActive() => LevelCompleteCall();

    public void LevelCompleteCall()
    {
        StopEffects();
        var m_CoinSet = Scene.Spawn(m_CoinSetPrefab, m_RoundWinnerPanel);
        foreach (var coin in m_CoinSet.FindAll<CoinFlyScript_RACE>())
            coin.m_Target = m_CountTarget;
        m_CoinSet.DestroyAfter(CloseAfterSeconds);
        CallLater(showScore, CoinFlightSeconds);
        CallLater(levelComplete, CloseAfterSeconds);
        m_WinnerContinueTextGM.Hide();
    }

    public void showScore()
    {
        m_LevelCompleteScoreText.Text = "0";
        m_WinnerLevelScoreText.Text = Preferences.GetInt(RaceKeys.Coins).ToString();
    }

    /// <summary>Closes a won or skipped round.</summary>
    public void levelComplete()
    {
        m_WinnerContinueTextGM.Show();
        _CameraFollow.Owner.Rotation = Quaternion.Identity;
        CloseRound();

        var round = StoredRound;
        var score = Preferences.GetInt(RaceKeys.Score(m_LEVEL_INDEX));
        Report(ProgressStatus.Complete, $"RACE_LEVEL_{round.Index}", score);
        Report(ProgressStatus.Complete, $"{(IsEasy ? "EM" : "HM")}_RACE_LEVEL_{round.Index}", score);
        round.Next.Save(Preferences);
        if (round.IsFinal)
            WinTournament(round.Tournament);
        else
            initialiseLevel();
        ShowTournamentNumber();
    }

    /// <summary>Gives the round up, and builds it again with its countdown.</summary>
    public void destroyGame()
    {
        CloseRound();
        StopEffects();
        Report(ProgressStatus.Fail, $"RACE_LEVEL_{StoredRound.Index}");
        FlyInAsFromTheLobby();
        initialiseLevel();
    }

    /// <summary>Builds the round again and lets the runners go without waiting for the countdown.</summary>
    public void retryGame()
    {
        ClearRound();
        ShowPlayInterface();
        FlyInAsFromTheLobby();
        initialiseLevel();
        BeginPlay();
    }

    /// <summary>
    /// The round built again is flown into from where a count-in from the lobby starts. From where the lost round left the
    /// eye, at a gate or beyond one, the flight back to the start would pass through the cards of the gates on the way.
    /// </summary>
    private void FlyInAsFromTheLobby() => _playerStartScreen.StandCameraAsCountedIn();

    public void saveGameDate() => Preferences.SetFloat(RaceKeys.Length(m_LEVEL_INDEX), m_CurrentLevelLength);

    /// <summary>Goes back to the first round of the current tournament, and names the tournament.</summary>
    public void setMorvexText()
    {
        StoredRound.FirstOfTournament.Save(Preferences);
        ShowTournamentNumber();
    }

    private void ShowTournamentNumber() => m_MorvexText.Text = $"{Texts.m_MorvexString} {StoredRound.Tournament}";

    private void CloseRound()
    {
        SoundManager.m_SoundFX_AS.Stop();
        ClearRound();
        saveGameDate();
    }

    private void WinTournament(int tournament)
    {
        string Performance(string word) => $"{word} = {Random.Between(LowestPerformance, HighestPerformance)}%";
        m_InGamePanel.Hide();
        m_RoundWinnerPanel.Hide();
        m_RoundFailedPanel.Hide();
        m_P_D_CalulationText.Text = Performance(Texts.m_CalculationString);
        m_P_D_PerfectionText.Text = Performance(Texts.m_PerfectionString);
        m_P_D_DecisionText.Text = Performance(Texts.m_DecicionString);
        m_MorvexWinText.Text = $"{Texts.m_MorvexString} {tournament} \n{Texts.m_CompletedString}";
        m_MorvexWinnerPanel.Show();
        TournamentConfetti.Play();
        Report(ProgressStatus.Complete, $"MORVEX_{tournament}");
        Report(ProgressStatus.Complete, $"{(IsEasy ? "EASY" : "HARD")}_MODE_MORVEX_{tournament}");
    }
}

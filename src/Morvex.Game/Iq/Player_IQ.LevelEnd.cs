/*
 * Takes a level from its end to the building of the next. EndLevel shows the panel and takes the
 * level's puzzles back off the stored position; after a delay callContinueButtonActive grows the
 * window and offers the buttons. A press goes through TryContinue, which restores the position,
 * sends the coins flying and queues levelComplete to count the level and call initialiseLevel.
 * Until the count, the coin total due stays in the preferences, from which FinishInterruptedClose
 * can settle a close that was cut short.
 */
using Morvex.Game.Effects;
using Morvex.Game.Puzzles;

namespace Morvex.Game.Iq;

// The winner panel. A level counts once one of its buttons is pressed; a player who quits before that plays it again.
public sealed partial class Player_IQ
{
    /// <summary>
    /// In seconds. The ad is due one second before the window, and the coins' lifetime outlasts the
    /// wait for levelComplete.
    /// </summary>
    private const float AdDelay = 1, WindowDelay = 2, CloseDelay = 2, CoinLifetime = 3;
    private const int CoinPrice = 10;

    public SceneObject m_RoundWinnerPanel = null!, m_MultiplayerWindow_WinnerGM = null!, m_RoundWinnerContinueTextGM = null!;
    public SceneObject m_HomeButtonGM = null!, m_RaceModeButtonGM = null!, m_ContinueButton_WinnerGM = null!;

    public required Template m_CoinSetPrefab;
    public SceneObject m_CoinCanvas = null!, m_CountTarget = null!;

    private bool m_IsCoinCounting, awaitsChoice;
    private SceneObject? m_CoinSet;
    private Routine? windowGrowth;

    /// <summary>The continue button.</summary>
    public void LevelCompleteCall() => TryContinue();

    public void loadHomeScreen() => ContinueElsewhere("HOME_SCREEN", lateSwitchToHome);

    public void loadRaceScene() => ContinueElsewhere("RACE_MODE_START", lateSwitch);

    /// <summary>Fits the winner window to the device, and with it the buttons that it carries.</summary>
    private void updateIpadResolutionUI() => m_MultiplayerWindow_WinnerGM.Scaled(m_MultiplayerWin_SCALE_VALUE);

    private void EndLevel()
    {
        m_LEVEL_COMPLETED = IsLevelUnderWay = false;
        m_IS_LEVEL_COMPLETE = true;
        PlayFireworks();
        m_InGamePanel.Hide();
        m_RoundWinnerPanel.Show();
        m_MultiplayerWindow_WinnerGM.Scaled(0);
        OfferChoice(false);
        ShowCoins();
        // A stored 8 becomes 6 here and 8 again in TryContinue, so quitting at the panel leaves 6
        // and the same stretch is played again.
        Preferences.Add(Keys.PuzzleIndex, -m_MAX_PUZZLE_PER_LEVEL);
        CallLater(showInterstitialAd, AdDelay);
        CallLater(callContinueButtonActive, WindowDelay);
    }

    private void callContinueButtonActive()
    {
        setPlayerProgression();
        windowGrowth = Run(ScaleRect(m_MultiplayerWindow_WinnerGM, 0, m_MultiplayerWin_SCALE_VALUE, WindowSeconds));
        OfferChoice(true);
    }

    /// <summary>
    /// The flag and the buttons change together, since TryContinue goes by the flag alone.
    /// </summary>
    private void OfferChoice(bool offered)
    {
        awaitsChoice = offered;
        m_HomeButtonGM.SetShown(offered);
        m_RaceModeButtonGM.SetShown(offered);
        m_ContinueButton_WinnerGM.SetShown(offered);
    }

    /// <summary>The next level is built as the mode is left, and waits for the next visit.</summary>
    private void ContinueElsewhere(string eventName, Action leave)
    {
        if (!TryContinue())
            return;
        Report(ProgressStatus.Start, eventName, 0);
        // TryContinue has already queued levelComplete with this same delay, so both must change
        // together.
        CallLater(leave, CloseDelay);
    }

    private void lateSwitchToHome() => m_SceneManager.showStartScreen();

    private void lateSwitch() => m_SceneManager.loadRaceScene();

    /// <summary>What all three buttons do. Only the first press counts.</summary>
    private bool TryContinue()
    {
        if (!awaitsChoice)
            return false;
        OfferChoice(false);
        callCoinCollectAnim(CoinPrice);
        // A press may come while the window still grows. Growth is stopped first, or both routines
        // would set the scale, and shrinking starts from the size reached.
        windowGrowth?.Stop();
        Run(ScaleRect(m_MultiplayerWindow_WinnerGM, m_MultiplayerWindow_WinnerGM.LocalScale.X, 0, WindowSeconds));
        StopFireworks();
        Preferences.Add(Keys.PuzzleIndex, m_MAX_PUZZLE_PER_LEVEL);
        CallLater(levelComplete, CloseDelay);
        m_RoundWinnerContinueTextGM.Hide();
        SoundManager.stopMusiclip();
        return true;
    }

    private void callCoinCollectAnim(int _CoinValue)
    {
        m_IsCoinCounting = true;
        m_CoinSet = Scene.Spawn(m_CoinSetPrefab, m_CoinCanvas);
        foreach (var coin in m_CoinSet.FindAll<CoinFlyScript>())
            (coin.m_PerCoinPrice, coin.m_Target) = (_CoinValue, m_CountTarget);
        m_CoinSet.DestroyAfter(CoinLifetime);
        var earned = _CoinValue * m_CoinSet.Children.Count;
        // Stores the final total, not the gain: with 120 coins and a set of eight at 10 each, it
        // holds 200. Coins that land before a quit are therefore not paid twice.
        Preferences.SetInt(IqKeys.ClosingCoinScore, Preferences.GetInt(IqKeys.CoinScore) + earned);
    }

    private void levelComplete()
    {
        m_IsCoinCounting = false;
        m_RoundWinnerContinueTextGM.Show();
        SoundManager.m_SoundFX_AS.Stop();
        _CameraFollow.Owner.Rotation = Quaternion.Identity;
        TearDownLevel();
        // Counting comes before building, so that the new level starts from the raised index.
        CountLevel();
        initialiseLevel();
    }

    private void CountLevel()
    {
        saveGameDate();
        ReportLevel(ProgressStatus.Complete);
        Preferences.Add(Keys.LevelIndex, 1, fallback: 1);
        // Cleared last, because a value above 0 marks the level as still uncounted.
        Preferences.SetInt(IqKeys.ClosingCoinScore, 0);
    }

    /// <summary>If the game was quit while the coins flew, the level and all its coins are still owed.</summary>
    private void FinishInterruptedClose()
    {
        if (Preferences.GetInt(IqKeys.ClosingCoinScore) is not (> 0 and var coins))
            return;
        // Overwrites the total, whatever part of the coins had landed. The puzzle index needs no
        // repair, as TryContinue had already moved it on.
        Preferences.SetInt(IqKeys.CoinScore, coins);
        CountLevel();
    }
}

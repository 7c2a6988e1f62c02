using Morvex.Game.Puzzles;

namespace Morvex.Game.Iq;

// The interstitial between levels and retries, and the rewarded ads that pay for a hint or a skip.
public sealed partial class Player_IQ
{
    /// <summary>What the rewarded ad on the screen pays for.</summary>
    public enum REQUEST_TYPE
    {
        REVIVE_REQUEST,
        SKIP_REQUEST,
        HINT_ADD,
        NONE,
    }

    private REQUEST_TYPE _requestType;

    /// <summary>The puzzle that the runner stands at, or last stood at.</summary>
    public PuzzleShell? CurrentPuzzle => m_MainPlayerMeshObj?.m_CurrentQuestionTypeGM?.Find<PuzzleShell>();

    /// <summary>Shows one if it is due, and pauses the game until the ad wrapper resumes it.</summary>
    public void showInterstitialAd()
    {
        if (!m_SceneManager._IsAdIntervalIsOver)
            return;
        if (!zEB_MainSDK.isInterstitialAdReady())
        {
            ReportMissingAd("INTERSTITIAL_SYSTEM_FAIL");
            DoubtConnection();
            return;
        }

        Time.Scale = 0;
        zEB_MainSDK.SDK_Show_InterstitialAd();
        m_SceneManager.RestartAdInterval();
    }

    public void addHint()
    {
        if (!zEB_MainSDK.isRewardAdReady())
        {
            Report(ProgressStatus.Start, "FAIL_HINT_REWARD_AD", 0);
            return;
        }

        Report(ProgressStatus.Start, $"HINT_{StoredLevel}", 0);
        RequestReward(REQUEST_TYPE.HINT_ADD);
    }

    public void skipPuzzle()
    {
        if (!zEB_MainSDK.isRewardAdReady())
            ReportMissingAd("REWARD_USER_FAIL");
        else if (CurrentPuzzle is not null)
            RequestReward(REQUEST_TYPE.SKIP_REQUEST);
    }

    /// <summary>A rewarded ad has been watched to its end.</summary>
    public void OnMaxRewardComplete()
    {
        if (_requestType == REQUEST_TYPE.HINT_ADD)
            Preferences.SetInt(Keys.HintCount, 1);
        else if (_requestType == REQUEST_TYPE.SKIP_REQUEST)
            OnRewardedVideoComplete();
        _requestType = REQUEST_TYPE.NONE;
    }

    private void OnRewardedVideoComplete() => CurrentPuzzle?.processSkipPuzzleOnAd();

    private void RequestReward(REQUEST_TYPE purpose)
    {
        _requestType = purpose;
        zEB_MainSDK.showRewardedAd();
    }
}

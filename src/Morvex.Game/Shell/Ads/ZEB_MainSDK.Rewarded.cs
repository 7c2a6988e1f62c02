namespace Morvex.Game.Shell;

// The rewarded unit, and the handing back of its reward.
public sealed partial class ZEB_MainSDK
{
    /// <summary>A rewarded ad has loaded and has not been used since.</summary>
    public static bool m_Is_Reward_AdIsLoaded;

    private IFullScreenAd? rewarded;
    private int retryAttempt_Reward;

    /// <summary>The key of the watch timer while a rewarded ad is on the screen.</summary>
    private string? currentRewardedVideoPlacement;

    private string adUnitId_Reward => Services.Settings.RewardedUnitId;

    public bool isRewardAdReady() => rewarded is { IsReady: true };

    /// <summary>The reward goes to the shown mode's <c>OnMaxRewardComplete</c>.</summary>
    public void showRewardedAd() => ShowIfReady(rewarded, AdFormat.Rewarded, adUnitId_Reward);

    protected override void OnPauseChanged(bool paused)
    {
        if (currentRewardedVideoPlacement is not { } timer)
            return;
        if (paused)
            Services.Analytics.Timers.Pause(timer);
        else
            Services.Analytics.Timers.Resume(timer);
    }

    private void InitializeRewardedAds()
    {
        rewarded = Services.Ads.CreateFullScreen(AdFormat.Rewarded, adUnitId_Reward, OnRewardedEvent);
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => rewarded!.Load();

    private void OnRewardedEvent(AdEvent happened)
    {
        if (happened != AdEvent.Clicked)
            m_Is_Reward_AdIsLoaded = happened == AdEvent.Loaded;
        switch (happened)
        {
            case AdEvent.Loaded:
                retryAttempt_Reward = 0;
                break;
            case AdEvent.LoadFailed:
                BackOff(LoadRewardedAd, ++retryAttempt_Reward);
                break;
            case AdEvent.Displayed:
                currentRewardedVideoPlacement = adUnitId_Reward;
                Services.Analytics.Timers.Start(adUnitId_Reward);
                break;
            case AdEvent.RewardReceived:
                HandRewardBack();
                break;
            case AdEvent.Hidden or AdEvent.DisplayFailed:
                EndRewardedAd();
                break;
        }
    }

    private void HandRewardBack()
    {
        if (_Player_IQ_Instance.Owner.Parent!.IsShown)
            _Player_IQ_Instance.OnMaxRewardComplete();
        else if (_Player_RACE_Instance.Owner.Parent!.IsShown)
            _Player_RACE_Instance.OnMaxRewardComplete();
        m_SceneManager.callLevelEndAdTimer();
        ReportAd(AdAction.RewardReceived, AdFormat.Rewarded, adUnitId_Reward);
    }

    private void EndRewardedAd()
    {
        if (currentRewardedVideoPlacement is { } timer)
        {
            currentRewardedVideoPlacement = null;
            ReportAd(AdAction.Show, AdFormat.Rewarded, adUnitId_Reward, Services.Analytics.Timers.Stop(timer));
            ReportAd(AdAction.Show, AdFormat.Rewarded, adUnitId_Reward);
        }
        LoadRewardedAd();

        // The race pauses for a skip's ad, and must go on even when no reward came.
        if (_Player_RACE_Instance.Owner.Parent!.IsShown)
            _Player_RACE_Instance.OnRewardedAdEnded();
    }
}

/*
 * Drives the interstitial from creation to reload through the events its unit reports. A failed
 * load is retried after a growing wait, while a closed or undisplayable ad is replaced at once.
 * Showing goes through the shared readiness check, so a call made before the unit exists only
 * reports a failed show.
 */
namespace Morvex.Game.Shell;

// The interstitial unit.
public sealed partial class ZEB_MainSDK
{
    private IFullScreenAd? interstitial;
    private int retryAttempt_Interstitial_HighBid;

    private string adUnitId_Interstitial_HighBid => Services.Settings.InterstitialUnitId;

    public bool isInterstitialAdReady() => interstitial is { IsReady: true };

    /// <summary>The caller may pause the game for it: it is resumed when the ad closes or fails to display.</summary>
    public void SDK_Show_InterstitialAd() => ShowIfReady(interstitial, AdFormat.Interstitial, adUnitId_Interstitial_HighBid);

    private void InitializeInterstitialAds()
    {
        // The field must be set before the load, which dereferences it.
        interstitial = Services.Ads.CreateFullScreen(AdFormat.Interstitial, adUnitId_Interstitial_HighBid, OnInterstitialEvent);
        LoadInterstitial_High_BID();
    }

    private void LoadInterstitial_High_BID() => interstitial!.Load();

    private void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                // A success ends the run of failures, so the next failure waits 2 seconds again.
                retryAttempt_Interstitial_HighBid = 0;
                break;
            case AdEvent.LoadFailed:
                BackOff(LoadInterstitial_High_BID, ++retryAttempt_Interstitial_HighBid);
                break;
            case AdEvent.Displayed:
                ReportAd(AdAction.Show, AdFormat.Interstitial, adUnitId_Interstitial_HighBid);
                break;
            case AdEvent.Clicked:
                ReportAd(AdAction.Clicked, AdFormat.Interstitial, adUnitId_Interstitial_HighBid);
                break;
            case AdEvent.DisplayFailed:
                ResumeAndReload();
                break;
            case AdEvent.Hidden:
                // Only a closed ad also calls the level-end ad timer; one that failed to display
                // just resumes and reloads.
                ResumeAndReload();
                m_SceneManager.callLevelEndAdTimer();
                break;
        }
    }

    private void ResumeAndReload()
    {
        // Sets normal speed outright, whatever the scale was before the ad.
        Time.Scale = 1;
        LoadInterstitial_High_BID();
    }
}

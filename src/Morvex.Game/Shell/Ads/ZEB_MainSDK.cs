/*
 * Starts the ad service and, once it is ready, creates the rewarded, banner and interstitial
 * units, whose events then drive loading, retries and reports. Showing, back-off and reporting are
 * shared here by the full-screen units. Until the service is ready the unit fields are null:
 * banner calls do nothing, and full-screen requests are reported as failed.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game.Shell;

/// <summary>The ad wrapper: it keeps a rewarded ad, an interstitial and the banner going, and reports on them.</summary>
public sealed partial class ZEB_MainSDK : GameBehaviour
{
    /// <summary>
    /// Caps the shift in the back-off: failure 1 waits 2 seconds, failure 3 waits 8, and failure 6
    /// and later wait 64. Uncapped, an int shift wraps, so 1 &lt;&lt; 32 would be 1 again.
    /// </summary>
    private const int LongestBackOffPower = 6;

    public Player_IQ _Player_IQ_Instance = null!;
    public Player_RACE _Player_RACE_Instance = null!;
    public required MorvexSceneManager m_SceneManager;

    private IBannerAd? banner;

    private string bannerAdUnitId => Services.Settings.BannerUnitId;

    /// <summary>
    /// The flag is static and outlives this object, so it has to be cleared explicitly.
    /// </summary>
    public static void ResetStatics() => m_Is_Reward_AdIsLoaded = false;

    public void showBannerAd() => banner?.Show();

    public void hideBannerAd() => banner?.Hide();

    protected override void OnCreated()
    {
        // Written only when none is stored, so the id stays the same across launches.
        if (Preferences.GetString(Keys.UniqueAppId).Length == 0)
            Preferences.SetString(Keys.UniqueAppId, Scene.Host.LocalTime().Ticks.ToString());
    }

    protected override void OnStart() => initialiseSDK();

    private void initialiseSDK()
    {
        Services.Ads.Initialize(Services.Settings.AdKey, "USER_ID", ready: () =>
        {
            InitializeRewardedAds();
            InitializeBannerAds();
            InitializeInterstitialAds();
            // A new banner starts hidden, so it needs this call to appear.
            showBannerAd();
        });
        Services.Ads.RevenuePaid += ReportImpression;
    }

    private void InitializeBannerAds() => banner = Services.Ads.CreateBanner(bannerAdUnitId, Color.White, happened =>
    {
        // A banner's load is what gets reported as its showing; its other events, failures
        // included, are ignored.
        if (happened is AdEvent.Loaded or AdEvent.Clicked)
            ReportAd(happened == AdEvent.Loaded ? AdAction.Show : AdAction.Clicked, AdFormat.Banner, bannerAdUnitId);
    });

    private void ShowIfReady(IFullScreenAd? ad, AdFormat format, string unitId)
    {
        if (ad is { IsReady: true })
            ad.Show();
        else
            ReportAd(AdAction.FailedShow, format, unitId);
    }

    /// <summary>The wait doubles with each failure in a row, from 2 seconds to 64.</summary>
    private void BackOff(Action load, int failures) => CallLater(load, 1 << Math.Min(failures, LongestBackOffPower));

    private void ReportAd(AdAction action, AdFormat format, string unitId, TimeSpan? duration = null) =>
        Services.Analytics.Send(new AdActionEvent(action, format, Services.Settings.AdNetworkName, unitId, duration));

    private void ReportImpression(AdImpression impression)
    {
        Services.Analytics.Send(new RevenueEvent(impression));
        Services.Analytics.Send(new AppEvent("ad_impression",
        [
            ("ad_platform", Services.Settings.AdPlatformName),
            ("ad_source", impression.Network),
            ("ad_unit_name", impression.UnitId),
            ("ad_format", impression.Format.ToString()),
            ("value", impression.Revenue),
            ("currency", "USD"),
        ]));
    }
}

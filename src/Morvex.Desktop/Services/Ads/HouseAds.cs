/*
 * Implements the ad service with screens from IAdScreens, placed on the Overlay. A full-screen ad
 * reports Loaded after a short delay, then Displayed and its revenue when its screen is made, and
 * Hidden when it is closed, with RewardReceived before that if it was earned. A banner reports
 * Loaded and its revenue once, through a posted action.
 */
namespace Morvex.Desktop.Services;

/// <summary>Ads about the game's own modes. They need no account and no network, and earn nothing.</summary>
public sealed class HouseAds(Overlay overlay, GameSettings settings, IAdScreens screens) : IAdService
{
    public const float LoadSeconds = 0.25f;

    public event Action<AdImpression>? RevenuePaid;

    public void Initialize(string key, string userId, Action ready) => overlay.Post(ready);

    /// <summary>
    /// The last argument is a template that Show passes to the overlay, so creating or loading an
    /// ad reports no display and no revenue.
    /// </summary>
    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId, Action<AdEvent> happened) =>
        new FullScreenAd(overlay, happened, () =>
        {
            happened(AdEvent.Displayed);
            Pay(format, unitId);
            return screens.FullScreen(format, paid: () => happened(AdEvent.RewardReceived), closed: () =>
            {
                // Uncovering comes first, so whoever hears Hidden finds the ad already taken down.
                overlay.Uncover();
                happened(AdEvent.Hidden);
            });
        });

    public IBannerAd CreateBanner(string unitId, Color background, Action<AdEvent> happened)
    {
        overlay.Post(() =>
        {
            happened(AdEvent.Loaded);
            Pay(AdFormat.Banner, unitId);
        });
        // The strip is on the overlay from the start but hidden until the caller shows it.
        return new Banner(overlay.Add(screens.Banner(background, () => happened(AdEvent.Clicked)), Overlay.BannerLayer).Hidden());
    }

    private void Pay(AdFormat format, string unitId) =>
        RevenuePaid?.Invoke(new AdImpression(settings.AdNetworkName, unitId, format, 0));

    private sealed class FullScreenAd(Overlay overlay, Action<AdEvent> happened, Template screen) : IFullScreenAd
    {
        /// <summary>
        /// True from the end of Load's delay until Show, so each showing needs a Load of its own.
        /// </summary>
        public bool IsReady { get; private set; }

        public void Load() => overlay.CallLater(() =>
        {
            IsReady = true;
            happened(AdEvent.Loaded);
        }, LoadSeconds);

        public void Show()
        {
            IsReady = false;
            overlay.Cover(screen);
        }
    }

    private sealed class Banner(SceneObject strip) : IBannerAd
    {
        public void Show() => strip.Show();

        public void Hide() => strip.Hide();
    }
}

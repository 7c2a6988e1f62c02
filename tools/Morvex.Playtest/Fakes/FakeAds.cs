using Morvex.Desktop.Services;

namespace Morvex.Playtest;

/// <summary>The house ads with a record of what happened, and switches for all that can go wrong with an ad.</summary>
public sealed class FakeAds : IAdService, IAdScreens
{
    private readonly Overlay overlay;
    private readonly HouseAds house;

    /// <param name="screens">Without them an ad shows nothing, and closes by itself after <see cref="PlaySeconds"/>.</param>
    public FakeAds(Overlay overlay, GameSettings settings, IAdScreens? screens)
    {
        this.overlay = overlay;
        house = new HouseAds(overlay, settings, screens ?? this);
    }

    public event Action<AdImpression>? RevenuePaid
    {
        add => house.RevenuePaid += value;
        remove => house.RevenuePaid -= value;
    }

    /// <summary>While a format is in here none of its ads is ready, and its loads fail.</summary>
    public HashSet<AdFormat> Unavailable { get; } = [];

    /// <summary>Makes both full-screen formats unavailable.</summary>
    public bool FailLoads { get; set; }

    public bool FailDisplays { get; set; }

    /// <summary>A rewarded ad closes without paying.</summary>
    public bool CloseEarly { get; set; }

    public float PlaySeconds { get; set; } = 0.5f;

    public RecentItems<(AdFormat Format, AdEvent Event)> Events { get; } = [];

    /// <summary>How many ads of that format have been displayed.</summary>
    public int Shown(AdFormat format) => Events.Count(noted => noted == (format, AdEvent.Displayed));

    public void Initialize(string key, string userId, Action ready) => house.Initialize(key, userId, ready);

    public IFullScreenAd CreateFullScreen(AdFormat format, string unitId, Action<AdEvent> happened) =>
        new Unit(this, format, house.CreateFullScreen(format, unitId, Noting(format, happened)), Noting(format, happened));

    public IBannerAd CreateBanner(string unitId, Color background, Action<AdEvent> happened) =>
        house.CreateBanner(unitId, background, Noting(AdFormat.Banner, happened));

    /// <summary>Unseen, but it takes the pointer as the real one does.</summary>
    SceneObject IAdScreens.Banner(Color background, Action clicked)
    {
        var banner = new AdScreens().Banner(background, clicked);
        banner.DestroyChildren();
        banner.Opacity = 0;
        return banner;
    }

    SceneObject IAdScreens.FullScreen(AdFormat format, Action paid, Action closed)
    {
        if (format == AdFormat.Rewarded && !CloseEarly)
            overlay.CallLater(paid, PlaySeconds);
        overlay.CallLater(closed, PlaySeconds);
        return new SceneObject("Ad");
    }

    private Action<AdEvent> Noting(AdFormat format, Action<AdEvent> happened) => adEvent =>
    {
        Events.Add((format, adEvent));
        happened(adEvent);
    };

    private sealed class Unit(FakeAds ads, AdFormat format, IFullScreenAd real, Action<AdEvent> happened) : IFullScreenAd
    {
        public bool IsReady => real.IsReady && !Fails;

        private bool Fails => ads.FailLoads || ads.Unavailable.Contains(format);

        public void Load()
        {
            if (Fails)
                ads.overlay.Post(() => happened(AdEvent.LoadFailed));
            else
                real.Load();
        }

        public void Show()
        {
            if (ads.FailDisplays)
                ads.overlay.Post(() => happened(AdEvent.DisplayFailed));
            else
                real.Show();
        }
    }
}

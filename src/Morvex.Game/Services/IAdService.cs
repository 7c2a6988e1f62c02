namespace Morvex.Game.Services;

/// <summary>The kinds of ad unit.</summary>
public enum AdFormat
{
    Rewarded,
    Interstitial,
    Banner,
}

/// <summary>What an ad unit tells its owner.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,

    /// <summary>Comes before <see cref="Hidden"/>, and only when the ad was watched for long enough.</summary>
    RewardReceived,
    Hidden,
}

/// <summary>One showing of an ad, and what it earned in dollars.</summary>
public sealed record AdImpression(string Network, string UnitId, AdFormat Format, double Revenue);

/// <summary>Where ads come from.</summary>
public interface IAdService
{
    event Action<AdImpression>? RevenuePaid;

    void Initialize(string key, string userId, Action ready);

    IFullScreenAd CreateFullScreen(AdFormat format, string unitId, Action<AdEvent> happened);

    /// <summary>At the bottom centre of the screen. It loads and refreshes by itself, and starts hidden.</summary>
    IBannerAd CreateBanner(string unitId, Color background, Action<AdEvent> happened);
}

/// <summary>A rewarded or interstitial unit. Each load is good for one showing.</summary>
public interface IFullScreenAd
{
    bool IsReady { get; }

    void Load();

    void Show();
}

/// <summary>The strip at the bottom of the screen.</summary>
public interface IBannerAd
{
    void Show();

    void Hide();
}

namespace Morvex.Game.Services;

/// <summary>What can differ from one installation to the next. With the defaults the game needs no network.</summary>
public sealed record GameSettings
{
    public Vector2 Screen { get; init; } = Host.DesignScreen;

    /// <summary>House ads need no account, so this is filler of the right length.</summary>
    public string AdKey { get; init; } = "morvex_house_ads".PadRight(86, '0');

    public string RewardedUnitId { get; init; } = "00000000000000a1";

    public string InterstitialUnitId { get; init; } = "00000000000000a2";

    public string BannerUnitId { get; init; } = "00000000000000a3";

    public string AdNetworkName { get; init; } = "house";

    public string AdPlatformName { get; init; } = "Morvex";

    public Uri? RemoteConfigAddress { get; init; }

    public Uri? ConnectivityAddress { get; init; }

    public Uri? StoreLink { get; init; }

    public string ShareSentence { get; init; } = "I'm training my brain with Morvex. Can you outrun me?";
}

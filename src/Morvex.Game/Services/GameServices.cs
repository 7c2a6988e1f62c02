namespace Morvex.Game.Services;

/// <summary>All that the game needs from outside. Answers come on the main thread, never within the asking call.</summary>
public sealed record GameServices
{
    public required GameSettings Settings { get; init; }

    public required IAdService Ads { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IRemoteConfig RemoteConfig { get; init; }

    public required IReachability Reachability { get; init; }

    public required IShareService Share { get; init; }

    public required IRatePopup RatePopup { get; init; }

    public required INotifications Notifications { get; init; }

    public required INameGenerator Names { get; init; }
}

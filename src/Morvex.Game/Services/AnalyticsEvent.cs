namespace Morvex.Game.Services;

/// <summary>How far the player got with something.</summary>
public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

/// <summary>What analytics are told of an ad.</summary>
public enum AdAction
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}

/// <summary>Anything that analytics take note of.</summary>
public abstract record AnalyticsEvent;

/// <summary>The player began, finished or failed something.</summary>
public sealed record ProgressEvent(ProgressStatus Status, string Version, string Name, int? Score = null) : AnalyticsEvent;

/// <summary>Something happened to an ad; the placement is its unit's id.</summary>
public sealed record AdActionEvent(AdAction Action, AdFormat Format, string Network, string Placement, TimeSpan? Duration = null)
    : AnalyticsEvent;

/// <summary>What one showing of an ad earned.</summary>
public sealed record RevenueEvent(AdImpression Impression) : AnalyticsEvent;

/// <summary>A free-form event. Each value is a text or a double.</summary>
public sealed record AppEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters) : AnalyticsEvent;

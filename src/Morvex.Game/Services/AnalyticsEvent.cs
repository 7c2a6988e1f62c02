namespace Morvex.Game.Services;

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}

public enum AdAction
{
    Show,
    FailedShow,
    Clicked,
    RewardReceived,
}

public abstract record AnalyticsEvent;

/// <summary>The player began, finished or failed something.</summary>
public sealed record ProgressEvent(ProgressStatus Status, string Version, string Name, int? Score = null) : AnalyticsEvent;

/// <summary>Something happened to an ad; the placement is its unit's id.</summary>
public sealed record AdActionEvent(AdAction Action, AdFormat Format, string Network, string Placement, TimeSpan? Duration = null)
    : AnalyticsEvent;

public sealed record RevenueEvent(AdImpression Impression) : AnalyticsEvent;

/// <summary>A free-form event. Each value is a text or a double.</summary>
public sealed record AppEvent(string Name, IReadOnlyList<(string Name, object Value)> Parameters) : AnalyticsEvent;

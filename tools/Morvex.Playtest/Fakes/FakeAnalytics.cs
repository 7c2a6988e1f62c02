/*
 * Keeps what the game sends in Events, so that a check can look at it afterwards; Progress and
 * Count filter that collection anew on each use and cover only what it still holds.
 */
namespace Morvex.Playtest;

public sealed class FakeAnalytics(Func<DateTime> clock) : IAnalytics
{
    public string Build { get; set; } = "";

    public bool CollectsAppEvents { get; set; }

    public NamedTimers Timers { get; } = new(clock);

    public RecentItems<AnalyticsEvent> Events { get; } = [];

    public IEnumerable<ProgressEvent> Progress => Events.OfType<ProgressEvent>();

    /// <summary>How many progression events of that status and name were sent.</summary>
    public int Count(ProgressStatus status, string name) => Progress.Count(sent => sent.Status == status && sent.Name == name);

    public void Send(AnalyticsEvent sent) => Events.Add(sent);
}

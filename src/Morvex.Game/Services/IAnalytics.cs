namespace Morvex.Game.Services;

/// <summary>Takes note of how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>The build that sends the events.</summary>
    string Build { get; set; }

    /// <summary>Until this is set, an <see cref="AppEvent"/> is dropped.</summary>
    bool CollectsAppEvents { get; set; }

    NamedTimers Timers { get; }

    void Send(AnalyticsEvent sent);
}

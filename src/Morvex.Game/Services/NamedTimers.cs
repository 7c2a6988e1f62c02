/*
 * Measures time per key by banking the finished spans and adding the running one whenever a key is
 * read.
 */
namespace Morvex.Game.Services;

/// <summary>Stopwatches by key, for events that report a duration.</summary>
public sealed class NamedTimers(Func<DateTime> clock)
{
    private readonly Dictionary<string, (TimeSpan Banked, DateTime? RunningSince)> timers = [];

    public void Start(string key) => timers[key] = (TimeSpan.Zero, clock());

    public void Pause(string key) => timers[key] = (Elapsed(key), null);

    public void Resume(string key) => timers[key] = (Elapsed(key), clock());

    public TimeSpan Stop(string key)
    {
        var elapsed = Elapsed(key);
        timers.Remove(key);
        return elapsed;
    }

    private TimeSpan Elapsed(string key)
    {
        // A missing key reads as zero and null, and subtracting null gives null, so unknown and
        // paused timers add nothing; 5 s banked and 3 s running make 8 s.
        var (banked, runningSince) = timers.GetValueOrDefault(key);
        return banked + (clock() - runningSince ?? TimeSpan.Zero);
    }
}

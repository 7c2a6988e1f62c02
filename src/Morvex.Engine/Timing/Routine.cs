/*
 * Walks nested iterators of waits, one stack entry per level. The scheduler calls Step once at the
 * start and Resume on each RunDue; Resume keeps stepping while the current wait is over. Stop only
 * clears IsRunning, and the scheduler drops the routine later.
 */
namespace Morvex.Engine;

/// <summary>A piece of work that waits across frames.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait waiting;
    private double due;
    private long lastFrame;

    internal Routine(SceneObject owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal SceneObject Owner { get; }

    private GameClock Time => Owner.Scene!.Time;

    /// <summary>
    /// A wait of zero or less ends once the frame number moves on, even at scale 0.
    /// </summary>
    private bool IsDue => waiting.Duration <= 0
        ? Time.Frame > lastFrame
        : (waiting.InRealTime || Time.Scale > 0) && due <= NowFor(waiting) + Scheduler.Tolerance;

    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        while (IsRunning && IsDue)
            Step();
    }

    internal void Step()
    {
        var finished = waiting;
        waiting = NextWait();
        lastFrame = Time.Frame;

        // Back-to-back waits are measured end to end, so a series takes as long at any frame rate.
        var follows = finished.Duration > 0 && finished.InRealTime == waiting.InRealTime;
        // With 0.1 s frames, a 0.25 s wait begun at 0 ends at 0.3, yet a second one is due at 0.5,
        // not 0.55.
        due = (follows ? due : NowFor(waiting)) + waiting.Duration;
    }

    private double NowFor(Wait wait) => wait.InRealTime ? Time.RealNow : Time.Now;

    private Wait NextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            // A finished inner routine is popped and its parent goes on at once, costing no frame.
            if (!steps.MoveNext())
                nesting.Pop();
            else if (steps.Current.Inner is { } inner)
                nesting.Push(inner.GetEnumerator());
            else
                return steps.Current;
        }
        Stop();
        return default;
    }
}

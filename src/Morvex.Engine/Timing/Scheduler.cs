/*
 * Holds delayed calls sorted by due time, and routines in the order they were run. RunDue, once a
 * frame, makes the due calls and then resumes the routines. Calls outlast the hiding of their
 * owner, whereas StopRoutines ends its routines.
 */
namespace Morvex.Engine;

/// <summary>A scene's delayed calls and routines.</summary>
internal sealed class Scheduler(Scene scene)
{
    /// <summary>Thirty frames of 1/60 s make half a second, whichever way they were rounded.</summary>
    public const double Tolerance = 1e-5;

    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];

    public void CallLater(SceneObject owner, Action call, float seconds, float repeatEvery = 0) =>
        Insert(new DelayedCall(owner, call, scene.Time.Now + Math.Max(seconds, 0), repeatEvery));

    public void CancelCalls(SceneObject owner, Action call) => calls.RemoveAll(c => c.Owner == owner && c.Call == call);

    public Routine Run(SceneObject owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.IsShown)
            routine.Stop();
        // Listed before the first step, so that StopRoutines finds it if that step hides the
        // owner.
        routines.Add(routine);
        scene.Guard(routine, static r => r.Step());
        return routine;
    }

    public void StopRoutines(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void RunDue()
    {
        while (scene.Time.Scale > 0 && calls.Count > 0 && calls[0].Due <= scene.Time.Now + Tolerance)
        {
            var next = calls[0];
            calls.RemoveAt(0);
            if (next.Owner.IsDestroyed)
                continue;
            // Queued again before the call is made, so that the call can cancel its own repeats.
            // Counting from Due, not Now, lets a 0.02 s repeat catch up with several calls in a
            // 0.1 s frame.
            if (next.RepeatEvery > 0)
                Insert(next with { Due = next.Due + next.RepeatEvery });
            scene.Guard(next.Call, static call => call());
        }

        // By index, as a routine may start others and lengthen the list.
        for (var i = 0; i < routines.Count; i++)
            scene.Guard(routines[i], static r => r.Resume());
        routines.RemoveAll(static r => !r.IsRunning);
    }

    /// <summary>Keeps the calls sorted by when they are due, and equals in the order they were made.</summary>
    private void Insert(DelayedCall call)
    {
        var index = calls.Count;
        // Stops at an equal: a new 2 goes into 1, 2, 2, 3 at index 3.
        while (index > 0 && calls[index - 1].Due > call.Due)
            index--;
        calls.Insert(index, call);
    }

    private readonly record struct DelayedCall(SceneObject Owner, Action Call, double Due, float RepeatEvery);
}

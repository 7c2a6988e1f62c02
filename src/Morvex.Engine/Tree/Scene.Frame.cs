/*
 * Advances the scene by one frame in a fixed order: clock, physics steps, queued input, OnFrame,
 * due calls and routines, OnLateFrame, removal. Events wait in one queue until HandleInput hands
 * them out in order of arrival. Destroyed objects and inactive components stay listed until
 * RemoveTheGone, after the frame's last handler.
 */
namespace Morvex.Engine;

public sealed partial class Scene
{
    private readonly Queue<InputEvent> input = new();

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent inputEvent) => input.Enqueue(inputEvent);

    /// <summary>Runs one frame that took this much real time.</summary>
    public void Advance(float seconds)
    {
        Time.BeginFrame(seconds);
        StartPending();
        // A 0.05 s frame at scale 1 with nothing left over takes two steps and carries 0.01 s into
        // the next frame.
        while (Time.TakePhysicsStep())
        {
            Physics.BeginStep();
            Broadcast(static b => b.OnPhysicsStep());
            Physics.FinishStep();
            // What the step's handlers brought to life gets OnStart before the next step or any
            // input.
            StartPending();
        }
        HandleInput();
        Broadcast(static b => b.OnFrame());
        Scheduler.RunDue();
        Broadcast(static b => b.OnLateFrame());
        RemoveTheGone();
    }

    public void NotifyFocus(bool focused)
    {
        if (!focused)
        {
            Send(new InputEvent(InputKind.PointerCancelled));
            Send(new InputEvent(InputKind.FocusLost));
        }
        Broadcast(focused, static (b, value) => b.OnFocusChanged(value));
    }

    public void NotifyPause(bool paused) => Broadcast(paused, static (b, value) => b.OnPauseChanged(value));

    /// <summary>For a scene that is held still: a tap must not wait for it and land much later.</summary>
    internal void DropInput()
    {
        input.Clear();
        // The cleared events may have held the release of a press already taken, so a cancel goes
        // in their place.
        Send(new InputEvent(InputKind.PointerCancelled));
    }

    private void HandleInput()
    {
        Pointer.BeginFrame();
        while (input.TryDequeue(out var next))
        {
            if (next.IsPointer)
                Pointer.Handle(next);
            else
                Keyboard.Handle(next);
        }
        Pointer.EndFrame();
    }

    private void RemoveTheGone()
    {
        foreach (var gone in destroyed)
            gone.LeaveTree();
        destroyed.Clear();
        behaviours.Sweep();
        Cameras.Sweep();
        ClearViewGroups.Sweep();
        Physics.Sweep();
        Pointer.HitBoxes.Sweep();
    }
}

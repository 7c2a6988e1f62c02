namespace Morvex.Engine;

/// <summary>A component with handlers. It gets them only while it is active.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; set; }

    protected GameClock Time => Scene.Time;

    protected SeededRandom Random => Scene.Random;

    protected Preferences Preferences => Scene.Host.Preferences;

    protected ILog Log => Scene.Host.Log;

    /// <summary>Calls after that much game time. It still comes while the object is hidden, but not once destroyed.</summary>
    public void CallLater(Action call, float seconds) => Scene.Scheduler.CallLater(Owner, call, seconds);

    public void CallRepeating(Action call, float firstAfter, float interval) =>
        Scene.Scheduler.CallLater(Owner, call, firstAfter, interval);

    /// <summary>Cancels this object's pending calls of that method.</summary>
    public void CancelCalls(Action call) => Scene.Scheduler.CancelCalls(Owner, call);

    /// <summary>Runs the routine up to its first wait at once. Hiding the object ends it; a hidden one starts none.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Scene.Scheduler.Run(Owner, steps);

    /// <summary>A routine that reports progress, up to exactly 1, on every frame of that much game time.</summary>
    protected IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed < seconds;)
        {
            elapsed += Time.Delta;
            apply(Math.Min(elapsed / seconds, 1));
            yield return Wait.NextFrame;
        }
        apply(1);
    }

    /// <summary>Start-up work: once, before the first frame or physics step in which the behaviour is active.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnTriggerEntered(Collider other) { }

    protected internal virtual void OnTriggerStayed(Collider other) { }

    protected internal virtual void OnTriggerLeft(Collider other) { }

    protected internal virtual void OnContactBegan(Collider other) { }

    protected internal virtual void OnContactEnded(Collider other) { }

    /// <summary>Pointer handlers need a <see cref="HitBox"/> on the same object.</summary>
    protected internal virtual void OnPointerPressed() { }

    /// <summary>On every move and every frame while the press that this object took is held.</summary>
    protected internal virtual void OnPointerDragged() { }

    /// <summary>The press that this object took has ended, wherever the pointer is now.</summary>
    protected internal virtual void OnPointerReleased() { }

    protected internal virtual void OnPointerEntered() { }

    protected internal virtual void OnPointerOver() { }

    protected internal virtual void OnPointerLeft() { }

    /// <summary>Text typed while no text field has the focus.</summary>
    protected internal virtual void OnTextTyped(string text) { }

    /// <summary>A key pressed while no text field has the focus.</summary>
    protected internal virtual void OnKeyPressed(Key key) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    private protected override void Enlist() => Scene.Enlist(this);
}

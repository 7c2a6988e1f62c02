/*
 * Turns raw input events into hover, press, drag and release calls on scene objects, and keeps the
 * state that game code polls. BeginFrame clears the one-frame flags, Handle takes each event, and
 * EndFrame delivers once more if no event did so. All of it passes through Deliver, which updates
 * the hovered object first. The object under the press is kept as taker and gets the drags and the
 * release, wherever the pointer has gone since.
 */
namespace Morvex.Engine;

/// <summary>The mouse or the first finger. Every event of a frame is handled in order, so no tap or fast drag is lost.</summary>
public sealed partial class Pointer
{
    private readonly Scene scene;
    private SceneObject? taker;
    private long pressingId;
    private bool present, handledThisFrame;

    internal Pointer(Scene scene) => this.scene = scene;

    /// <summary>In screen pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether it went down in this frame, on whatever.</summary>
    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public SceneObject? Hovered { get; private set; }

    public TouchList Touches { get; } = new();

    internal void BeginFrame()
    {
        WasPressed = WasReleased = handledThisFrame = false;
        Touches.BeginFrame();
    }

    internal void Handle(InputEvent input)
    {
        Touches.Handle(input);
        var cancelled = input.Kind == InputKind.PointerCancelled;
        // While one finger presses, the others are dropped here, after Touches has seen them. A
        // cancellation passes whatever its id, and ends the press.
        if (IsDown && input.PointerId != pressingId && !cancelled)
            return;

        present = !cancelled;
        if (present)
            Position = input.Position;
        if (input.Kind == InputKind.PointerDown)
            pressingId = input.PointerId;
        // A move keeps a press going but can't start one, so a mouse moving with no button held
        // only hovers.
        Deliver(down: input.Kind == InputKind.PointerDown || (IsDown && input.Kind == InputKind.PointerMoved));
    }

    /// <summary>A pointer at rest still drags and hovers, and things move under it.</summary>
    internal void EndFrame()
    {
        if (!handledThisFrame && present)
            Deliver(IsDown);
    }

    private void Deliver(bool down)
    {
        handledThisFrame = true;
        // Hovering comes first because Press takes its target from Hovered.
        Hover(present ? HitAt(Position) : null);
        if (IsDown)
            Tell(taker, static b => b.OnPointerDragged());
        if (down && !IsDown)
            Press();
        else if (!down && IsDown)
            Release();
        Tell(Hovered, static b => b.OnPointerOver());
    }

    private void Hover(SceneObject? target)
    {
        if (target == Hovered)
            return;
        var left = Hovered;
        // Set before the handlers run, so that they already read the new object.
        Hovered = target;
        Tell(left, static b => b.OnPointerLeft());
        Tell(target, static b => b.OnPointerEntered());
    }

    private void Press()
    {
        IsDown = WasPressed = true;
        taker = Hovered;
        // Focus is dropped before the press is told, so a focus that the press handler sets
        // survives.
        if (scene.Keyboard.Focus?.Owner != taker)
            scene.Keyboard.Focus?.Deactivate();
        Tell(taker, static b => b.OnPointerPressed());
    }

    private void Release()
    {
        (IsDown, WasReleased) = (false, true);
        Tell(taker, static b => b.OnPointerReleased());
        taker = null;
    }

    private void Tell(SceneObject? target, Action<Behaviour> handler)
    {
        if (target is not null)
            scene.Notify(target, handler);
    }
}

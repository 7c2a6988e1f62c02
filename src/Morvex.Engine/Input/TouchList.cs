namespace Morvex.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen; <paramref name="Movement"/> is how far it came since the last frame.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Movement, TouchPhase Phase)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The fingers on the screen in this frame. A held mouse button counts as one.</summary>
public sealed class TouchList
{
    private readonly List<Touch> touches = [];

    /// <summary>When off, only the first finger counts.</summary>
    public bool MultiTouch { get; set; } = true;

    public int Count => touches.Count;

    public Touch this[int index] => touches[index];

    internal void BeginFrame()
    {
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Movement = Vector2.Zero, Phase = TouchPhase.Stationary };
    }

    internal void Handle(InputEvent input)
    {
        if (input.Kind == InputKind.PointerDown)
        {
            if (MultiTouch || touches.TrueForAll(static touch => touch.IsOver))
                touches.Add(new Touch(input.PointerId, input.Position, Vector2.Zero, TouchPhase.Began));
            return;
        }

        for (var i = 0; i < touches.Count; i++)
        {
            if (!touches[i].IsOver)
                touches[i] = After(touches[i], input);
        }
    }

    private static Touch After(Touch touch, InputEvent input)
    {
        if (input.Kind == InputKind.PointerCancelled)
            return touch with { Phase = TouchPhase.Cancelled };
        if (input.PointerId != touch.Id)
            return touch;
        var phase = input.Kind == InputKind.PointerUp ? TouchPhase.Ended
            : touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        return new Touch(touch.Id, input.Position, touch.Movement + input.Position - touch.Position, phase);
    }
}

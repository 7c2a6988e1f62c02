namespace Morvex.Engine;

/// <summary>Shows a value from 0 to 1 by a fill, a handle or both. The picture glides after the value.</summary>
/// <param name="length">How far the handle travels, centred on the slider's object.</param>
public sealed class Slider(float length) : Behaviour
{
    private float shown;

    public float Value { get; set => field = Ease.Clamp(value); }

    public Image? Fill { get; init; }

    public SceneObject? Handle { get; init; }

    protected override void OnShown() => Display(Value);

    protected internal override void OnLateFrame()
    {
        if (shown != Value)
            Display(Value < shown + 0.001f ? Value : float.Lerp(shown, Value, Ease.Approach(4, Time.RealDelta)));
    }

    private void Display(float value)
    {
        shown = value;
        Fill?.Fill = value;
        Handle?.LocalPosition = Handle.LocalPosition with { X = (value - 0.5f) * length };
    }
}

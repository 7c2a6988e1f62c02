namespace Morvex.Engine;

/// <summary>Acts when a press that began on its <see cref="HitBox"/> also ends there.</summary>
public sealed class Button(Action? clicked = null) : Behaviour
{
    private bool held;

    public Action? Clicked { get; set; } = clicked;

    public bool Interactable { get; set; } = true;

    public bool IsPressed => held && Scene.Pointer.Hovered == Owner;

    protected override void OnHidden() => held = false;

    protected internal override void OnPointerPressed() => held = Interactable;

    protected internal override void OnPointerReleased()
    {
        var clicks = IsPressed && Interactable;
        held = false;
        if (clicks)
            Clicked?.Invoke();
    }
}

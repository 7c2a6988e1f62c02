namespace Morvex.Game.Art;

/// <summary>Sinks a slab's face while it is held, and pales a button that can't be used.</summary>
public sealed class PressLook(SceneObject face) : Behaviour
{
    private bool held;

    protected override void OnHidden() => held = false;

    protected override void OnPointerPressed() => held = true;

    protected override void OnPointerReleased() => held = false;

    protected override void OnLateFrame()
    {
        var button = Owner.Find<Button>();
        var height = (button?.IsPressed ?? held) ? 3 - Ui.Lip / 2 : Ui.Lip / 2;
        if (face.LocalPosition.Y != height)
            face.LocalPosition = Ease.Towards(face.LocalPosition, face.LocalPosition with { Y = height }, Time.RealDelta * 260);
        face.Opacity = button is { Interactable: false } ? 0.55f : 1;
    }
}

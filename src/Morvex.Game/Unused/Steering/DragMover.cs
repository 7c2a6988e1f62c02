namespace Morvex.Game.Unused;

/// <summary>Lets the pointer drag its object a short way left and right. It needs a <see cref="HitBox"/>.</summary>
public sealed class DragMover : Behaviour
{
    private const float Bound = 0.75f;

    /// <summary>Where the object was seen when it was grabbed; z is its depth.</summary>
    public Vector3 screenPoint;

    /// <summary>From the pointer to the object, when it was grabbed.</summary>
    public Vector3 offset;

    private Vector3 PointerInWorld => Scene.Camera!.ScreenToWorld(Scene.Pointer.Position, screenPoint.Z);

    protected override void OnPointerPressed()
    {
        screenPoint = Scene.Camera!.WorldToScreen(Owner.Position);
        offset = Owner.Position - PointerInWorld;
    }

    protected override void OnPointerDragged()
    {
        var x = PointerInWorld.X + offset.X;
        if (Math.Abs(x) < Bound)
            Owner.Position = Owner.Position with { X = x };
    }
}

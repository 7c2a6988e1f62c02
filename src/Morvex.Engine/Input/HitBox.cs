namespace Morvex.Engine;

/// <summary>
/// Where an object takes the pointer, and keeps it from what lies behind. On the screen the one drawn on top wins, and
/// blocks the world; in the world the nearest does.
/// </summary>
public sealed class HitBox(Vector3 size) : Component
{
    public HitBox(float width, float height) : this(new Vector3(width, height, 0)) { }

    public Vector3 Size { get; set; } = size;

    public Vector3 Centre { get; set; }

    /// <summary>Where on the screen its middle is seen.</summary>
    public Vector2 ScreenPoint
    {
        get
        {
            var middle = Owner.PointToWorld(Centre);
            return (Layer is null && Scene.Camera is { } camera ? camera.WorldToScreen(middle) : middle).AsVector2();
        }
    }

    /// <summary>Null in the world.</summary>
    internal ScreenLayer? Layer { get; private set; }

    internal float? Entry(Vector3 origin, Vector3 direction) => Matrix4x4.Invert(Owner.ToWorld, out var toLocal)
        ? Box.Around(Centre, Size).Entry(Vector3.Transform(origin, toLocal), Vector3.TransformNormal(direction, toLocal))
        : null;

    private protected override void Enlist()
    {
        Layer = Owner.FindAbove<ScreenLayer>();
        Scene.Pointer.HitBoxes.Add(this);
    }
}

namespace Morvex.Engine;

/// <summary>Something flat, centred on its object in the local x/y plane. It reads right when seen along +z.</summary>
public abstract class Widget(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, its colour is used in place of <see cref="Color"/>.</summary>
    public Material? Material { get; set; }

    /// <summary>How far from its middle it may paint; what lies wholly off the screen is skipped.</summary>
    internal virtual Vector2 Reach => Size;

    private protected Color Tint => Material?.Color ?? Color;

    internal abstract void Paint(Painter painter);
}

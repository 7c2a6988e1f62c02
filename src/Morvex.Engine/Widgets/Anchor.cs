namespace Morvex.Engine;

/// <summary>
/// Keeps its object as far from an edge as it was laid out to be, on a screen that is taller or wider than 9:16.
/// </summary>
/// <param name="x">−1 for the left edge, 1 for the right, 0 for neither.</param>
/// <param name="y">−1 for the bottom edge, 1 for the top, 0 for neither.</param>
public sealed class Anchor(float x, float y) : Component
{
    protected override void OnCreated()
    {
        if (Owner.FindAbove<ScreenLayer>() is { } layer)
            Owner.LocalPosition += new Vector3((layer.Size - Host.DesignScreen) / 2 * new Vector2(x, y), 0);
    }
}

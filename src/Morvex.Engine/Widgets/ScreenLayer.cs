namespace Morvex.Engine;

/// <summary>
/// Puts everything under its object on the screen. Local units are those of a 1080×1920 screen with the origin in the
/// middle and y up, scaled to fit; world positions are screen pixels. Place the children, not the layer's own object.
/// </summary>
/// <param name="order">Higher layers are drawn over lower ones; negative ones lie between the sky and the world.</param>
public sealed class ScreenLayer(int order = 0) : Component
{
    public int Order => order;

    /// <summary>The whole screen in local units: at least 1080 wide and 1920 high.</summary>
    public Vector2 Size => Scene.Host.Screen / Scene.Host.LayoutScale;

    protected override void OnCreated()
    {
        Owner.Position = new Vector3(Scene.Host.Screen / 2, 0);
        Owner.LocalScale = new Vector3(Scene.Host.LayoutScale);
    }
}

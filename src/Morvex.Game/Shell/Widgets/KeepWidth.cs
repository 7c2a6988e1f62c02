namespace Morvex.Game.Shell;

/// <summary>On a screen narrower than 9:16, widens a camera's view so that nothing drops off the sides.</summary>
public sealed class KeepWidth(Camera camera) : Component
{
    protected override void OnCreated()
    {
        var slope = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)) / Scene.Host.WidthInView();
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(slope));
    }
}

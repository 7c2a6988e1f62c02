namespace Morvex.Game.Runners;

/// <summary>Keeps a runner's name tag square to the camera.</summary>
public sealed class CanvasLookAt : Behaviour
{
    protected override void OnLateFrame()
    {
        if (Scene.Camera is { } camera)
            Owner.Rotation = camera.Owner.Rotation;
    }
}

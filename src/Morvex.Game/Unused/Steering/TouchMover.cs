namespace Morvex.Game.Unused;

/// <summary>Moves its object by the first finger on the screen, whatever the game is doing.</summary>
public abstract class TouchMover : Behaviour
{
    private SceneObject camTrans => Scene.Camera!.Owner;

    protected override void OnFrame()
    {
        if (Scene.Pointer.Touches.Count > 0)
            Follow(Scene.Pointer.Touches[0]);
    }

    protected abstract void Follow(Touch touch);

    /// <summary>The point under the finger, as far from the camera as the camera is above this object.</summary>
    protected Vector3 PointUnder(Touch touch) =>
        Scene.Camera!.ScreenToWorld(touch.Position, camTrans.Position.Y - Owner.Position.Y);
}

using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>Steers its object by how far the held pointer slides, while an IQ level runs.</summary>
public abstract class SlideSteerer : Behaviour
{
    public bool isTouching;
    public Vector2 currentTouchPosition, prevTouchPosition;

    protected override void OnFrame()
    {
        if (!Player_IQ.m_IS_GAME_PLAYING || Player_IQ.m_PlayerEndActivated)
            return;
        var pointer = Scene.Pointer;
        if (!pointer.WasPressed && !pointer.WasReleased)
        {
            Steer();
            return;
        }

        // A quick tap goes down and up within one frame, so ask where it has ended.
        isTouching = pointer.IsDown;
        currentTouchPosition = prevTouchPosition = isTouching ? pointer.Position : Vector2.Zero;
    }

    /// <summary>On every frame of play in which the pointer went neither down nor up.</summary>
    protected abstract void Steer();

    /// <summary>How far the pointer has come since this was last asked.</summary>
    protected Vector2 TakeSlide()
    {
        (prevTouchPosition, currentTouchPosition) = (currentTouchPosition, Scene.Pointer.Position);
        return currentTouchPosition - prevTouchPosition;
    }
}

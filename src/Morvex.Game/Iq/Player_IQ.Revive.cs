namespace Morvex.Game.Iq;

// A free pass of the level. A control may be bound to it, though none of this mode's is.
public sealed partial class Player_IQ
{
    public SceneObject m_Review_WindowGM = null!;

    /// <summary>Shows the revive window, and then closes the level as won, without coins.</summary>
    public void revive()
    {
        StopFireworks();
        Run(ScaleRect(m_Review_WindowGM, 0, 1, WindowSeconds));
        CallLater(callLateRevive, CloseDelay);
    }

    private void callLateRevive()
    {
        Run(ScaleRect(m_Review_WindowGM, 1, 0, WindowSeconds));
        levelComplete();
    }
}

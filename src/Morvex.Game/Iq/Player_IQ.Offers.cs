namespace Morvex.Game.Iq;

// Two actions that a control may be bound to, though none of this mode's is: asking for a rating, and a free pass of the level.
public sealed partial class Player_IQ
{
    public SceneObject m_Review_WindowGM = null!;

    public void ForceShowPopup() => Services.RatePopup.ForceShow(PopupClosedMethod);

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

    private void PopupClosedMethod(RateChoice result) => Log.Debug($"Popup Closed-> ButtonPresed: {result} -> Resume Game");
}

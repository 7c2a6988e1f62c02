using Morvex.Game.Unused;

namespace Morvex.Game.Runners;

// Works a hold-and-release gate. No track carries one, so in play none of this acts.
public abstract partial class PlayerRunner
{
    /// <summary>An object whose parent carries the gate, such as its marker.</summary>
    public SceneObject? m_StretchigComp;

    private bool m_IsInStretchingArea, m_IsInStretchingStarted;

    public void activateArea() => m_IsInStretchingArea = true;

    private void Stretch()
    {
        if (!m_IsPlayerPause || !m_IsInStretchingArea || !m_StretchigComp.Exists()
            || Scene.Pointer.IsDown == m_IsInStretchingStarted)
            return;
        var presenter = m_StretchigComp.Parent!.Get<StretchPresenter>();
        presenter.m_IsBuildingStep = m_IsInStretchingStarted = Scene.Pointer.IsDown;
        if (m_IsInStretchingStarted)
            return;
        presenter.getAnswerMainPlayer();
        if (presenter.IsReleased)
            (m_StretchigComp, m_IsInStretchingArea) = (null, false);
    }
}

using Morvex.Game.Iq;

namespace Morvex.Game.Gates;

/// <summary>A selector's stop button. A press stays pending until the presenter takes it.</summary>
public sealed class BoxSelect : Behaviour
{
    private const float RestSeconds = 1;

    public bool m_IsSelected;

    protected override void OnPointerPressed()
    {
        if (!Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE || MorvexSceneManager.m_ISSKIP_WINDOW_IS_ACTIVE)
            return;
        m_IsSelected = true;
        Owner.Get<HitBox>().Enabled = false;
        CallLater(callLate, RestSeconds);
    }

    private void callLate() => Owner.Get<HitBox>().Enabled = true;
}

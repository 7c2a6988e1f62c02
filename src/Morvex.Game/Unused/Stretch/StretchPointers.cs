using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Game.Unused;

/// <summary>The tip of a growing bar. It reports each target that it reaches, once.</summary>
public abstract class StretchPointer : Behaviour
{
    protected abstract void Select(string value, int childIndex);

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Number)
            return;
        Select(other.Owner.Name, other.Owner.SiblingIndex);
        other.Owner.Tag = Tags.Selected;
    }
}

/// <summary>The tip that writes to the race's blackboard.</summary>
public sealed class PlayerArrow_RACE : StretchPointer
{
    protected override void Select(string value, int childIndex) =>
        (Player_RACE.m_PlayerSelectedValue, Player_RACE.m_PlayerSelectedChildIndex) = (value, childIndex);
}

/// <summary>The tip that writes to the IQ mode's blackboard.</summary>
public sealed class PlayerArrow : StretchPointer
{
    protected override void Select(string value, int childIndex) =>
        (Player_IQ.m_PlayerSelectedValue, Player_IQ.m_PlayerSelectedChildIndex) = (value, childIndex);
}

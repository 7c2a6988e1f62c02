using Morvex.Game.Iq;
using Morvex.Game.Track;

namespace Morvex.Game.Unused;

/// <summary>A trigger that ends the IQ level when the player's runner enters it, once in its life.</summary>
public sealed class LevelCompleteTrigger : Behaviour
{
    public bool entered;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!entered && other.Owner.Tag == Tags.Player)
            entered = Player_IQ.m_LEVEL_COMPLETED = true;
    }
}

using Morvex.Game.Effects;
using Morvex.Game.Iq;

namespace Morvex.Game.Track;

/// <summary>The golden tile past the race's finish line. It chimes when the finish appears.</summary>
public sealed class GoldentileScript_RACE : SoundOnStart;

/// <summary>The golden tile at an IQ level's end. It chimes when it appears, and turns solid once the runner is there.</summary>
public sealed class GoldentileScript : SoundOnStart
{
    protected override void OnFrame()
    {
        if (Player_IQ.Is_ActivateStepsRigidbody)
            Owner.Get<Collider>().Enabled = true;
    }
}

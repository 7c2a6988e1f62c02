using Morvex.Game.Effects;
using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game.Track;

/// <summary>A tile past the finish line. It chimes when it appears, and turns solid when its mode says so.</summary>
public abstract class GoldenTile : SoundOnStart
{
    protected abstract bool IsActivated { get; }

    protected override void OnFrame()
    {
        if (IsActivated)
            Owner.Get<Collider>().Enabled = true;
    }
}

/// <summary>The race's golden tile.</summary>
public sealed class GoldentileScript_RACE : GoldenTile
{
    protected override bool IsActivated => Player_RACE.Is_ActivateStepsRigidbody;
}

/// <summary>The golden tile at an IQ level's end, which turns solid once the runner is there.</summary>
public sealed class GoldentileScript : GoldenTile
{
    protected override bool IsActivated => Player_IQ.Is_ActivateStepsRigidbody;
}

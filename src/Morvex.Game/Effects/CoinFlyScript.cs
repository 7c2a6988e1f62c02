using Morvex.Game.Iq;

namespace Morvex.Game.Effects;

/// <summary>A coin of the IQ winner panel: it swells, flies to the counter and pays on arrival.</summary>
public sealed class CoinFlyScript() : Flyer(speed: 1500, delay: 0.3f)
{
    private const float SwellSeconds = 0.1f;

    public int m_PerCoinPrice = 1;

    protected override void OnStart()
    {
        var size = Owner.LocalScale;
        Run(Over(SwellSeconds, t => Owner.LocalScale = size * (1 + t)));
        base.OnStart();
    }

    protected override void OnArrived() => Preferences.Add(IqKeys.CoinScore, m_PerCoinPrice);
}

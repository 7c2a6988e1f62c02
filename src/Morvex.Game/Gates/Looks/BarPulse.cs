namespace Morvex.Game.Gates;

/// <summary>Stretches a bar between two heights, at a pace of its own.</summary>
public sealed class BarPulse(Image bar, float lowest, float highest) : Behaviour
{
    private float period, phase;

    protected override void OnStart() => (period, phase) = (Random.Between(1.1f, 1.9f), Random.Between(0f, 1f));

    protected override void OnFrame()
    {
        var wave = (float)Math.Sin((Time.Now / period + phase) * Math.Tau);
        bar.Size = bar.Size with { Y = float.Lerp(lowest, highest, (wave + 1) / 2) };
    }
}

namespace Morvex.Game.Art;

/// <summary>Keeps its object gently floating, breathing or rocking about where it was put.</summary>
public sealed class Bob : Behaviour
{
    private Vector3 restPosition, restScale;

    public Vector3 Travel { get; init; }

    /// <summary>As a share of its size.</summary>
    public float Swell { get; init; }

    /// <summary>Degrees about z.</summary>
    public float Rock { get; init; }

    public float Period { get; init; } = 2.4f;

    /// <summary>From 0 to 1, so that neighbours do not move in step.</summary>
    public float Phase { get; init; }

    protected override void OnStart() => (restPosition, restScale) = (Owner.LocalPosition, Owner.LocalScale);

    protected override void OnFrame()
    {
        var wave = (float)Math.Sin((Time.RealNow / Period + Phase) * Math.Tau);
        if (Travel != Vector3.Zero)
            Owner.LocalPosition = restPosition + Travel * wave;
        if (Swell != 0)
            Owner.LocalScale = restScale * (1 + Swell * wave);
        if (Rock != 0)
            Owner.Turned(0, 0, Rock * wave);
    }
}

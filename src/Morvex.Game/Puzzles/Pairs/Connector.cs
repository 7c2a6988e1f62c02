namespace Morvex.Game.Puzzles;

/// <summary>A thick round line between two points of a board: a link, a hint or the line of a drag.</summary>
public sealed class Connector : Behaviour
{
    // A pulse swells the line quickly and lets it settle more slowly, so that it reads as a beat and not as a blink.
    private const float PulseSeconds = 0.75f, PulseRise = 0.3f, PulseSwell = 0.8f, CapShare = 0.45f;

    private float pulseElapsed = PulseSeconds;
    private float? restWidth;

    public required Image Bar { get; init; }

    public required Image StartCap { get; init; }

    public required Image EndCap { get; init; }

    /// <summary>Says that the link is wrong to those who can't tell by its colour.</summary>
    public required SceneObject Cross { get; init; }

    /// <summary>How much wider than at rest the line is now, as a share of its width.</summary>
    public float Swell { get; private set; }

    public void Stretch(Vector3 from, Vector3 to)
    {
        var way = to - from;
        Bar.Size = Bar.Size with { X = way.Length() + Bar.Size.Y };
        Bar.Owner.At((from + to) / 2).Turned(0, 0, float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)));
        StartCap.Owner.At(from);
        EndCap.Owner.At(to);
        Cross.At(from);
    }

    public void Paint(Material material) => Bar.Material = StartCap.Material = EndCap.Material = material;

    public void MarkWrong(Material material)
    {
        Paint(material);
        Cross.Show();
    }

    /// <summary>Swells once and eases back, to draw the eye to the line. A second pulse starts it afresh.</summary>
    public void Pulse()
    {
        restWidth ??= Bar.Size.Y;
        pulseElapsed = 0;
    }

    protected override void OnLateFrame()
    {
        if (pulseElapsed >= PulseSeconds)
            return;
        pulseElapsed += Time.Delta;
        var progress = Math.Min(pulseElapsed / PulseSeconds, 1);
        Swell = PulseSwell * (progress < PulseRise
            ? Ease.Out(progress / PulseRise)
            : 1 - Ease.InOut((progress - PulseRise) / (1 - PulseRise)));

        var length = Bar.Size.X - Bar.Size.Y;
        var width = restWidth!.Value * (1 + Swell);
        Bar.Size = new Vector2(length + width, width);
        StartCap.Owner.Scaled(1 + Swell * CapShare);
        EndCap.Owner.Scaled(1 + Swell * CapShare);
    }
}

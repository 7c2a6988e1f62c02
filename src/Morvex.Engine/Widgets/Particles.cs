namespace Morvex.Engine;

/// <summary>
/// A fountain of tumbling scraps in its object's x/y plane, thrown along +y from an area of its size. Each scrap's place
/// is worked out from the time alone, so a fountain that nobody sees costs nothing.
/// </summary>
public sealed class Particles(float width, float height) : Widget(width, height)
{
    private double startedAt = double.MaxValue, stoppedAt = double.MinValue;

    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>How many are thrown at once when it starts.</summary>
    public int Burst { get; init; } = 40;

    /// <summary>How many follow each second until it is stopped.</summary>
    public float Rate { get; init; }

    public float Lifetime { get; init; } = 2.5f;

    public float Speed { get; init; } = 2200;

    /// <summary>To either side of +y, in degrees.</summary>
    public float Spread { get; init; } = 30;

    public float Gravity { get; init; } = 900;

    /// <summary>How fast the air slows a scrap, per second.</summary>
    public float Drag { get; init; } = 1.8f;

    public float ScrapSize { get; init; } = 26;

    public bool IsPlaying => stoppedAt == double.MaxValue;

    internal override Vector2 Reach => Size + new Vector2((Speed + Gravity * Lifetime) / Drag);

    public void Play() => (startedAt, stoppedAt) = (Scene.Time.Now, double.MaxValue);

    /// <summary>Throws no more; what is in the air fades quickly.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Scene.Time.Now);

    internal override void Paint(Painter painter)
    {
        var presence = IsPlaying ? 1 : 1 - (float)(Scene.Time.Now - stoppedAt) * 2;
        if (presence <= 0)
            return;
        var elapsed = (float)(Scene.Time.Now - startedAt);
        for (var i = 0; i < Burst; i++)
            PaintScrap(painter, i, elapsed, presence);
        for (var i = (int)(Math.Max(0, elapsed - Lifetime) * Rate); i < elapsed * Rate; i++)
            PaintScrap(painter, Burst + i, elapsed - i / Rate, presence);
    }

    private void PaintScrap(Painter painter, int index, float age, float presence)
    {
        if (age >= Lifetime)
            return;
        var (sideways, upwards) = MathF.SinCos(float.DegreesToRadians(Spread) * Scatter(index, 1));
        var thrown = new Vector2(sideways, upwards) * Speed * (0.7f + 0.3f * Scatter(index, 2));
        var sinking = new Vector2(0, -Gravity / Drag);
        var place = Size / 2 * new Vector2(Scatter(index, 3), Scatter(index, 4))
            + sinking * age + (thrown - sinking) * (Ease.Approach(Drag, age) / Drag);

        var (sin, cos) = MathF.SinCos(Scatter(index, 5) * (3 + 7 * age));
        var flutter = 0.2f + 0.8f * Math.Abs(MathF.Cos(age * (8 + 3 * Scatter(index, 6)) + index));
        var color = Colors[index % Colors.Count];
        var alpha = color.A * presence * Ease.Clamp((Lifetime - age) * 3);
        painter.Scrap(place, new Vector2(cos, sin) * ScrapSize / 2, new Vector2(-sin, cos) * ScrapSize / 3 * flutter,
            color.WithAlpha(alpha));
    }

    /// <summary>A fixed pseudo-random number from −1 to 1 for one trait of one scrap.</summary>
    private float Scatter(int index, int trait)
    {
        var bits = (uint)(index * 8 + trait + Owner.SiblingIndex * 7919) * 0x9E3779B9;
        bits = (bits ^ bits >> 15) * 0x85EBCA6B;
        return (bits ^ bits >> 13) / (float)uint.MaxValue * 2 - 1;
    }
}

namespace Morvex.Engine;

/// <summary>Values at rising times, joined by straight lines and held beyond the ends.</summary>
public abstract class Keyframes<T>((float Time, T Value)[] keys)
{
    public IReadOnlyList<(float Time, T Value)> Keys => keys;

    public float EndTime => keys[^1].Time;

    public T At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (before, after) = (keys[i - 1], keys[i]);
            if (time < after.Time)
                return Blend(before.Value, after.Value, (time - before.Time) / (after.Time - before.Time));
        }
        return keys[^1].Value;
    }

    protected abstract T Blend(T from, T to, float t);
}

/// <summary>A number over time.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Keyframes<float>(keys)
{
    public static Curve Straight => new((0, 0), (1, 1));

    protected override float Blend(float from, float to, float t) => float.Lerp(from, to, t);
}

/// <summary>A colour over time, or up the screen.</summary>
public sealed class Gradient(params (float Time, Color Value)[] keys) : Keyframes<Color>(keys)
{
    protected override Color Blend(Color from, Color to, float t) => Color.Lerp(from, to, t);
}

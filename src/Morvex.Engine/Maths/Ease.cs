namespace Morvex.Engine;

/// <summary>Shapes for a progress from 0 to 1, and steady approaches.</summary>
public static class Ease
{
    public static float Out(float t) => 1 - MathF.Pow(1 - Clamp(t), 3);

    public static float InOut(float t) => Clamp(t) * Clamp(t) * (3 - 2 * Clamp(t));

    /// <summary>Overshoots a little before it settles.</summary>
    public static float Back(float t)
    {
        var left = Clamp(t) - 1;
        return 1 + left * left * (2.7f * left + 1.7f);
    }

    public static float Clamp(float t) => Math.Clamp(t, 0, 1);

    /// <summary>The share of the remaining way to cover in this time, the same at any frame rate.</summary>
    public static float Approach(float ratePerSecond, float seconds) => 1 - MathF.Exp(-ratePerSecond * seconds);

    /// <summary>Moves at most that far, and never past the target.</summary>
    public static Vector3 Towards(Vector3 from, Vector3 target, float step)
    {
        var distance = Vector3.Distance(from, target);
        return distance <= step ? target : from + (target - from) * (step / distance);
    }
}

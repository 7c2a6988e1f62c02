/*
 * Computes each pose purely from a time or stride, keeping no state. On each late frame
 * FigureAnimator picks one function by stance, uses Lerp to mix its result with the pose shown
 * when the stance last changed, and hands the mix to FigureJoints.
 */
namespace Morvex.Game.Art;

/// <summary>
/// How the figure holds itself, in degrees. A limb is (swing forwards, lift sideways, bend); the head is (nod, turn, tilt).
/// </summary>
internal readonly record struct FigurePose(
    float Lift, float Lean, float Smile, Vector3 Head, Vector3 LeftArm, Vector3 RightArm, Vector3 LeftLeg, Vector3 RightLeg)
{
    public static FigurePose Idle(float time)
    {
        var breath = MathF.Sin(time * 2.4f);
        // Both arms can share one vector because FigureJoints.Bend mirrors the sideways angle,
        // which breathing moves between 13 and 19 degrees.
        Vector3 arm = new(2, 16 + 3 * breath, 12), leg = new(0, 3, 0);
        return new(0.012f * breath, 0, 1, new Vector3(0, 9 * MathF.Sin(time * 0.8f), 0), arm, arm, leg, leg);
    }

    public static FigurePose Run(float stride)
    {
        // SinCos returns the sine first, so lift is the cosine, a quarter cycle ahead. At a stride
        // of π/2 the left leg swings to 67 and the right to -43, while the left arm goes to -60,
        // against its leg. Knee bends stay between 8 and 92.
        var (swing, lift) = MathF.SinCos(stride);
        return new(0.16f * Math.Abs(swing), 15, 1, new Vector3(-10, 0, 0),
            new Vector3(-60 * swing, 20, 80), new Vector3(60 * swing, 20, 80),
            new Vector3(12 + 55 * swing, 2, 50 + 42 * lift), new Vector3(12 - 55 * swing, 2, 50 - 42 * lift));
    }

    /// <summary>Scratches its head, a hand on its hip, and taps a foot.</summary>
    public static FigurePose Think(float time) => new(0, -2, 0.25f, new Vector3(6, 8 * MathF.Sin(time), 9),
        new Vector3(-35, 42, 85), new Vector3(135, 42, 55 + 14 * MathF.Sin(time * 9)),
        new Vector3(0, 4, 0), new Vector3(8 + 6 * Math.Max(0, MathF.Sin(time * 6)), 7, 8));

    public static FigurePose Fall(float time)
    {
        var flail = MathF.Sin(time * 20);
        return new(0.1f, -22, -1, new Vector3(-18, 0, 0),
            new Vector3(28 * flail, 140, 25), new Vector3(-28 * flail, 140, 25),
            new Vector3(25 + 30 * flail, 22, 45), new Vector3(25 - 30 * flail, 22, 45));
    }

    public static FigurePose Cheer(float time)
    {
        // The absolute value gives two hops per sine cycle; the head's tilt uses the signed sine,
        // so it leans the other way on each next hop.
        var hop = Math.Abs(MathF.Sin(time * 4.2f));
        Vector3 arm = new(8, 118 + 26 * hop, 12), leg = new(14 * hop, 4 + 9 * hop, 40 * hop);
        return new(0.42f * hop, -4, 1.5f, new Vector3(-6, 0, 7 * MathF.Sin(time * 4.2f)), arm, arm, leg, leg);
    }

    public static FigurePose Lose(float time)
    {
        Vector3 arm = new(24, 5, 4), leg = new(18, 2, 30);
        return new(-0.04f, 22, -1, new Vector3(24, 16 * MathF.Sin(time * 3), 0), arm, arm, leg, leg);
    }

    /// <summary>
    /// Angles mix as plain numbers, not by the shortest turn, and t is not clamped here.
    /// </summary>
    public static FigurePose Lerp(in FigurePose a, in FigurePose b, float t) => new(
        float.Lerp(a.Lift, b.Lift, t), float.Lerp(a.Lean, b.Lean, t), float.Lerp(a.Smile, b.Smile, t),
        Vector3.Lerp(a.Head, b.Head, t),
        Vector3.Lerp(a.LeftArm, b.LeftArm, t), Vector3.Lerp(a.RightArm, b.RightArm, t),
        Vector3.Lerp(a.LeftLeg, b.LeftLeg, t), Vector3.Lerp(a.RightLeg, b.RightLeg, t));
}

/*
 * Brings a piece's look back to offset zero and to its resting or lifted scale. GlideAfterJump
 * moves the parent at once but leaves the look where it was seen, and OnLateFrame then closes the
 * gap in real time.
 */
namespace Morvex.Game.Puzzles;

/// <summary>What is seen of a piece, on a child of it. The piece jumps home or onto a slot; this glides after it.</summary>
public sealed class PieceLook : Behaviour
{
    private const float EntranceScale = 0.5f, LiftedScale = 1.08f, GlideRate = 16;
    private const int AboveTheBoard = 10;

    public bool IsLifted { get; set; }

    private bool IsGliding => Owner.LocalPosition != Vector3.Zero;

    /// <summary>
    /// Old scale over new keeps the seen size: a piece going from 1 to 1.25 leaves its look at 0.8.
    /// The world position is read before the parent moves and written back after.
    /// </summary>
    public void GlideAfterJump(Vector3 localPosition, Vector3 localScale)
    {
        var (piece, seenAt) = (Owner.Parent!, Owner.Position);
        Owner.LocalScale *= piece.LocalScale / localScale;
        (piece.LocalPosition, piece.LocalScale) = (localPosition, localScale);
        Owner.Position = seenAt;
    }

    protected override void OnShown() => Owner.Scaled(EntranceScale);

    protected override void OnLateFrame()
    {
        var (share, scale) = (Ease.Approach(GlideRate, Time.RealDelta), new Vector3(IsLifted ? LiftedScale : 1));
        if (IsGliding)
            Owner.LocalPosition = Approached(Owner.LocalPosition, Vector3.Zero, share, nearEnough: 0.5f);
        if (Owner.LocalScale != scale)
            Owner.LocalScale = Approached(Owner.LocalScale, scale, share, nearEnough: 0.002f);
        Owner.DrawOrder = IsLifted || IsGliding ? AboveTheBoard : 0;
    }

    /// <summary>
    /// Lerp alone only creeps nearer; the snap makes IsGliding and the scale test turn false.
    /// </summary>
    private static Vector3 Approached(Vector3 from, Vector3 to, float share, float nearEnough) =>
        Vector3.Distance(from, to) < nearEnough ? to : Vector3.Lerp(from, to, share);
}

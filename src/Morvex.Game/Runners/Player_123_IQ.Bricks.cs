/*
 * Leaving a brick's trigger moves the brick into the bucket, works out its slot from the number of
 * children there, and starts a two-part flight to it. The child count is the only index, so
 * anything else put into the bucket would shift the slots.
 */
using Morvex.Game.Track;

namespace Morvex.Game.Runners;

// The runner picks up bricks and stacks them, in layers of two rows of four. No track set carries any at present.
public sealed partial class Player_123_IQ
{
    private const int BricksPerLayer = 8;
    private const float BrickRowOffset = 0.002840855f, BrickLayerHeight = 0.001375f, BrickHop = 0.02f, BrickPhaseSeconds = 0.25f;
    private static readonly float[] BrickColumns = [0.00437f, 0.0015f, -0.0015f, -0.00437f];
    private static readonly Vector3 StackedBrickScale = new(0.0025f, 0.0025f, 0.00125f);

    /// <summary>Holds the stack.</summary>
    public SceneObject m_BUCKET = null!;

    private float verticalPos = 0.00275f;

    protected override void OnTriggerLeft(Collider other)
    {
        if (other.Owner.Tag != Tags.Brick || m_IsPlayerPause)
            return;
        // Without its collider the brick cannot set off this pickup again.
        other.Enabled = false;
        // Counted before the brick joins: with 9 in the bucket, 9 % 8 = 1 gives row 0, column 1.
        var (row, column) = Math.DivRem(m_BUCKET.Children.Count % BricksPerLayer, BrickColumns.Length);
        var brick = other.Owner;
        brick.SetParent(m_BUCKET);
        var place = new Vector3(BrickColumns[column], row * BrickRowOffset, verticalPos);
        Run(BrickMoveToPosition(brick, brick.LocalPosition, place, BrickPhaseSeconds));
        // Counted after it joins, so the eighth brick still lies in the old layer and the ninth
        // starts the next.
        if (m_BUCKET.Children.Count % BricksPerLayer == 0)
            verticalPos += BrickLayerHeight;
    }

    private IEnumerable<Wait> BrickMoveToPosition(SceneObject _target, Vector3 startPos, Vector3 endPos, float duration)
    {
        var middle = new Vector3(endPos.X, startPos.Y + BrickHop, (startPos.Z + endPos.Z) / 2);
        yield return Wait.For(CarryBrick(_target, middle, _target.LocalScale / 2, duration));
        yield return Wait.For(CarryBrick(_target, endPos, StackedBrickScale, duration));
    }

    private IEnumerable<Wait> CarryBrick(SceneObject brick, Vector3 to, Vector3 toScale, float seconds)
    {
        // Read at the call, so the second flight starts where the first one ended.
        var (from, fromScale) = (brick.LocalPosition, brick.LocalScale);
        return Over(seconds, t => brick.At(Vector3.Lerp(from, to, t)).LocalScale = Vector3.Lerp(fromScale, toScale, t));
    }
}

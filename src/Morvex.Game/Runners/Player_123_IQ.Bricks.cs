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
        other.Enabled = false;
        var (row, column) = Math.DivRem(m_BUCKET.Children.Count % BricksPerLayer, BrickColumns.Length);
        var brick = other.Owner;
        brick.SetParent(m_BUCKET);
        Run(BrickMoveToPosition(brick, brick.LocalPosition, new(BrickColumns[column], row * BrickRowOffset, verticalPos)));
        if (m_BUCKET.Children.Count % BricksPerLayer == 0)
            verticalPos += BrickLayerHeight;
    }

    private IEnumerable<Wait> BrickMoveToPosition(SceneObject brick, Vector3 from, Vector3 to)
    {
        var middle = new Vector3(to.X, from.Y + BrickHop, (from.Z + to.Z) / 2);
        yield return Wait.For(CarryBrick(brick, middle, brick.LocalScale / 2));
        yield return Wait.For(CarryBrick(brick, to, StackedBrickScale));
    }

    private IEnumerable<Wait> CarryBrick(SceneObject brick, Vector3 to, Vector3 toScale)
    {
        var (from, fromScale) = (brick.LocalPosition, brick.LocalScale);
        return Over(BrickPhaseSeconds, t => brick.At(Vector3.Lerp(from, to, t)).LocalScale = Vector3.Lerp(fromScale, toScale, t));
    }
}

/*
 * Finds which object a screen point touches. HitAt asks the boxes on screen layers first and casts
 * a ray into the world only if none of them is hit, so the screen blocks the world. Both searches
 * walk the same HitBoxes, which each box joins as it enlists, and tell the two kinds apart by
 * Layer.
 */
namespace Morvex.Engine;

public sealed partial class Pointer
{
    private const float SameDepth = 1e-3f;

    internal ActiveSet<HitBox> HitBoxes { get; } = new();

    /// <summary>The object that takes the pointer at this screen point.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        var onScreen = Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanOrEqualAll(point, scene.Host.Screen);
        return onScreen ? (HitOnScreen(point) ?? HitInWorld(point))?.Owner : null;
    }

    private HitBox? HitOnScreen(Vector2 point)
    {
        HitBox? top = null;
        for (var i = 0; i < HitBoxes.Count; i++)
        {
            if (HitBoxes[i] is not { IsActive: true, Layer: { } layer } box
                || box.Entry(new Vector3(point, -10_000), Vector3.UnitZ) is null || Clip.Hides(box.Owner, point))
                continue;
            // The higher layer wins, whatever the boxes' depth; within one order, drawing order
            // decides.
            if (top is null
                || (layer.Order == top.Layer!.Order ? box.Owner.IsDrawnOver(top.Owner) : layer.Order > top.Layer.Order))
                top = box;
        }
        return top;
    }

    private HitBox? HitInWorld(Vector2 point)
    {
        if (scene.Camera is not { } camera)
            return null;
        var (origin, direction) = camera.RayThrough(point);
        HitBox? nearest = null;
        var nearestDepth = float.MaxValue;
        for (var i = 0; i < HitBoxes.Count; i++)
        {
            if (HitBoxes[i] is not { IsActive: true, Layer: null } box || box.Entry(origin, direction) is not { } depth)
                continue;
            // Depths within SameDepth count as a tie, which drawing order settles: after 5, a box
            // at 5.0005 wins only if drawn over. The first hit always passes the left test, so
            // nearest is set before the right one reads it.
            if (depth < nearestDepth - SameDepth || (depth < nearestDepth + SameDepth && box.Owner.IsDrawnOver(nearest!.Owner)))
                (nearest, nearestDepth) = (box, depth);
        }
        return nearest;
    }
}

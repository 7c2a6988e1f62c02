/*
 * Represents an axis-aligned box as two corners, with the arithmetic that collision and ray tests
 * need. Each operation returns a new value and leaves the box as it was. The corners aren't put in
 * order, so callers must keep Min at or below Max.
 */
namespace Morvex.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Box Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Box Moved(Vector3 by) => new(Min + by, Max + by);

    public Box Grown(Vector3 margin) => new(Min - margin, Max + margin);

    public Box Joined(Box other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Strict on each axis: boxes that only share a face don't overlap.
    /// </summary>
    public bool Overlaps(in Box other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest box around this one once it is transformed.</summary>
    public Box Transformed(in Matrix4x4 m)
    {
        // Each row is where one local axis goes, so the absolute sums give the world extents: a
        // quarter turn about y makes (2, 1, 4) into (4, 1, 2).
        var size = Vector4.Abs(m.X * Size.X) + Vector4.Abs(m.Y * Size.Y) + Vector4.Abs(m.Z * Size.Z);
        return Around(Vector3.Transform(Centre, m), size.AsVector3());
    }

    /// <summary>After how many lengths of <paramref name="direction"/> a ray gets in: 0 from inside, null if never.</summary>
    public float? Entry(Vector3 origin, Vector3 direction)
    {
        float enter = 0, leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to these faces, the ray can't cross them, and dividing by 0 could give NaN.
            if (direction[axis] == 0)
            {
                if (origin[axis] < Min[axis] || origin[axis] > Max[axis])
                    return null;
                continue;
            }
            var toMin = (Min[axis] - origin[axis]) / direction[axis];
            var toMax = (Max[axis] - origin[axis]) / direction[axis];
            // A negative direction meets Max first, hence the inner Min and Max. The ray is inside
            // from the last entry to the first exit.
            enter = Math.Max(enter, Math.Min(toMin, toMax));
            leave = Math.Min(leave, Math.Max(toMin, toMax));
        }
        return enter <= leave ? enter : null;
    }
}

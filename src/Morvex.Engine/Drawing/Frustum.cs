namespace Morvex.Engine;

/// <summary>Culling against what the screen shows.</summary>
internal static class Frustum
{
    /// <summary>Whether the whole box lies beyond one side of the view.</summary>
    public static bool Excludes(in Matrix4x4 toClip, in Box box)
    {
        var (centre, half) = (Vector4.Transform(box.Centre, toClip), box.Size / 2);
        var extent =
            Vector4.Abs(Sides(toClip.X)) * half.X + Vector4.Abs(Sides(toClip.Y)) * half.Y + Vector4.Abs(Sides(toClip.Z)) * half.Z;
        return Vector4.LessThanAny(Sides(centre) + extent, Vector4.Zero);
    }

    /// <summary>How far inside the left, right, bottom and top a clip-space point is.</summary>
    private static Vector4 Sides(Vector4 p) => new Vector4(p.W) + new Vector4(p.X, -p.X, p.Y, -p.Y);
}

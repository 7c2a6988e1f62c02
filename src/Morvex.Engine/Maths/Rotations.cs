namespace Morvex.Engine;

/// <summary>Rotations in our left-handed space: x right, y up, z forward.</summary>
public static class Rotations
{
    /// <summary>About z, then x, then y. A yaw of −90 faces −x; 90 about x takes y to z.</summary>
    public static Quaternion Degrees(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>Points z along the direction, without rolling.</summary>
    public static Quaternion Looking(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    public static float YawDegrees(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }

    /// <summary>Of unit length with w ≥ 0, so that blending only x, y and z heads the right way.</summary>
    internal static Quaternion Canonical(Quaternion rotation) => Quaternion.Normalize(rotation.W < 0 ? -rotation : rotation);
}

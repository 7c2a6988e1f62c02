namespace Morvex.Game.Unused;

/// <summary>The turning and aiming that the steering components share.</summary>
internal static class Directions
{
    private const float Negligible = 0.00001f;

    public static Vector3 Unit(Vector3 vector) => vector.Length() > Negligible ? Vector3.Normalize(vector) : Vector3.Zero;

    /// <summary>Points the object along the direction, keeping its own up as far as it can. Zero resets its rotation.</summary>
    public static void Face(this SceneObject target, Vector3 direction)
    {
        var forward = Unit(direction);
        var right = Unit(Vector3.Cross(Vector3.Transform(Vector3.UnitY, target.Rotation), forward));
        var up = Vector3.Cross(forward, right);
        var axes = Matrix4x4.Create(right.AsVector4(), up.AsVector4(), forward.AsVector4(), Vector4.UnitW);
        target.Rotation = right == Vector3.Zero ? Rotations.Looking(direction) : Quaternion.CreateFromRotationMatrix(axes);
    }
}

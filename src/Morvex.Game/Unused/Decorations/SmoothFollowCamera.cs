using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>A camera that swings round to a fixed angle behind its target, and eases after it in height.</summary>
public sealed class SmoothFollowCamera : Behaviour
{
    private const float RestingYaw = -25;

    public SceneObject? target;
    public float distance = 10, height = 5;

    /// <summary>The share of the remaining way that is covered per second.</summary>
    public float heightDamping = 2, rotationDamping = 3;

    protected override void OnLateFrame()
    {
        if (!target.Exists())
            return;
        var yaw = Rotations.YawDegrees(Owner.Rotation);
        yaw += MathF.IEEERemainder(RestingYaw - yaw, 360) * Ease.Clamp(rotationDamping * Time.Delta);
        var aim = target.Position.Y + height + Player_IQ.m_PlayerMeshTransformPosY;
        var behind = target.Position - Vector3.Transform(Vector3.UnitZ, Rotations.Degrees(0, yaw, 0)) * distance;
        Owner.Position = behind with { Y = float.Lerp(Owner.Position.Y, aim, Ease.Clamp(heightDamping * Time.Delta)) };
        Owner.LookAt(target.Position);
    }
}

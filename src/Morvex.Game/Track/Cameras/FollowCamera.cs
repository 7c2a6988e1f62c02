namespace Morvex.Game.Track;

/// <summary>Glides its camera towards a gate's anchor or, when there is none, after the runner.</summary>
public abstract class FollowCamera : Behaviour
{
    /// <summary>
    /// The <see cref="speed"/> to give each mode's camera, so that it has settled on a gate before it is read. A board
    /// is a bigger turn away, and its narrow lens shows the last of that turn for longer.
    /// </summary>
    public const float BriskSpeed = 12, PuzzleSpeed = 17;

    public SceneObject? objectToFollow;

    /// <summary>A gate's anchor. It goes before <see cref="objectToFollow"/>.</summary>
    public SceneObject? m_QuestionObjectToFollow;

    /// <summary>What the camera looks at while it follows <see cref="objectToFollow"/>.</summary>
    public SceneObject? m_PlayerObjectToFollow;

    /// <summary>The share of the remaining way covered, per second.</summary>
    public float speed = 2;

    /// <summary>A factor on <see cref="speed"/> towards <see cref="objectToFollow"/>.</summary>
    public float fallReset_speed = 1;

    public Camera Camera => field ??= Owner.Get<Camera>();

    public bool IsAtGate => m_QuestionObjectToFollow.Exists();

    private float FollowShare => speed * fallReset_speed * GameClock.PhysicsStep;

    protected override void OnPhysicsStep() => Follow();

    protected override void OnLateFrame()
    {
        // A runner that is being set back moves on frames, so a camera that sticks to it has to as well.
        if (FollowShare >= 1 && !IsAtGate)
            Follow();
    }

    private void Follow()
    {
        if (m_QuestionObjectToFollow.Exists())
        {
            Approach(m_QuestionObjectToFollow, speed * GameClock.PhysicsStep);
        }
        else if (objectToFollow.Exists())
        {
            Approach(objectToFollow, FollowShare);
            if (m_PlayerObjectToFollow.Exists())
                Owner.LookAt(m_PlayerObjectToFollow.Position);
        }
    }

    private void Approach(SceneObject target, float share)
    {
        share = Ease.Clamp(share);
        var rotation = Owner.Rotation.AsVector4();
        Owner.Rotation = (Vector4.Lerp(rotation, target.Rotation.AsVector4(), share) with { W = rotation.W }).AsQuaternion();
        Owner.Position = Vector3.Lerp(Owner.Position, target.Position, share);
    }
}

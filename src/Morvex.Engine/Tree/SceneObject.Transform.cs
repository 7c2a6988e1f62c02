namespace Morvex.Engine;

public sealed partial class SceneObject
{
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 toWorld;
    private bool stale = true;

    public Vector3 LocalPosition { get; set { field = value; Invalidate(); } }

    public Quaternion LocalRotation { get => localRotation; set => RestoreLocalPose(LocalPosition, Rotations.Canonical(value)); }

    public Vector3 LocalScale { get; set { field = value; Invalidate(); } } = Vector3.One;

    /// <summary>In the world; under a <see cref="ScreenLayer"/>, in screen pixels.</summary>
    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Rotations.Canonical(Parent.Rotation * LocalRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (stale)
            {
                toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                toWorld.Translation = LocalPosition;
                if (Parent is not null)
                    toWorld *= Parent.ToWorld;
                stale = false;
            }
            return ref toWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that what is derived from it can be kept.</summary>
    internal int PoseVersion { get; private set; }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    /// <summary>An object scaled to nothing maps every point to its origin.</summary>
    public Vector3 PointToLocal(Vector3 world) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(world, toLocal) : Vector3.Zero;

    public void LookAt(Vector3 target)
    {
        if (target != Position)
            Rotation = Rotations.Looking(target - Position);
    }

    /// <summary>Puts a pose back bit for bit, so that drawing a frame never changes how the game goes on.</summary>
    internal void RestoreLocalPose(Vector3 position, Quaternion rotation) =>
        (localRotation, LocalPosition) = (rotation, position);

    private void RebaseOn(SceneObject parent)
    {
        if (!Matrix4x4.Invert(parent.ToWorld, out var toParent))
            return;
        var local = ToWorld * toParent;
        var lengths = new Vector3(local.X.Length(), local.Y.Length(), local.Z.Length());
        LocalRotation = Quaternion.Conjugate(parent.Rotation) * Rotation;
        LocalScale = Vector3.CopySign(lengths, LocalScale);
        LocalPosition = local.Translation;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        PoseVersion++;
        foreach (var child in children)
            child.Invalidate();
    }
}

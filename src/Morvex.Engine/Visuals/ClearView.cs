namespace Morvex.Engine;

/// <summary>
/// Keeps a camera's view clear of the meshes that it passes through, under or over, for as long as this is active: a camera
/// that it is given (<see cref="Camera.ClearedBy"/>) ignores it once it is disabled, hidden or destroyed, so what asked for a
/// clear view takes it along however it ends.
/// </summary>
public sealed class ClearView : Component
{
    private readonly List<Watching> watched = [];

    /// <summary>
    /// How near the eye lets a mesh come that reaches above it: nearer, it fades, and at half this distance it is gone. What
    /// lies wholly above the eye would be seen from beneath, and goes whatever its distance. What lies below goes while its
    /// top is within a quarter of this under the eye, where it is seen edge on, and while it stands between the eye and
    /// <see cref="Focus"/>.
    /// </summary>
    public float Clearance { get; set; }

    /// <summary>The point in the world that the camera keeps in sight.</summary>
    public Func<Vector3>? Focus { get; set; }

    /// <summary>Only what lies under this object fades. Unset, everything in the world may.</summary>
    public SceneObject? Within { get; set; }

    /// <summary>What the camera is watching. Nothing destroyed is kept.</summary>
    public IReadOnlyList<Watching> Watched
    {
        get
        {
            watched.RemoveAll(static watching => watching.Part.IsDestroyed);
            return watched;
        }
    }

    /// <param name="nearest">How near the eye may come before even this goes, as it would through it; 0 for never.</param>
    public void Watch(SceneObject? part, float nearest = 0)
    {
        if (part.Exists())
            watched.Add(new Watching(part, nearest));
    }

    /// <summary>Keeps this out of the view for as long as the view is clear, however far from the eye it lies.</summary>
    public void Clear(SceneObject? part) => Watch(part, float.PositiveInfinity);

    protected override void OnHidden() => watched.Clear();

    public readonly record struct Watching(SceneObject Part, float Nearest);
}

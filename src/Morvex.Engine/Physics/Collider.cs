namespace Morvex.Engine;

/// <summary>
/// A box that bodies stand on or, as a trigger, pass through. The pointer ignores it: see <see cref="HitBox"/>.
/// </summary>
public sealed class Collider(Vector3 size, Vector3 centre = default) : Component
{
    private Box bounds;
    private int boundsVersion = -1;

    public bool IsTrigger { get; init; }

    /// <summary>Colliders on different channels never meet. Channel 0 meets all.</summary>
    public int Channel { get; set; }

    /// <summary>In the world, along its axes.</summary>
    public ref readonly Box Bounds
    {
        get
        {
            if (boundsVersion != Owner.PoseVersion)
            {
                bounds = Box.Around(centre, size).Transformed(Owner.ToWorld);
                boundsVersion = Owner.PoseVersion;
            }
            return ref bounds;
        }
    }

    /// <summary>Bodies that take no notice of this collider.</summary>
    private HashSet<Collider>? Ignored { get; set; }

    /// <summary>From now on the two pass through each other unnoticed.</summary>
    public void Ignore(Collider other)
    {
        (Ignored ??= []).Add(other);
        (other.Ignored ??= []).Add(this);
    }

    internal bool Meets(Collider other) =>
        (Channel == other.Channel || Channel == 0 || other.Channel == 0) && Ignored?.Contains(other) != true;

    private protected override void Enlist() => Scene.Physics.Colliders.Add(this);
}

namespace Morvex.Engine;

/// <summary>
/// Makes the <see cref="Engine.Collider"/> on its object fall, stand, climb and notice triggers. It is drawn smoothly
/// between physics steps.
/// </summary>
public sealed class Body : Smoothed
{
    public const float Gravity = 9.81f;
    public const float HighestStep = 1.3f;

    private Vector3? target;

    public Freeze Freeze { get; set; }

    /// <summary>Moved by the game alone: no gravity and no ground, but triggers still notice it.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity { get; set; }

    public Collider Collider => field ??= Owner.Get<Collider>();

    internal Touching Triggers { get; } = new();

    internal Touching Contacts { get; } = new();

    /// <summary>Goes there in this physics step.</summary>
    public void MoveTo(Vector3 position) => target = position;

    /// <summary>Every body weighs 1.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    /// <summary>Makes the step's move. Returns whether solids can hold the body: one driven downwards passes through.</summary>
    internal bool Move()
    {
        var position = target ?? Owner.Position;
        target = null;

        // Held on every axis and left where it is by the game, a body stays put: nothing bears it up or lifts it.
        var atRest = Freeze == Freeze.All && position == PositionBeforeStep;
        var heldBySolids = !IsKinematic && !atRest && position.Y > PositionBeforeStep.Y - 0.01f;

        if (!heldBySolids || Freeze == Freeze.All)
            Velocity = Vector3.Zero;
        else
            Velocity =
                (Freeze == Freeze.None ? Velocity : Velocity * Vector3.UnitY) - Vector3.UnitY * (Gravity * GameClock.PhysicsStep);

        position += Velocity * GameClock.PhysicsStep;
        if (position != Owner.Position)
            Owner.Position = position;
        return heldBySolids;
    }

    /// <summary>Lifts the body onto the highest of these solids that it has sunk into or can step onto.</summary>
    internal void StandOn(List<Collider> nearby)
    {
        var box = Collider.Bounds;
        var reach = HighestStep + Math.Max(0, PositionBeforeStep.Y - Owner.Position.Y);
        var lift = -1f;
        foreach (var other in nearby)
        {
            var rise = other.Bounds.Max.Y - box.Min.Y;
            if (!other.IsTrigger && rise <= reach && rise > lift && box.Grown(Vector3.UnitY * reach).Overlaps(other.Bounds))
                lift = rise;
        }
        if (lift <= 0 || Velocity.Y > 0)
            return;
        Owner.Position += Vector3.UnitY * lift;
        Velocity = Velocity with { Y = 0 };
    }
}

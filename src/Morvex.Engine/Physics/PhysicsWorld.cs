/*
 * Runs the physics step for the bodies of a scene and tells behaviours about contacts and
 * triggers. BeginStep records where each mover stands; the moves made after it and before
 * FinishStep count as part of the step's path. FinishStep then moves each active body, gathers the
 * colliders near its path, stands it on solids and reports what it touches. The lists nearby and
 * crossed are shared scratch space, refilled for each body.
 */
namespace Morvex.Engine;

/// <summary>Boxes, gravity and ground, with no solver. Bodies pass through each other.</summary>
public sealed class PhysicsWorld
{
    /// <summary>
    /// A body standing on a floor only shares a face with it, which Overlaps doesn't count; this
    /// margin makes it a contact.
    /// </summary>
    private static readonly Vector3 ContactSkin = new(0.02f);

    private readonly Scene scene;
    private readonly List<Collider> nearby = [];
    private readonly List<(float When, Collider Trigger)> crossed = [];

    internal PhysicsWorld(Scene scene) => this.scene = scene;

    internal ActiveSet<Collider> Colliders { get; } = new();

    internal ActiveSet<Smoothed> Movers { get; } = new();

    internal void BeginStep()
    {
        for (var i = 0; i < Movers.Count; i++)
            Movers[i].BeginStep();
    }

    internal void FinishStep()
    {
        for (var i = 0; i < Movers.Count; i++)
        {
            if (Movers[i] is Body { IsActive: true } body)
                Step(body);
        }
        // Poses are recorded once all bodies and their handlers are done, so a move made by a
        // handler is smoothed with the step.
        for (var i = 0; i < Movers.Count; i++)
            Movers[i].EndStep();
    }

    internal void Sweep()
    {
        Colliders.Sweep();
        Movers.Sweep();
    }

    private void Step(Body body)
    {
        // The order matters: the search needs the path that Move made, and contacts and triggers
        // are judged where StandOn leaves the body.
        var heldBySolids = body.Move();
        FindNearby(body);
        if (heldBySolids)
            body.StandOn(nearby);
        DeliverContacts(body);
        DeliverTriggers(body);
    }

    private void FindNearby(Body body)
    {
        nearby.Clear();
        var own = body.Collider;
        // With nearby left empty, whatever the body touched before is reported as ended or left.
        if (!own.IsActive)
            return;
        // Covers the box at both ends of the step, with room up and down for the steps that
        // StandOn may climb.
        var path = own.Bounds.Joined(own.Bounds.Moved(body.PositionBeforeStep - body.Owner.Position))
            .Grown(ContactSkin with { Y = Body.HighestStep });
        for (var i = 0; i < Colliders.Count; i++)
        {
            var other = Colliders[i];
            // Colliders whose object has a Body are left out, which is why bodies pass through
            // each other and never find themselves.
            if (other.IsActive && own.Meets(other) && path.Overlaps(other.Bounds) && other.Owner.Find<Body>() is null)
                nearby.Add(other);
        }
    }

    private void DeliverContacts(Body body)
    {
        var contacts = body.Contacts;
        contacts.NextStep();
        var box = body.Collider.Bounds.Grown(ContactSkin);
        foreach (var other in nearby)
        {
            if (!body.Collider.IsTrigger && !other.IsTrigger && box.Overlaps(other.Bounds))
                contacts.Now.Add(other);
        }
        TellMissing(body, contacts.Before, contacts.Now, static (b, other) => b.OnContactEnded(other));
        TellMissing(body, contacts.Now, contacts.Before, static (b, other) => b.OnContactBegan(other));
    }

    private void DeliverTriggers(Body body)
    {
        var triggers = body.Triggers;
        triggers.NextStep();
        FindCrossed(body);
        // Taken before any trigger handler runs, so a handler that moves the body is noticed and
        // doesn't change the overlap test.
        var (arrival, box) = (body.Owner.Position, body.Collider.Bounds);
        foreach (var (_, trigger) in crossed)
        {
            // A trigger already touched must still overlap at the end of the step, or it is
            // reported as left below. One that is run right through in a single step is entered
            // now and left in a later step.
            if (triggers.Before.Contains(trigger))
            {
                if (!box.Overlaps(trigger.Bounds))
                    continue;
                Tell(body, trigger, static (b, other) => b.OnTriggerStayed(other));
            }
            else if (body.Owner.Position == arrival)
            {
                Tell(body, trigger, static (b, other) => b.OnTriggerEntered(other));
            }
            else
            {
                // A handler has put the body elsewhere, so it never ran the rest of this path.
                continue;
            }
            triggers.Now.Add(trigger);
        }
        TellMissing(body, triggers.Before, triggers.Now, static (b, other) => b.OnTriggerLeft(other));
    }

    /// <summary>
    /// The triggers along the step's whole path, in the order they were reached: a fast runner would jump a thin one.
    /// </summary>
    private void FindCrossed(Body body)
    {
        crossed.Clear();
        var box = body.Collider.Bounds;
        var travel = body.Owner.Position - body.PositionBeforeStep;
        foreach (var other in nearby)
        {
            // Growing the trigger by half the body's size lets the body's centre stand for its
            // whole box; the 0.001 less keeps mere touching out. A body 1 wide going from x 0 to
            // 10 meets a trigger at 4 to 4.2 when its centre is at 3.501, so when is about 0.35.
            // Above 1 lies beyond this step.
            if ((other.IsTrigger || body.Collider.IsTrigger)
                && other.Bounds.Grown(box.Size / 2 - new Vector3(1e-3f)).Entry(box.Centre - travel, travel) is { } when and <= 1)
                crossed.Add((when, other));
        }
        crossed.Sort(static (a, b) => a.When.CompareTo(b.When));
    }

    private void TellMissing(Body body, List<Collider> these, List<Collider> from, Action<Behaviour, Collider> handler)
    {
        foreach (var other in these)
        {
            if (!from.Contains(other))
                Tell(body, other, handler);
        }
    }

    private void Tell(Body body, Collider other, Action<Behaviour, Collider> handler)
    {
        // Checked at each call, since an earlier handler may have switched the collider off; an
        // inactive one causes no message to either side.
        if (!other.IsActive)
            return;
        scene.Notify(body.Owner, other, handler);
        scene.Notify(other.Owner, body.Collider, handler);
    }
}

/*
 * Keeps the behaviours and calls their handlers. Enlist queues those not yet started, and
 * StartPending drains that queue before a handler goes out, so OnStart comes first. Broadcast
 * reaches the whole scene and Notify one object, both through Guard, so one failure does not cost
 * the others their turn.
 */
namespace Morvex.Engine;

public sealed partial class Scene
{
    private readonly ActiveSet<Behaviour> behaviours = new();
    private readonly Queue<Behaviour> starting = new();

    internal void Enlist(Behaviour behaviour)
    {
        behaviours.Add(behaviour);
        if (!behaviour.HasStarted)
            starting.Enqueue(behaviour);
    }

    /// <summary>Runs a handler so that its failure is logged and does not take the frame with it.</summary>
    internal void Guard<T>(T target, Action<T> handler)
    {
        try
        {
            handler(target);
        }
        catch (Exception fault)
        {
            Host.Log.Fault(fault);
        }
    }

    internal void Broadcast<T>(T value, Action<Behaviour, T> handler)
    {
        StartPending();
        // The count is taken first, so behaviours that a handler enlists wait for the next
        // broadcast.
        for (int i = 0, count = behaviours.Count; i < count; i++)
            Deliver(behaviours[i], value, handler);
    }

    internal void Notify(SceneObject target, Action<Behaviour> handler) => Notify(target, handler, static (b, call) => call(b));

    internal void Notify<T>(SceneObject target, T value, Action<Behaviour, T> handler)
    {
        StartPending();
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Behaviour behaviour)
                Deliver(behaviour, value, handler);
        }
    }

    private void Broadcast(Action<Behaviour> handler)
    {
        StartPending();
        for (int i = 0, count = behaviours.Count; i < count; i++)
        {
            if (behaviours[i] is { IsActive: true, HasStarted: true } behaviour)
                Guard(behaviour, handler);
        }
    }

    private void Deliver<T>(Behaviour behaviour, T value, Action<Behaviour, T> handler)
    {
        // Checked at each delivery, since an earlier handler may have hidden or destroyed this
        // one.
        if (behaviour is { IsActive: true, HasStarted: true })
            Guard((behaviour, value, handler), static call => call.handler(call.behaviour, call.value));
    }

    private void StartPending()
    {
        while (starting.TryDequeue(out var behaviour))
        {
            // A behaviour hidden and shown again before its start is queued twice, and the second
            // entry is skipped. An inactive one is dropped, as showing it enlists it again.
            if (behaviour.HasStarted || !behaviour.IsActive)
                continue;
            // Set before the call, so a failing OnStart is not tried again.
            behaviour.HasStarted = true;
            Guard(behaviour, static b => b.OnStart());
        }
    }
}

namespace Morvex.Engine;

/// <summary>Something that a scene object carries: a visual, a collider, a behaviour.</summary>
public abstract class Component : IScenePart
{
    public SceneObject Owner { get; internal set; } = null!;

    public Scene Scene => Owner.Scene ?? throw new InvalidOperationException($"{Owner} is not in a scene yet.");

    public bool Enabled { get; set { field = value; RefreshActive(); } } = true;

    /// <summary>Enabled, on an object that is shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether an <see cref="ActiveSet{T}"/> holds it.</summary>
    internal bool IsListed { get; set; }

    /// <summary>The object has entered a scene, shown or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnShown() { }

    /// <summary>Hidden, disabled or destroyed.</summary>
    protected virtual void OnHidden() { }

    /// <summary>Where the engine's own kinds of component report for duty.</summary>
    private protected virtual void Enlist() { }

    internal void Create() => Scene.Guard(this, static c => c.OnCreated());

    internal void RefreshActive()
    {
        var active = Enabled && Owner is { IsShown: true };
        if (active == IsActive)
            return;
        IsActive = active;
        if (active)
            Enlist();
        Scene.Guard(this, active ? static c => c.OnShown() : static c => c.OnHidden());
    }
}

namespace Morvex.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's own switch, whatever its ancestors say.</summary>
    public bool IsShownItself { get; private set; } = true;

    /// <summary>Alive in a scene, and shown together with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void SetShown(bool shown)
    {
        IsShownItself = shown;
        RefreshShown();
    }

    /// <summary>The object counts as absent at once, and leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        MarkDestroyed();
        RefreshShown();
        Scene?.Bury(this);
    }

    public void DestroyAfter(float seconds) => Scene!.Scheduler.CallLater(this, Destroy, seconds);

    public void DestroyChildren()
    {
        for (var i = 0; i < children.Count; i++)
            children[i].Destroy();
    }

    internal static SceneObject RootOf(Scene scene) => new("Scene") { Scene = scene, IsShown = true };

    internal void LeaveTree() => Parent?.children.Remove(this);

    private void Enter(Scene scene)
    {
        // The whole tree joins first, so that creation work may reach any part of it.
        var newcomers = Descendants().Where(o => o.Scene is null).ToList();
        newcomers.ForEach(o => o.Scene = scene);
        foreach (var component in newcomers.SelectMany(o => o.components).ToList())
            component.Create();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    private void RefreshShown()
    {
        var shown = IsShownItself && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;
        IsShown = shown;
        if (!shown)
            Scene!.Scheduler.StopRoutines(this);
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActive();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
    }
}

namespace Morvex.Engine;

/// <summary>The passes of a frame, in the order they are drawn.</summary>
internal enum DrawPass
{
    BehindWorld,
    Solid,
    SeeThrough,
    InFront,
    Screen,
}

/// <summary>A visual with all that it inherits from the objects above it.</summary>
/// <param name="Clearance">How much of it is left by a camera's clear view, which is folded into the opacity as it is added.</param>
internal readonly record struct QueuedVisual(
    DrawPass Pass, float Rank, int Group, int Order, int Sequence, float Opacity, float Clearance, Clip? Clip, Component? Visual)
{
    /// <summary>It lies in a group that the clear view has judged as a whole (<see cref="ClearViewGroup"/>).</summary>
    public bool IsJudged { get; init; }

    public bool IsOnScreen => Pass is DrawPass.BehindWorld or DrawPass.Screen;
}

/// <summary>Collects what a scene shows and sorts it into drawing order.</summary>
internal sealed class DrawQueue(WorldPainter world)
{
    private readonly Dictionary<SceneObject, float> judged = [];
    private int sequence;

    public List<QueuedVisual> Visuals { get; } = [];

    public void Collect(Scene scene)
    {
        Visuals.Clear();
        sequence = 0;
        JudgeGroups(scene);
        Visit(scene.Root, new QueuedVisual { Pass = DrawPass.SeeThrough, Opacity = 1, Clearance = 1 });
        Visuals.Sort(static (a, b) =>
            ((int)a.Pass, a.Rank, a.Group, a.Order, a.Sequence).CompareTo(((int)b.Pass, b.Rank, b.Group, b.Order, b.Sequence)));
    }

    private void Visit(SceneObject target, QueuedVisual inherited)
    {
        if (!target.IsShown || target.Opacity <= 0)
            return;
        inherited = inherited with { Order = inherited.Order + target.DrawOrder, Opacity = inherited.Opacity * target.Opacity };
        for (var i = 0; i < target.Components.Count; i++)
            inherited = target.Components[i].IsActive ? Regrouped(inherited, target.Components[i]) : inherited;

        if (judged.Count > 0 && judged.TryGetValue(target, out var whole))
            inherited = inherited with { Clearance = Math.Min(inherited.Clearance, whole), IsJudged = true };

        // What is on a mesh that fades out of the camera's way, such as a step's number, fades with it. Of all that it
        // carries or lies on, what fades most decides, once.
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } visual and (Model or Widget) && !inherited.IsOnScreen
                && !inherited.IsJudged
                && world.ClearanceOf(visual, inherited.Opacity) is var left && left < inherited.Clearance)
                inherited = inherited with { Clearance = left };
        }
        if (inherited.Opacity * inherited.Clearance <= 0)
            return;
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsActive: true } visual and (Widget or Model))
                Add(inherited with { Visual = visual, Sequence = ++sequence }, target);
        }
        for (var i = 0; i < target.Children.Count; i++)
            Visit(target[i], inherited);
    }

    /// <summary>Each group is judged once, before any of it is drawn, since what goes with it may come first.</summary>
    private void JudgeGroups(Scene scene)
    {
        judged.Clear();
        if (!world.IsClearing)
            return;
        var groups = scene.ClearViewGroups;
        for (var i = 0; i < groups.Count; i++)
        {
            if (!groups[i].IsActive)
                continue;
            var left = world.ClearanceOf(groups[i]);
            judged[groups[i].Owner] = left;
            if (groups[i].Joined is { } joined)
                judged[joined] = left;
        }
    }

    private QueuedVisual Regrouped(in QueuedVisual outer, Component component) => component switch
    {
        ScreenLayer layer => outer with
        {
            Pass = layer.Order < 0 ? DrawPass.BehindWorld : DrawPass.Screen,
            Rank = layer.Order,
            Group = 1,
        },
        Sheet { InFront: true } => Placed(outer, DrawPass.InFront, component.Owner),
        Sheet => Placed(outer, DrawPass.SeeThrough, component.Owner),
        Clip clip => outer with { Clip = clip },
        _ => outer,
    };

    private void Add(QueuedVisual visual, SceneObject owner)
    {
        visual = visual with { Opacity = visual.Opacity * visual.Clearance, Clearance = 1 };
        if (visual.Visual is Model model && model.Material.Color.A * visual.Opacity >= 1)
            visual = visual with { Pass = DrawPass.Solid, Rank = world.DepthOf(owner) };
        else if (visual.Group == 0)
            visual = Placed(visual, DrawPass.SeeThrough, owner);
        Visuals.Add(visual);
    }

    /// <summary>Starts a group of its own in the world, to be drawn from far to near.</summary>
    private QueuedVisual Placed(in QueuedVisual visual, DrawPass pass, SceneObject at) =>
        visual with { Pass = pass, Rank = -world.DepthOf(at), Group = ++sequence };
}

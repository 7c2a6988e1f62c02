/*
 * Builds one frame's triangles from two scenes, the game first and the overlay over it. Build
 * empties the list, has the sky painted, draws both scenes and closes the last batch. In each
 * scene the queue sets the order; models go to the world painter and widgets to the painter, all
 * sharing one list.
 */
namespace Morvex.Engine;

/// <summary>Turns what a stage shows into a <see cref="DrawList"/>, for a renderer to put on a screen.</summary>
public sealed class FrameBuilder
{
    private readonly DrawList list = new();
    private readonly Painter painter;
    private readonly Fringe fringe;
    private readonly FacePicker faces;
    private readonly WorldPainter world;
    private readonly DrawQueue queue;

    public FrameBuilder(Typesetter typesetter)
    {
        painter = new Painter(list, typesetter);
        fringe = new Fringe(list);
        faces = new FacePicker(list, fringe);
        world = new WorldPainter(list, faces);
        queue = new DrawQueue(world);
    }

    /// <summary>
    /// The same list is returned each time, so it must be used before the next call clears it.
    /// </summary>
    public DrawList Build(Stage stage, Viewport viewport)
    {
        list.Clear();
        (painter.Viewport, faces.Viewport) = (viewport.Size, viewport);
        world.PaintSky(stage.Game.Camera);
        Draw(stage.Game);
        Draw(stage.Overlay);
        list.EndBatch();
        return list;
    }

    private void Draw(Scene scene)
    {
        var screen = scene.Host.Screen;
        // Maps 0 to the screen's size onto -1 to 1: x = screen.X gives 2 - 1 = 1.
        var screenToClip = Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        var movers = scene.Physics.Movers;
        for (var i = 0; i < movers.Count; i++)
            movers[i].BeginDrawing();

        queue.Collect(scene);
        foreach (var queued in queue.Visuals)
        {
            // Outlines gathered from solid models go in before anything is drawn over them.
            if (queued.Pass != DrawPass.Solid)
                fringe.Flush(painter.Viewport);
            if (queued.Visual is Model model)
                world.Paint(model, queued.Pass == DrawPass.Solid ? DrawMode.Solid : DrawMode.Blended, queued.Opacity);
            else
                Paint((Widget)queued.Visual!, queued, queued.IsOnScreen ? screenToClip : world.WorldToClip);
        }
        // A scene that ends on a solid model has had no later visual to flush its outline.
        fringe.Flush(painter.Viewport);

        for (var i = 0; i < movers.Count; i++)
            movers[i].EndDrawing();
    }

    private void Paint(Widget widget, in QueuedVisual queued, in Matrix4x4 toClip)
    {
        var inWorld = queued.Pass == DrawPass.SeeThrough;
        // A see-through visual's rank is its depth negated, so this gives the depth back.
        var opacity = queued.Opacity * (inWorld ? world.PresenceAt(-queued.Rank) : 1);
        Box? clip = queued.Clip is null ? null : Project(queued.Clip, toClip);
        if (opacity > 0)
            painter.Paint(widget, toClip, new DrawState(inWorld ? DrawMode.Blended : DrawMode.InFront, null, clip), opacity);
    }

    private static Box Project(Clip clip, in Matrix4x4 worldToClip)
    {
        var toClip = clip.Owner.ToWorld * worldToClip;
        // Opposite corners may change sides when projected, hence the minimum and maximum below.
        var (a, b) = (Vector4.Transform(-clip.Size / 2, toClip), Vector4.Transform(clip.Size / 2, toClip));
        var (from, to) = (a.AsVector3() / a.W, b.AsVector3() / b.W);
        return new Box(Vector3.Min(from, to), Vector3.Max(from, to));
    }
}

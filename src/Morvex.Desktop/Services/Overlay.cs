using System.Collections.Concurrent;

namespace Morvex.Desktop.Services;

/// <summary>
/// The services' place on the stage: what they show lies over the game, and their answers come from here, on the main thread
/// and whether or not the game is paused.
/// </summary>
public sealed class Overlay : Behaviour
{
    public const int BannerLayer = 0, CardLayer = 1;
    private const int CoverLayer = 2;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Queue<Template> waiting = new();
    private readonly Stage stage;
    private SceneObject? cover;

    public Overlay(Stage stage)
    {
        this.stage = stage;
        stage.Overlay.Add(new SceneObject("Services", this));
    }

    /// <summary>The game's scene, which the overlay lies over.</summary>
    public Scene Game => stage.Game;

    /// <summary>Calls on the next frame. Any thread may ask.</summary>
    public void Post(Action call) => posted.Enqueue(call);

    public SceneObject Add(SceneObject content, int layer) =>
        Scene.Add(new SceneObject(content.Name, new ScreenLayer(layer), content));

    /// <summary>Holds the game still behind this screen until <see cref="Uncover"/>. Screens take turns.</summary>
    public void Cover(Template screen)
    {
        waiting.Enqueue(screen);
        stage.IsCovered = true;
    }

    public void Uncover()
    {
        cover?.Destroy();
        cover = null;
        stage.IsCovered = waiting.Count > 0;
    }

    protected override void OnFrame()
    {
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var call); due--)
            call();
        if (cover is null && waiting.TryDequeue(out var screen))
            cover = Add(screen(), CoverLayer);
    }
}

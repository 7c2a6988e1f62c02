namespace Morvex.Engine;

/// <summary>
/// Everything on the screen: the game's scene, and above it an overlay for what the services show (ads, sheets, cards).
/// A window, a test and the bot all drive one of these.
/// </summary>
public sealed class Stage(Host host, int seed)
{
    private Scene? pointed;
    private int pointersDown;

    public Host Host => host;

    public Scene Game { get; } = new(host, seed);

    public Scene Overlay { get; } = new(host, seed);

    /// <summary>While the overlay covers the screen the game stands still, its time scale untouched.</summary>
    public bool IsCovered { get; set; }

    /// <summary>The object that a press at this screen point would reach.</summary>
    public SceneObject? HitAt(Vector2 point) => SceneAt(point).Pointer.HitAt(point);

    public void Send(InputEvent input)
    {
        if (!input.IsPointer)
        {
            (IsCovered ? Overlay : Game).Send(input);
            return;
        }

        // A press stays with the scene that took it.
        if (pointersDown == 0 && input.Kind is InputKind.PointerDown or InputKind.PointerMoved)
            PointAt(SceneAt(input.Position));
        pointersDown = input.Kind switch
        {
            InputKind.PointerDown => pointersDown + 1,
            InputKind.PointerUp => Math.Max(0, pointersDown - 1),
            InputKind.PointerCancelled => 0,
            _ => pointersDown,
        };
        pointed?.Send(input);
    }

    public void Advance(float seconds)
    {
        Overlay.Advance(seconds);
        if (IsCovered)
            Game.DropInput();
        else
            Game.Advance(seconds);
    }

    public void NotifyFocus(bool focused)
    {
        if (!focused)
            pointersDown = 0;
        Overlay.NotifyFocus(focused);
        Game.NotifyFocus(focused);
    }

    public void NotifyPause(bool paused)
    {
        Overlay.NotifyPause(paused);
        Game.NotifyPause(paused);
    }

    private Scene SceneAt(Vector2 point) => IsCovered || Overlay.Pointer.HitAt(point) is not null ? Overlay : Game;

    private void PointAt(Scene scene)
    {
        if (scene != pointed)
            pointed?.Send(new InputEvent(InputKind.PointerCancelled));
        pointed = scene;
    }
}

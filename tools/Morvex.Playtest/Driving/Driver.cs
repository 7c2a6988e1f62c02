using System.Runtime.CompilerServices;
using Morvex.Game;

namespace Morvex.Playtest;

/// <summary>
/// Runs a stage without a window, on a clock of its own, and works it as a hand would: through the pointer and the keys.
/// </summary>
public class Driver(Host host, int seed)
{
    public Driver(int seed = 1) : this(new Host { Pictures = new PictureLibrary(GameAssets.Open) }, seed) { }

    public Stage Stage { get; } = new(host, seed);

    public Scene Scene => Stage.Game;

    public Preferences Preferences => Stage.Host.Preferences;

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The real time that has passed for the player.</summary>
    public double Elapsed { get; private set; }

    /// <summary>For whoever watches the run: a window, a check that must always hold.</summary>
    public event Action? FrameBegan, FrameEnded;

    public void Frame(float? seconds = null)
    {
        Elapsed += seconds ?? FrameSeconds;
        FrameBegan?.Invoke();
        Stage.Advance(seconds ?? FrameSeconds);
        FrameEnded?.Invoke();
    }

    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var end = Elapsed + seconds - 1e-4; !condition(); Frame())
        {
            if (Elapsed >= end)
                return false;
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new StuckException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Every active component of that kind, in the game and over it.</summary>
    public IEnumerable<T> Shown<T>() where T : Component => Shown<T>(Stage.Overlay.Root).Concat(Shown<T>(Scene.Root));

    /// <summary>Whether a label with exactly this text is shown.</summary>
    public bool Sees(string text) => Shown<Label>().Any(label => label.Text == text);

    /// <summary>The control of that name that a press would reach now, if there is one.</summary>
    public SceneObject? Control(string name) =>
        Shown<HitBox>().Select(box => box.Owner).FirstOrDefault(o => o.Name == name && CanReach(o));

    public bool CanReach(SceneObject target) => target.IsShown && Stage.HitAt(PointOf(target)) == target;

    public Vector2 PointOf(SceneObject target) => target.Get<HitBox>().ScreenPoint;

    /// <summary>Waits until a control of that name can be reached, and taps it.</summary>
    public void Tap(string name, float patience = 10)
    {
        WaitUntil(() => Control(name) is not null, patience, $"a control named \"{name}\"");
        Tap(Control(name)!);
    }

    public void Tap(SceneObject target) => Tap(PointOf(target));

    /// <summary>Down and up within one frame, as a touchpad's tap is.</summary>
    public void Tap(Vector2 point)
    {
        Send(InputKind.PointerDown, point);
        Send(InputKind.PointerUp, point);
        Frame();
    }

    public void Drag(SceneObject from, SceneObject to, float seconds = 0.3f) => Drag(PointOf(from), PointOf(to), seconds);

    /// <summary>With no time given, the whole drag falls into one frame.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Send(InputKind.PointerDown, from);
        for (var elapsed = 0f; elapsed < seconds; elapsed += FrameSeconds)
        {
            Send(InputKind.PointerMoved, Vector2.Lerp(from, to, elapsed / seconds));
            Frame();
        }
        Send(InputKind.PointerUp, to);
        Frame();
    }

    /// <summary>Queues a pointer event for the next frame.</summary>
    public void Send(InputKind kind, Vector2 point) => Stage.Send(new InputEvent(kind, point));

    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Stage.Send(InputEvent.Typed(character.ToString()));
        Frame();
    }

    public void Press(Key key)
    {
        Stage.Send(InputEvent.Pressed(key));
        Frame();
    }

    private static List<T> Shown<T>(SceneObject target, List<T>? found = null) where T : Component
    {
        found ??= [];
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T { IsActive: true } match)
                found.Add(match);
        }
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target[i].IsShown)
                Shown(target[i], found);
        }
        return found;
    }
}

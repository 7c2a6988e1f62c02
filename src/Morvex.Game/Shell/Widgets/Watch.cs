namespace Morvex.Game.Shell;

/// <summary>Restyles a control whenever the state that it stands for changes.</summary>
public sealed class Watch<T>(Func<T> state, Action<T> show) : Behaviour
{
    private T shown = default!;

    protected override void OnStart() => show(shown = state());

    protected override void OnLateFrame()
    {
        if (state() is var now && !EqualityComparer<T>.Default.Equals(now, shown))
            show(shown = now);
    }
}

namespace Morvex.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Runs on while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Runs another routine to its end, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };
}

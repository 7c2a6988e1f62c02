namespace Morvex.Playtest;

/// <summary>The device that a session runs on.</summary>
public sealed record SessionSetup
{
    public int Seed { get; init; } = 1;

    public GameSettings Settings { get; init; } = new();

    /// <summary>The local time at launch. From there the clock follows the session's frames.</summary>
    public DateTime LaunchTime { get; init; } = new(2025, 3, 14, 14, 35, 0);

    /// <summary>Shows the real ads, share sheet and rate card, which wait for a player to close them.</summary>
    public bool RealOverlay { get; init; }

    /// <summary>Where the sounds go besides being noted, such as a mixer.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>A last chance to swap a service before the scene is built.</summary>
    public Func<GameServices, Desktop.Services.Overlay, GameServices>? Swap { get; init; }
}

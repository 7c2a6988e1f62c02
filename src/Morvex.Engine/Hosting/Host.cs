namespace Morvex.Engine;

/// <summary>
/// What a scene gets from the program that runs it, and what it may ask of it. The defaults need no window or disk.
/// </summary>
public sealed class Host
{
    /// <summary>The screen that layouts are written for.</summary>
    public static readonly Vector2 DesignScreen = new(1080, 1920);

    /// <summary>The fixed screen that the game sees, in pixels, whatever the window's size.</summary>
    public Vector2 Screen { get; init; } = DesignScreen;

    /// <summary>Pixels to a layout unit: as many as let the whole of <see cref="DesignScreen"/> fit this screen.</summary>
    public float LayoutScale => Math.Min(Screen.X / DesignScreen.X, Screen.Y / DesignScreen.Y);

    public Preferences Preferences { get; init; } = new();

    public PictureLibrary Pictures { get; init; } = new(_ => null);

    public ISpeaker Speaker { get; init; } = new RecordingSpeaker();

    public ILog Log { get; init; } = new RecordingLog();

    public Func<DateTime> LocalTime { get; init; } = () => DateTime.Now;

    public bool KeepsScreenAwake { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}

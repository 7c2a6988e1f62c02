/*
 * Puts the game together, runs its loop and returns the exit code: 0 after a normal end, 1 when a
 * StartupException stopped it. The checks come first, then the data folder and what is stored in
 * it, then the stage, whose scene is built while the window opens. The using declarations are
 * undone in reverse, so sound and window close first, and the folder outlasts the files in it.
 */
using System.Runtime.InteropServices;
using Morvex.Desktop;
using Morvex.Desktop.Services;
using Morvex.Desktop.Storage;
using Morvex.Desktop.Windowing;
using Morvex.Game;
using SkiaSharp;

try
{
    GameWindow.FindDisplay();
    CheckDrawingLibrary();
    using var folder = new DataFolder(DataFolder.UsualPath, Console.Error);
    var settings = SettingsFile.Load(folder);
    var log = new FileLog(folder);
    using var preferences = new PreferenceFile(folder);
    using var analytics = new AnalyticsFile(folder);

    var speaker = new SoundDevice();
    var host = new Host
    {
        Screen = settings.Screen,
        Preferences = preferences.Preferences,
        Pictures = new PictureLibrary(GameAssets.Open),
        Speaker = speaker,
        Log = log,
    };
    var stage = new Stage(host, Random.Shared.Next());
    var notifications = new NotificationQueue(() => DateTime.UtcNow);
    using var window = OpenWindowWhile(
        () => GameScene.Build(stage.Game, DesktopServices.Create(stage, settings, analytics, notifications, folder)),
        settings.Screen);
    using var sound = speaker.Open(log);
    // Analytics may be disposed of again when the scope ends; that only waits once more for the
    // same writes.
    window.OnDisplayLost(() =>
    {
        log.Error("The display went away, so the game ends");
        preferences.Dispose();
        analytics.Dispose();
    });
    GameLoop.Run(window, stage, () =>
    {
        preferences.SaveChanges();
        if (notifications.TakeDue() is { } due)
            DesktopShell.Notify(window, due);
    });
    return 0;
}
catch (StartupException reason)
{
    // Messages of StartupException are set into this sentence, so they start in lower case and
    // have no full stop.
    var sentence = $"Morvex can't start: {reason.Message}.";
    Console.Error.WriteLine(sentence);
    GameWindow.ShowFailure(sentence);
    return 1;
}

// On Linux the drawing library finds the system's fonts through fontconfig, and does not load without it.
static void CheckDrawingLibrary()
{
    try
    {
        // Reading the version calls into the native library and so forces it to load now.
        _ = SkiaSharpVersion.Native;
    }
    catch (Exception fault) when (fault is DllNotFoundException or TypeInitializationException)
    {
        // Trying fontconfig by itself tells a missing package from any other reason for the
        // failure.
        if (OperatingSystem.IsLinux() && !NativeLibrary.TryLoad("libfontconfig.so.1", out _))
            throw new StartupException("it needs fontconfig to draw text (on Debian, the package libfontconfig1)");
        throw new StartupException($"its drawing library did not load ({fault.GetBaseException().Message.Split('\n')[0]})");
    }
}

// Opening a window takes longer than building the scene, and neither needs the other.
static GameWindow OpenWindowWhile(Action work, Vector2 screen)
{
    var working = Task.Run(work);
    try
    {
        return GameWindow.Open(screen);
    }
    finally
    {
        // Runs even when opening fails, so the work is never left going in the background, and the
        // caller gets the window only once the scene is built.
        working.Wait();
    }
}

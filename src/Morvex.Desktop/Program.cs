using Morvex.Desktop;
using Morvex.Desktop.Services;
using Morvex.Desktop.Storage;
using Morvex.Desktop.Windowing;
using Morvex.Game;

try
{
    using var folder = new DataFolder(DataFolder.UsualPath, Console.Error);
    var settings = SettingsFile.Load(folder);
    var log = new FileLog(folder);
    using var preferences = new PreferenceFile(folder);
    using var analytics = new AnalyticsFile(folder);
    using var window = GameWindow.Open(settings.Screen);
    using var sound = new SoundDevice(log);

    var host = new Host
    {
        Screen = settings.Screen,
        Preferences = preferences.Preferences,
        Pictures = new PictureLibrary(GameAssets.Open),
        Speaker = sound,
        Log = log,
    };
    var stage = new Stage(host, Random.Shared.Next());
    var notifications = new NotificationQueue(() => DateTime.UtcNow, due => DesktopShell.Notify(window, due));
    GameScene.Build(stage.Game, DesktopServices.Create(stage, settings, analytics, notifications));
    GameLoop.Run(window, stage, () =>
    {
        preferences.SaveChanges();
        notifications.DeliverDue();
    });
    return 0;
}
catch (StartupException reason)
{
    Console.Error.WriteLine($"Morvex can't start: {reason.Message}.");
    return 1;
}

/*
 * Launches the game without a window on a host of its own, and keeps the fake services at hand so
 * that a bot or a check can steer them and read back what the game did. The public constructors
 * all end in the private one, which makes the host, wires the services to one overlay, builds the
 * scene from them and runs a frame. Stored preferences come from key and value pairs or from a
 * Preferences object. Restart passes them on through JSON, with the next seed and the local time
 * reached so far, so progress and the clock carry over to the new launch.
 */
using System.Runtime.CompilerServices;
using Morvex.Desktop.Services;
using Morvex.Game;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>
/// One launch of the real game with recording services, on its home screen. The services answer from the next frame on, so
/// their switches can still be set.
/// </summary>
public sealed class Session : Driver
{
    /// <param name="presets">Stored preferences, each an int, a float or a string.</param>
    public Session(params (string Key, object Value)[] presets) : this(new SessionSetup(), presets) { }

    public Session(int seed, params (string Key, object Value)[] presets) : this(new SessionSetup { Seed = seed }, presets) { }

    public Session(SessionSetup setup, params (string Key, object Value)[] presets) : this(setup, Stored(presets), new()) { }

    public Session(SessionSetup setup, Preferences stored) : this(setup, stored, new()) { }

    /// <summary>
    /// The host must exist before the base constructor runs, yet its clock needs this session's
    /// Elapsed. The empty box bridges that: the clock holds the box, and the first statement of the
    /// body fills it. Asking for LocalTime before then would fail on null.
    /// </summary>
    private Session(SessionSetup setup, Preferences preferences, StrongBox<Session> self)
        : base(HostFor(setup, preferences, self), setup.Seed)
    {
        (self.Value, Setup) = (this, setup);
        var overlay = new Overlay(Stage);
        var real = setup.RealOverlay;
        var services = new GameServices
        {
            Settings = setup.Settings,
            Ads = Ads = new FakeAds(overlay, setup.Settings, real ? new AdScreens() : null),
            Analytics = Analytics = new FakeAnalytics(Stage.Host.LocalTime),
            RemoteConfig = RemoteConfig = new FakeRemoteConfig(overlay),
            Reachability = Network = new FakeNetwork(overlay),
            Share = Share = new FakeShare(overlay, real ? new ShareSheet(overlay, Copy) : null),
            RatePopup = RatePopup =
                new FakeRatePopup(overlay, real ? new RateCard(overlay, setup.Settings.StoreLink, Opened.Add) : null),
            Notifications = Notifications,
            Names = new NameList(setup.Seed),
        };
        // Swap gets the finished set, so the properties of this session still point at the fakes
        // even when it puts another service in their place.
        Manager = GameScene.Build(Scene, setup.Swap?.Invoke(services, overlay) ?? services);
        // Elapsed already stands at one frame, 1/60 s, when the caller gets the session.
        Frame();
    }

    public SessionSetup Setup { get; }

    public MorvexSceneManager Manager { get; }

    public FakeAds Ads { get; }

    public FakeAnalytics Analytics { get; }

    public FakeRemoteConfig RemoteConfig { get; }

    public FakeNetwork Network { get; }

    public FakeShare Share { get; }

    public FakeRatePopup RatePopup { get; }

    public FakeNotifications Notifications { get; } = new();

    /// <summary>The addresses handed to the browser.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>
    /// Filled only through the real share sheet, which is handed Copy when RealOverlay is set.
    /// </summary>
    public string Clipboard { get; private set; } = "";

    /// <summary>
    /// HostFor sets no Log, so this cast relies on the host's default being a RecordingLog.
    /// </summary>
    public RecordingLog Log => (RecordingLog)Stage.Host.Log;

    public RecordingSpeaker Speaker => (RecordingSpeaker)Stage.Host.Speaker;

    /// <summary>Quits without warning and launches again on what was stored. This session must not be used afterwards.</summary>
    public Session Restart() =>
        new(Setup with { Seed = Setup.Seed + 1, LaunchTime = Stage.Host.LocalTime() },
            Preferences.FromJson(Preferences.ToJson()), new());

    private static Host HostFor(SessionSetup setup, Preferences preferences, StrongBox<Session> self) => new()
    {
        Screen = setup.Settings.Screen,
        Preferences = preferences,
        Pictures = new PictureLibrary(GameAssets.Open),
        Speaker = new RecordingSpeaker(setup.Speaker),
        LocalTime = () => setup.LaunchTime.AddSeconds(self.Value!.Elapsed),
    };

    private static Preferences Stored((string Key, object Value)[] presets)
    {
        var preferences = new Preferences();
        foreach (var (key, value) in presets)
        {
            // The last branch unboxes, which needs the exact type: 0.5f is stored, while the
            // double 0.5 throws an InvalidCastException.
            if (value is string text)
                preferences.SetString(key, text);
            else if (value is int whole)
                preferences.SetInt(key, whole);
            else
                preferences.SetFloat(key, (float)value);
        }
        return preferences;
    }

    private bool Copy(string text)
    {
        Clipboard = text;
        return true;
    }
}

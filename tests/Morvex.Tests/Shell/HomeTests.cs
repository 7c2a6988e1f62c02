/*
 * Drives the home screen through taps and checks what is shown, heard, stored, logged and
 * scheduled. Each test builds its own Session, some with stored preferences, a screen size or a
 * launch time. Restart returns a new Session that still has the saved preferences, so what is
 * checked afterwards must be read from that one.
 */
using Morvex.Game.Art;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Shell;

public class HomeTests
{
    [Fact]
    public void OnlyOneOfHomeRaceAndIqIsEverShown()
    {
        var session = new Session();
        var manager = session.Manager;
        (bool Home, bool Race, bool Iq) Shown() => (manager.m_BaseGM.IsShown, manager.m_RACE_GM.IsShown, manager.m_IQ_GM.IsShown);

        session.Tap(HomeScreen.RaceButton);
        Assert.Equal((false, true, false), Shown());
        manager.loadIQScene();
        Assert.Equal((false, false, true), Shown());
        manager.showStartScreen();
        Assert.Equal((true, false, false), Shown());
        session.Tap(HomeScreen.IqButton);

        Assert.Single(session.Shown<Camera>());
        Assert.Contains(new ProgressEvent(ProgressStatus.Start, "1.0.0", "RACE_MODE_START"), session.Analytics.Progress);
        // One start comes from the direct loadIQScene call and one from the tap on the home
        // screen's button.
        Assert.Equal(2, session.Analytics.Count(ProgressStatus.Start, "IQ_MODE_START"));
    }

    [Fact]
    public void SettingsAndTheInstallIdSurviveARestart()
    {
        var session = new Session();
        var id = session.Setup.LaunchTime.Ticks.ToString();
        // The second tap on Brain picks the mode already chosen, so HARD_MODE is expected in the
        // log just once.
        foreach (var button in new[] { "Settings", "SoundSwitch", "Vibration", "Brain", "Brain" })
            session.Tap($"Button_{button}");
        Assert.Equal(["HARD_MODE"], session.Analytics.Progress.Select(sent => sent.Name));

        session = session.Restart();
        var manager = session.Manager;
        Assert.False(SoundManager.isSoundOn);
        Assert.Equal("Off", manager.m_VibrationText.Text);
        Assert.Equal((false, true), (manager.m_EasyModeCheckGM.IsShownItself, manager.m_HardModeCheckGM.IsShownItself));
        Assert.Equal(id, session.Preferences.GetString("UNIQUE_APP_ID"));

        session.Tap("Button_Settings");
        session.Tap("Button_Math");
        Assert.Equal(1, session.Preferences.GetInt("EASY_MODE"));
    }

    [Fact]
    public void TheVibrationIconShowsTheSettingAsItIsTappedAndAfterARestart()
    {
        var session = new Session();
        // Reads the session variable at each call, so after the restart it looks at the new
        // session's icon.
        string Icon() => session.Manager.m_VibrationIcon.Picture!.Name;

        session.Tap("Button_Settings");
        Assert.Equal("Icons/vibration", Icon());
        session.Tap("Button_Vibration");
        Assert.Equal("Icons/vibration-off", Icon());
        session.Tap("Button_Vibration");
        // The three taps go off, on, off, which leaves the setting off for the restart to load.
        session.Tap("Button_Vibration");

        session = session.Restart();
        Assert.Equal("Icons/vibration-off", Icon());
        session.Tap("Button_Settings");
        session.Tap("Button_Vibration");
        Assert.Equal("Icons/vibration", Icon());
    }

    [Fact]
    public void MutingStopsTheSharedSourceAndKeepsItSilent()
    {
        // One tap takes the stored 2 to 0, which means sound on, and that tap itself makes no
        // sound.
        var session = new Session(("SOUND_ON", 2));
        session.Tap("Button_Sound");
        Assert.Empty(session.Speaker.Played);
        Assert.Equal(0, session.Preferences.GetInt("SOUND_ON"));

        SoundManager.playButtonClickClip();
        SoundManager.playMusiclip();
        Assert.Equal([Sounds.ButtonClick], session.Speaker.Played);

        // Starts a clip on the shared source so that the muting tap has something to stop.
        SoundManager.playWaterSplashObjectCollectClip();
        session.Tap("Button_Sound");
        Assert.False(SoundManager.m_SoundFX_AS.IsPlaying);
        session.Speaker.Played.Clear();
        session.Tap("Button_Settings");
        Assert.Empty(session.Speaker.Played);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AWholeRoundSoundsOnlyWhileSoundIsOn(int muted)
    {
        // A stored 1 means muted and 0 means sound on, the reverse of what the key suggests.
        var session = new Session(("SOUND_ON", muted)) { FrameSeconds = 1 / 30f };
        Assert.True(new RaceBot(session).PlayRound());
        session.Wait(2);

        // These clips must be among those played; Except lets other clips and repeats pass.
        AudioClip[] heard = [Sounds.ButtonClick, Sounds.CountingTick, Sounds.CountDownTick, Sounds.Step(1)];
        if (muted == 1)
            Assert.Empty(session.Speaker.Played);
        else
            Assert.Empty(heard.Except(session.Speaker.Played));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1284, 2778)]
    [InlineData(768, 1024)]
    [InlineData(2160, 3840)]
    [InlineData(3000, 4000)]
    [InlineData(240, 240)]
    public void TheHomePanelStaysLowAndClearOfTheBanner(int width, int height)
    {
        var session = new Session(new SessionSetup { Settings = new() { Screen = new(width, height) } });
        session.Wait(0.1f);
        var (card, banner) = (session.Manager.m_MainGreenPanelTrans[0], session.Control("Banner")!);
        // Side -1 gives the bottom edge and 1 the top: a box 100 high has them at local y -50 and
        // 50, before the conversion to world space.
        float Edge(SceneObject target, int side) => target.PointToWorld(target.Get<HitBox>().Size * side / 2).Y;

        Assert.True(Edge(card, -1) > Edge(banner, 1));
        Assert.True(Edge(card, 1) < height * 0.45f);
    }

    /// <summary>
    /// Each wait leads to 21:00, on the next day once the clock has reached 20:00: 19:59 waits 61
    /// minutes, 20:00 waits 25 hours. The 30 seconds in the launch time do not change the delay.
    /// </summary>
    [Theory]
    [InlineData(14, 35, 6 * 60 + 25)]
    [InlineData(19, 59, 61)]
    [InlineData(20, 0, 25 * 60)]
    [InlineData(22, 5, 22 * 60 + 55)]
    public void LosingFocusSchedulesTheEveningReminderAndRegainingItCancelsIt(int hour, int minute, int minutesToWait)
    {
        var session = new Session(new SessionSetup { LaunchTime = new(2025, 1, 1, hour, minute, 30) });
        session.Stage.NotifyFocus(false);
        Assert.Equal(TimeSpan.FromMinutes(minutesToWait), Assert.Single(session.Notifications.Pending).Delay);
        session.Stage.NotifyFocus(true);
        Assert.Empty(session.Notifications.Pending);
    }
}

using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game.Shell;

/// <summary>The scene controller: it shows the home screen or one of the two modes, and carries what both modes share.</summary>
public sealed partial class MorvexSceneManager : GameBehaviour
{
    /// <summary>The hour at whose end the reminder comes. Remote configuration may change it.</summary>
    public static int m_NOTIFY_TIME_IN_HOUR;

    public required QX_TranslateText m_Translate;
    public Player_RACE m_PLAYER_RACE_INSTANCE = null!;
    public Player_IQ m_PLAYER_IQ_INSTANCE = null!;
    public SceneObject m_RACE_GM = null!, m_IQ_GM = null!;

    /// <summary>The home screen: its controls, its camera and its scenery.</summary>
    public SceneObject m_CommonPanelObj = null!, m_CameraGM = null!, m_BaseGM = null!;

    public SceneObject m_MainGreenPanelTrans = null!;

    public static void ResetStatics()
    {
        m_ISSKIP_WINDOW_IS_ACTIVE = false;
        m_IS_INTERSTITIAL_AD_INTERVAL_TIME = 45;
        m_NOTIFY_TIME_IN_HOUR = 20;
    }

    public void loadIQScene() => Enter(m_IQ_GM, "IQ_MODE_START");

    public void loadRaceScene()
    {
        Enter(m_RACE_GM, "RACE_MODE_START");
        CallLater(activateCamera, 0.1f);
    }

    public void showStartScreen() => ShowOnly(null);

    protected override void OnCreated() => Services.Analytics.Build = AppVersion;

    protected override void OnStart()
    {
        Services.Notifications.CancelAll();
        Services.Reachability.CheckFinished += OnNetCheckFinished;
        Scene.Host.KeepsScreenAwake = true;
        showStartScreen();
        m_MainGreenPanelTrans.Position = m_MainGreenPanelTrans.Position with { Y = Player_RACE.m_GreenPanel_Y };
        refreshViberationButtonText();
        m_ShareButtonGM.SetShown(Preferences.GetInt(Keys.ShareWindow) != 1);
        onStartGame();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Services.Notifications.CancelAll();
        else
            Services.Notifications.Schedule(Reminder.AtEndOfHour(m_NOTIFY_TIME_IN_HOUR, Scene.Host.LocalTime()));
    }

    private void activateCamera() => m_PLAYER_RACE_INSTANCE.m_MainCamera.FieldOfView = RaceRoot.FieldOfView;

    private void Enter(SceneObject modeRoot, string eventName)
    {
        ShowOnly(modeRoot);
        Report(ProgressStatus.Start, eventName);
        RestartAdInterval();
    }

    /// <summary>What is left goes before what is entered comes. With no mode, the home screen comes.</summary>
    private void ShowOnly(SceneObject? modeRoot)
    {
        SceneObject[] home = [m_CommonPanelObj, m_CameraGM, m_BaseGM], wanted = modeRoot is null ? home : [modeRoot];
        foreach (var left in home.Append(m_RACE_GM).Append(m_IQ_GM).Except(wanted))
            left.Hide();
        foreach (var entered in wanted)
            entered.Show();
    }
}

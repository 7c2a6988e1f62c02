using Morvex.Game.Iq.Content;
using Morvex.Game.Puzzles;
using Morvex.Game.Runners;

namespace Morvex.Game.Iq;

/// <summary>
/// The IQ mode's controller: it builds a level of two puzzles, starts it, ends it on the winner panel and builds the next.
/// This file holds its start-up and the order of a frame; each of the others holds one concern.
/// </summary>
public sealed partial class Player_IQ : ModeController
{
    /// <summary>Asked for by a puzzle when it is solved, and by the runner when its staircase rises.</summary>
    public bool m_IsShowFireworks, m_IsOffFireworks;

    public Particles[] m_LevelCompleteFx = [];

    /// <summary>The runner of the level that stands.</summary>
    public Player_123_IQ? m_MainPlayerMeshObj { get; private set; }

    private Camera m_MainCamera => _CameraFollow.Camera;

    private int StoredLevel => Preferences.GetInt(Keys.LevelIndex, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        Init_PUZZLE_OPTION_LIST();
        Init_PUZZLE_Set();
        (m_ProgressImg, m_ProgressTitle) = Load(ProgressBandArt.Normal);
        (m_INFINITE_ProgressImg, m_INFINITE_ProgressTitle) = Load(ProgressBandArt.Infinite);
    }

    protected override void OnStart()
    {
        Services.Notifications.CancelAll();
        PrepareDevice(IqKeys.DailyMarker);
        m_DefaultFieldView = m_MainCamera.FieldOfView = FieldOfViewFor(Scene.Host.Screen);
        FinishInterruptedClose();
        updateMenuText();
        updateIpadResolutionUI();
        BandBar.Fill(ProgressBand.Load(Preferences).Band.Percent);
    }

    protected override void OnFrame()
    {
        if (m_IsStartCountDown)
            TimerMethod();
        TrackTouch();
        if (m_IS_GAME_PLAYING)
        {
            UpdateFireworks();
            updateLevelProgressBar();
            if (m_LEVEL_COMPLETED)
                EndLevel();
        }

        if (m_IsCoinCounting)
            ShowCoins();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            Services.Notifications.CancelAll();
        else
            Services.Notifications.Schedule(Reminder.After(TimeSpan.FromHours(12)));
    }

    private static float FieldOfViewFor(Vector2 screen) => (screen.X, screen.Y) switch
    {
        (1242, 2688) or (1125, 2436) or (828, 1792) or (800, 1000) => 115,
        (1536, 2048) or (1668, 2224) or (2048, 2732) or (768, 1024) or (1200, 1600) => 115,
        (1242, 2208) => 118,
        _ => 120,
    };

    private void TrackTouch()
    {
        var pointer = Scene.Pointer;
        if (m_IS_GAME_PLAYING && (pointer.WasPressed || pointer.WasReleased))
            m_IsMouseDown = pointer.IsDown;
        else if (pointer.WasPressed && m_InGamePanel.IsShown)
            m_TapToPlayText.Hide();
    }

    private void UpdateFireworks()
    {
        if (m_IsShowFireworks)
            PlayFireworks();
        if (m_IsOffFireworks)
            StopFireworks();
        m_IsShowFireworks = m_IsOffFireworks = false;
    }

    private void PlayFireworks() => Array.ForEach(m_LevelCompleteFx, effect => effect.Play());

    private void StopFireworks() => Array.ForEach(m_LevelCompleteFx, effect => effect.Stop());
}

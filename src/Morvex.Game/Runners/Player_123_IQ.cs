using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;
using Morvex.Game.Puzzles;
using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>The runner of an IQ level. Its gates are puzzles.</summary>
public sealed partial class Player_123_IQ : PlayerRunner
{
    private const float FixedClimbSpeed = 70, LevelEndCameraSpeed = 0.25f, ZoomSeconds = 0.45f;

    public Player_IQ m_PlayerInstance = null!;

    /// <summary>The level's puzzles, and their kinds.</summary>
    public IReadOnlyList<PuzzleEntry> m_PUZZLE_OBJECTS = [];
    public IReadOnlyList<Player_IQ.PUZZLE_TYPE> m_PUZZLE_TYPE = [];

    /// <summary>The puzzle areas, by kind.</summary>
    public IReadOnlyList<Template> m_TM_TYPE_GM_Prefab = [];

    /// <summary>The steps earned in this level.</summary>
    public int m_TotalSteps;

    private bool isComplete;

    protected override bool IsPlaying => Player_IQ.m_IS_GAME_PLAYING && !Player_IQ.m_TUTORIAL_SHOWING_PAUSE;

    protected override bool HeedsTurns => true;

    protected override float LevelLength => Player_IQ.m_MAX_PUZZLE_PER_LEVEL + 1;

    protected override string NameKey => Keys.PlayerName;

    protected override ref bool CameraReleased => ref Player_IQ.m_IsCameraPositionReset;

    protected override float ClimbSpeed(float speedLength) => FixedClimbSpeed;

    protected override Template GateTemplate(int index) => m_TM_TYPE_GM_Prefab[(int)m_PUZZLE_TYPE[index]];

    protected override void Load(Gate gate, int index)
    {
        base.Load(gate, index);
        if (gate is not PuzzleShell puzzle)
            return;
        puzzle.m_PlayerInstance = m_PlayerInstance;
        puzzle.Open(m_PUZZLE_OBJECTS[index]);
        Run(CloseIn(gate));
        ReportPuzzle(ProgressStatus.Start);
    }

    protected override void ReadBack(Gate gate, Staircase staircase)
    {
        base.ReadBack(gate, staircase);
        m_TotalSteps += staircase.m_RealAnswer;
        ReportPuzzle(ProgressStatus.Complete);
        Platform.Of(gate.Owner.Parent!).IsDrawn = true;
        Run(Zoom(Player_IQ.m_DefaultFieldView));
        m_PlayerInstance.m_IsOffFireworks = true;
    }

    protected override void showText()
    {
        base.showText();
        if (m_IsFalseAnswer)
            ReportPuzzle(ProgressStatus.Fail);
    }

    protected override void Cross(string tag)
    {
        if (tag != Tags.LevelComplete || isComplete)
            return;
        isComplete = Player_IQ.Is_ActivateStepsRigidbody = Player_IQ.m_LEVEL_COMPLETED = true;
        Owner.Rotation = Rotations.Degrees(0, 180, 0);
        Follower.fallReset_speed = LevelEndCameraSpeed;
        Celebrate();
    }

    /// <summary>
    /// The platform's end would show under the board's buttons, so it goes once the camera has left the runner.
    /// </summary>
    private IEnumerable<Wait> CloseIn(Gate gate)
    {
        yield return Wait.For(Zoom(Player_IQ.m_PuzzleFocusFieldView));
        Platform.Of(gate.Owner.Parent!).IsDrawn = gate.gm_StepsSet.Exists();
    }

    /// <summary>A cut to the narrow lens would flash white and lose the board while the camera is still turning.</summary>
    private IEnumerable<Wait> Zoom(float fieldOfView)
    {
        var (camera, from) = (Follower.Camera, Follower.Camera.FieldOfView);
        return Over(ZoomSeconds, t => camera.FieldOfView = float.Lerp(from, fieldOfView, Ease.Out(t)));
    }

    private void ReportPuzzle(ProgressStatus status)
    {
        Report(status, $"LEVEL_{Preferences.GetInt(Keys.LevelIndex, 1)}_{questionCounter}");
        Report(status, $"PUZZLE_INDEX_{Preferences.GetInt(Keys.PuzzleIndex, 1)}", 0);
    }
}

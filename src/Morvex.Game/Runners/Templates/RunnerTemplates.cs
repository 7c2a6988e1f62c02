using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>
/// The runners, each at the start of its lane. Child 0 carries the animator, and child 1 is the camera's follow
/// point.
/// </summary>
public static class RunnerTemplates
{
    /// <summary>A rival's name tag is larger, since it is seen from another lane.</summary>
    private const float OwnTagScale = 0.0075f, RivalTagScale = 0.015f;

    private static readonly Vector3 BodySize = new(0.8f, 2.5f, 0.8f);

    // Both modes are seen through a very wide lens, so the camera stays close.
    private static readonly Shot Chase = new(180, 4.2f, 5.9f, 4.2f), Cheer = new(12, 4.2f, 3.8f, 4.5f);

    public static SceneObject Player(TrackTheme theme)
    {
        var runner = new Player_123_RACE { m_LevelEndObject = () => TrackSets.RaceFinish(Lane.Player, theme) };
        // At a gate the name tag would be wedged between the card and the hint or the keypad.
        return Create(runner, Lane.Player, theme, OwnTagScale, CameraPoints(runner, swingFrom: Chase))
            .With(new Watch<bool>(() => runner.Follower.IsAtGate, atGate => runner.m_PlayerName.Enabled = !atGate));
    }

    public static SceneObject Computer(Lane lane, TrackTheme theme)
    {
        var runner = new AI_Player_123 { m_LevelEndObject = () => TrackSets.RaceFinish(lane, theme) };
        // As the camera sweeps past, a rival is never left as a pair of legs under a name tag.
        return Create(runner, lane, theme, RivalTagScale, []).With(new ClearViewGroup().As(out runner.ViewGroup));
    }

    public static SceneObject Iq(TrackTheme theme)
    {
        var runner = new Player_123_IQ { m_LevelEndObject = () => TrackSets.LevelEnd(Lane.Player, theme) };
        runner.m_BUCKET = new SceneObject("Bucket");

        // At the level's end it turns round to the camera, which is then in front of it already.
        var cameraPoints = CameraPoints(runner, swingFrom: Chase with { Bearing = 0 });
        return Create(runner, Lane.Player, theme, OwnTagScale, cameraPoints)
            .With(runner.m_BUCKET.At(0, 1.4f, -0.5f).Turned(-90, 0, 0).Scaled(100));
    }

    private static SceneObject Create(Runner runner, Lane lane, TrackTheme theme, float tagScale, SceneObject[] cameraPoints)
    {
        runner.Lane = lane;
        runner.m_Set_Horizontal_Prefab = () => TrackSets.Horizontal(lane, theme);
        runner.m_Set_Vertical_Prefab = () => TrackSets.Vertical(lane, theme);
        var figure = RunnerFigure.Create(lane.Color);
        runner.m_Animator = figure.Get<Animator>();
        var nameTag = Ui.Outlined("", 56, 420, 80).OnOneLine().Label(out runner.m_PlayerName).Named("Name tag")
            .With(new CanvasLookAt());
        return lane.Claim(new SceneObject(lane.RunnerTag,
            [
                runner,
                new Body { Freeze = Freeze.All }.As(out runner.rb),
                new Collider(BodySize, Vector3.UnitY * (BodySize.Y / 2)),
                figure,
                .. cameraPoints,
                nameTag.At(0, BodySize.Y + 0.25f + 45 * tagScale).Scaled(tagScale),
            ])).Tagged(lane.RunnerTag).At(lane.Origin + TrackSets.Entry);
    }

    private static SceneObject[] CameraPoints(PlayerRunner runner, Shot swingFrom) =>
    [
        new SceneObject("Follow point", new FollowPoint(new(0, Chase.Height, -Chase.Distance)).As(out runner.FollowPoint),
            new ClearView { Enabled = false }.As(out runner.m_ClearView)).Turned(Chase.PitchDegrees, 0, 0),
        new SceneObject("Finish focus").As(out var focus),
        new SceneObject("Front point", new FinishView { Focus = focus, From = swingFrom, To = Cheer }
            .As(out runner.m_FrontTransform)),
    ];
}

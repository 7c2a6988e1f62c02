using Morvex.Game.Track;

namespace Morvex.Game.Runners;

/// <summary>The runners, each at the start of its lane. Child 0 carries the animator, and child 1 is the camera's follow point.</summary>
public static class RunnerTemplates
{
    public static SceneObject Player(TrackTheme theme) => Create(new Player_123_RACE(), Lane.Player);

    public static SceneObject Computer(Lane lane, TrackTheme theme) => Create(new AI_Player_123(), lane);

    public static SceneObject Iq(TrackTheme theme) => Create(new Player_123_IQ(), Lane.Player);

    private static SceneObject Create(Runner runner, Lane lane) => new SceneObject("Runner", runner, new Collider(Vector3.One),
        RunnerFigure.Create(lane.Color), new SceneObject("Follow point"), Ui.Text("", 1, 1, 1).Label(out runner.m_PlayerName));
}

using Morvex.Game.Runners;
using Morvex.Game.Track;
using Morvex.Game.Unused;

namespace Morvex.Playtest;

/// <summary>No round or level holds a stretch gate, so this puts one in place of the first gate of a real one.</summary>
public static class StretchScene
{
    public const int Answer = 7;

    public static readonly int[] Row = [2, 4, 5, 7, 9, 11, 12];

    /// <summary>Plays from the home screen until the runner waits at the gate.</summary>
    public static StretchPresenter Reach(Session session, bool inRace)
    {
        Action<bool> step = inRace ? new RaceBot(session).Step : new IqBot(session).Step;
        while (!session.Shown<PlayerRunner>().Any())
            step(true);

        var usual = session.Shown<Gate>().Single(gate => gate.m_IS_MAIN_PLAYER).Owner;
        var gate = Gate.Place(() => inRace ? StretchGates.Race(Answer, Row) : StretchGates.Iq(Answer, Row),
            usual.Parent!, Lane.Player);
        usual.Destroy();
        var runner = session.Shown<PlayerRunner>().Single();
        runner.m_StretchigComp = gate.m_CameraPositionGM;
        runner.activateArea();
        session.WaitUntil(() => runner.m_IsPlayerPause);
        session.Wait(1);
        return (StretchPresenter)gate;
    }
}

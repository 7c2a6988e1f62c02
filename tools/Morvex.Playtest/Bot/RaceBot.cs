using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Plays the race mode through the pointer. It looks at the screen and does the next sensible thing.</summary>
public sealed class RaceBot(Session session) : ModeBot(session)
{
    /// <summary>The controls that lead towards a round in play, from whatever lies on top down to the home screen.</summary>
    private static readonly string[] WayIn =
        [.. Interruptions, "Keep playing", "Retry race", "Next tournament", "Start", HomeScreen.RaceButton];

    public QuestionSolver Solver { get; init; } = new(session);

    public Player_RACE Race => Session.Manager.m_PLAYER_RACE_INSTANCE;

    /// <summary>The stored round counter.</summary>
    public RoundCounter Round => RoundCounter.Load(Session.Preferences);

    /// <summary>Makes one move, or waits a moment when there is none to make.</summary>
    public void Step(bool right = true)
    {
        if (!MoveOn() && !(Player_RACE.m_IS_GAME_PLAYING && Solver.Answer(right)))
            Session.Wait(GlanceSeconds);
    }

    /// <summary>Goes on until the runners are running. From the home screen and the lobby that starts a round.</summary>
    public void StartRound() => Until(() => Player_RACE.m_IS_GAME_PLAYING, "a round in play", Approach);

    /// <summary>Goes on until the player's gate waits for an answer.</summary>
    public void ReachGate()
    {
        Until(() => Player_RACE.m_IS_GAME_PLAYING && Solver.OpenGate is not null, "a gate", Approach);
        Session.Wait(0.6f);
    }

    /// <summary>Plays until the winner panel or the failed panel comes up. True for a win.</summary>
    /// <param name="answersRight">Asked before each move; without it every answer is right.</param>
    public bool PlayRound(Func<bool>? answersRight = null)
    {
        StartRound();
        Until(() => Race.m_RoundWinnerPanel.IsShown || Race.m_RoundFailedPanel.IsShown, "a result",
            () => Step(answersRight?.Invoke() ?? true));
        return Race.m_RoundWinnerPanel.IsShown;
    }

    /// <summary>Plays, and retries when it loses, until the round counter has moved on.</summary>
    public void WinRound()
    {
        var round = Round;
        Until(() => Round.Index > round.Index, $"a win in round {round.Index}", () => Step());
    }

    /// <summary>Plays until the tournament panel is up.</summary>
    public void WinTournament()
    {
        do
            WinRound();
        while (!Race.m_MorvexWinnerPanel.IsShown);
    }

    /// <summary>Leaves the race mode for the home screen, whatever it is showing.</summary>
    public void GoHome() => Until(() => !Race.Owner.IsShown, "the home screen", () =>
    {
        if (!TapFirst(["Home", "Exit", "Back to lobby", "Leave race"]))
            Approach();
    });

    /// <summary>Starts the current tournament at that round of it, without playing the earlier ones.</summary>
    public void StartAt(int round)
    {
        Session.Tap(HomeScreen.RaceButton);
        Session.Tap("Start");
        new RoundCounter(Round.Index + round - 1).Save(Session.Preferences);
        StartRound();
    }

    private void Approach()
    {
        if (!MoveOn())
            Session.Frame();
    }

    private bool MoveOn() => TapFirst(WayIn);
}

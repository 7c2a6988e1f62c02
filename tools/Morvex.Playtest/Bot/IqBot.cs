using Morvex.Game.Iq;
using Morvex.Game.Puzzles;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Plays the IQ mode through the pointer, from anywhere in the game.</summary>
public sealed class IqBot(Session session) : ModeBot(session)
{
    private static readonly string[] WayIn = [.. Interruptions, "Continue", "Start", HomeScreen.IqButton];
    private static readonly string[] WayOut = [.. Interruptions, "Home", "Back to lobby"];

    public PuzzleSolver Solver { get; init; } = new(session);

    public Player_IQ Iq => Session.Manager.m_PLAYER_IQ_INSTANCE;

    /// <summary>The stored level, the number of puzzles solved, and the coins.</summary>
    public (int Level, int Puzzles, int Coins) Progress => (
        Session.Preferences.GetInt(Keys.LevelIndex, 1),
        Session.Preferences.GetInt(Keys.PuzzleIndex),
        Session.Preferences.GetInt(IqKeys.CoinScore));

    /// <summary>Makes one move, or waits a moment when there is none to make.</summary>
    public void Step(bool right = true)
    {
        // A winner button that was pressed earlier may have led to the race.
        if (Session.Manager.m_RACE_GM.IsShown)
            new RaceBot(Session).GoHome();
        if (TapFirst(WayIn))
            return;
        if (Solver.Current is { } puzzle)
            Solver.Step(puzzle, right);
        else
            Session.Wait(GlanceSeconds);
    }

    /// <summary>Goes on until a puzzle lies open and still.</summary>
    public PuzzleShell ReachPuzzle()
    {
        Until(() => Solver.Current is not null, "a puzzle", () => Step());
        return Solver.AwaitBoard();
    }

    /// <summary>Solves the next puzzle, and stops as soon as it takes no more moves.</summary>
    public void SolvePuzzle()
    {
        ReachPuzzle();
        Until(() => Solver.Current is null, "a solved puzzle", () => Step());
    }

    /// <summary>Plays until the runner has crossed the finish.</summary>
    public void ReachFinish()
    {
        ReachPuzzle();
        Until(() => Player_IQ.m_IS_LEVEL_COMPLETE, "the finish", () => Step());
    }

    /// <summary>Plays until the winner window stands open and its buttons can be reached.</summary>
    public void ReachWinnerWindow()
    {
        Until(() => Session.Control("Continue") is not null, "the winner window", () => Step());
        Session.Wait(0.5f);
    }

    /// <summary>Plays until the level counter has moved on.</summary>
    public void WinLevel()
    {
        var level = Progress.Level;
        Until(() => Progress.Level > level, $"the end of level {level}", () => Step());
    }

    /// <summary>Leaves the IQ mode, whatever it is showing. A winner button pressed earlier may lead to the race.</summary>
    public void GoHome() => Until(() => !Iq.Owner.IsShown, "the home screen", () =>
    {
        if (!TapFirst(WayOut))
            Session.Wait(GlanceSeconds);
    });
}

using Morvex.Game.Puzzles;
using Morvex.Game.Shell;

namespace Morvex.Tests.Puzzles;

/// <summary>The real game, with the runner waiting at the group puzzle of that place in the table.</summary>
internal sealed class GroupGame
{
    public const int Complete = 4, Sort = 9, Shape = 14, Memory = 19, Section = 24;

    private readonly int index;

    /// <param name="second">As the level's second puzzle, which lies round a corner and up a staircase.</param>
    public GroupGame(int index, int seed = 1, bool second = false)
    {
        this.index = index;
        Session = new Session(seed, (Keys.PuzzleIndex, second ? index - 1 : index));
        var bot = new IqBot(Session) { Solver = Solver = new PuzzleSolver(Session) { Pace = 0 } };
        if (second)
            Solver.Solve(bot.ReachPuzzle());
        Puzzle = (GroupPuzzleShell)bot.ReachPuzzle();
    }

    public Session Session { get; }

    public PuzzleSolver Solver { get; }

    public GroupPuzzleShell Puzzle { get; }

    /// <summary>How often this puzzle has been counted as solved.</summary>
    public int Counted => Session.Preferences.GetInt(Keys.PuzzleIndex) - index;

    public int Placed => Session.Shown<DraggablePiece>().Count(piece => piece.IsFixed);

    public void AssertLoosePiecesAreHome() => Assert.All(Session.Shown<DraggablePiece>().Where(piece => !piece.IsFixed), piece =>
    {
        Assert.Equal(piece.m_StartPoition, piece.Owner.LocalPosition);
        Assert.True(Session.CanReach(piece.Owner));
    });
}

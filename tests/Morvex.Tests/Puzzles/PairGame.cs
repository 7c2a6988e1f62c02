using System.Numerics;
using Morvex.Game.Puzzles;
using Morvex.Game.Shell;

namespace Morvex.Tests.Puzzles;

/// <summary>The real game, with the runner waiting at the pair puzzle of that place in the table.</summary>
internal sealed class PairGame
{
    public const int ThreePairs = 0, FourPairs = 3, Chains = 41;

    public PairGame(int index, params (string Key, object Value)[] presets) : this(index, new SessionSetup(), presets) { }

    public PairGame(int index, SessionSetup setup, params (string Key, object Value)[] presets)
    {
        Session = new Session(setup, [(Keys.PuzzleIndex, index), .. presets]);
        Solver = new PuzzleSolver(Session) { Pace = 0 };
        Puzzle = (PairPuzzleShell)new IqBot(Session).ReachPuzzle();
    }

    public Session Session { get; }

    public PuzzleSolver Solver { get; }

    public PairPuzzleShell Puzzle { get; }

    public IEnumerable<Link> Links => Puzzle.Gaps.SelectMany(gap => gap.Links);

    public Vector3[] Layout => [.. Puzzle.Tiles.Select(tile => tile.Owner.LocalPosition)];

    public int Stored(string key) => Session.Preferences.GetInt(key);

    /// <summary>The link that belongs across that gap in that set of the answers.</summary>
    public Link Answer(int gap, int set) => new(Puzzle.Answers[gap][set], Puzzle.Answers[gap + 1][set]);

    public Vector2 PointOf(int column, int set) => Session.PointOf(Puzzle.TileNamed(Puzzle.Answers[column][set]).Owner);

    /// <summary>The connectors of that material, read off the board by the tiles that their ends touch.</summary>
    public HashSet<Link> Drawn(Material material) =>
    [
        .. from connector in Puzzle.ConnectorLayer.FindAll<Connector>()
           where connector.IsActive && connector.Bar.Material == material
           select new Link(
               Puzzle.Tiles.Single(tile => tile.RightEnd == connector.StartCap.Owner.LocalPosition).Owner.Name,
               Puzzle.Tiles.Single(tile => tile.LeftEnd == connector.EndCap.Owner.LocalPosition).Owner.Name),
    ];
}

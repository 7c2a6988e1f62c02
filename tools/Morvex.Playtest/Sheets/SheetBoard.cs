/*
 * Lays puzzles out as small lettered boards. Solved turns a puzzle entry into rows in their solved
 * order and gives each tile the number of the set it belongs to. Shuffled then moves the loose
 * tiles about, while each tile keeps its set number. Letters come from positions alone, so Answer,
 * read from a shuffled board, gives the solution of that very layout.
 */
using Morvex.Game.Iq.Content;
using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Playtest.Sheets;

/// <summary>A puzzle laid out for a contact sheet: rows of tiles, lettered in reading order.</summary>
internal sealed record SheetBoard(int Number, string Task, SheetTile[][] Rows)
{
    /// <summary>The letters that belong together, such as "AF BD CE".</summary>
    public string Answer => string.Join(' ', Rows
        .SelectMany(row => row)
        .Select((tile, index) => (tile.Set, Letter: Letter(index)))
        .GroupBy(tile => tile.Set, tile => tile.Letter)
        .Select(letters => string.Concat(letters)));

    /// <summary>
    /// Counts across the whole board in reading order: with rows of four, index 4 is E, the first
    /// tile of the second row. Past index 25 the characters run on beyond Z.
    /// </summary>
    public static char Letter(int index) => (char)('A' + index);

    /// <summary>
    /// The first kind arrives as one flat row, cut into fours whose last tile is loose. The second
    /// already has its rows and fixes only their first tiles; its task names A and E, which holds
    /// while rows are four wide.
    /// </summary>
    public static SheetBoard Solved(PuzzleEntry entry, int number) => entry.Kind switch
    {
        PUZZLE_TYPE.PUZZLE_GROUP_1 => new(number, "complete each row", Groups(entry.Rows[0].Chunk(4), place => place < 3)),
        PUZZLE_TYPE.PUZZLE_GROUP_2 => new(number, "sort to A and E", Groups(entry.Rows, place => place == 0)),
        PUZZLE_TYPE.PUZZLE_GROUP_3_SHAPE => new(number, "match shapes", Twins(entry.Rows[0], TileLook.Silhouette)),
        PUZZLE_TYPE.PUZZLE_GROUP_4_SECTION => new(number, "match sections", Twins(entry.Rows[0], TileLook.Section)),
        PUZZLE_TYPE.PUZZLE_GROUP_5_MATCH => new(number, "match twins", Twins(entry.Rows[0], TileLook.Whole)),
        _ => new(number, "link row to row", [.. entry.Rows.Select(row => Partners(row, TileLook.Whole))]),
    };

    /// <summary>Groups trade their loose tiles between rows; on the other boards every row is shuffled by itself.</summary>
    public SheetBoard Shuffled(Random random)
    {
        // Flattened so that loose tiles can cross from one row to another.
        var tiles = Rows.SelectMany(row => row).ToArray();
        // One fixed tile is enough to mark a group board. Chunk rebuilds the rows at the width of
        // the first, so a group board needs rows of equal length.
        var rows = tiles.Any(tile => tile.IsFixed)
            ? Shuffle(tiles, random).Chunk(Rows[0].Length)
            : Rows.Select(row => Shuffle(row, random));
        return this with { Rows = [.. rows] };
    }

    private static SheetTile[] Shuffle(SheetTile[] tiles, Random random)
    {
        // OrderBy asks for each key once, so one random number is drawn per loose tile and the
        // order is consistent.
        var loose = new Queue<SheetTile>(tiles.Where(tile => !tile.IsFixed).OrderBy(_ => random.Next()));
        // The queue holds exactly as many tiles as there are loose places, so it cannot run dry.
        return [.. tiles.Select(tile => tile.IsFixed ? tile : loose.Dequeue())];
    }

    private static SheetTile[][] Groups(IEnumerable<IReadOnlyList<string>> groups, Func<int, bool> isFixed) =>
        [.. groups.Select((group, set) => group.Select((id, place) => new SheetTile(id, set, isFixed(place))).ToArray())];

    private static SheetTile[][] Twins(IReadOnlyList<string> ids, TileLook look) =>
        [Partners(ids, look), Partners(ids, TileLook.Whole)];

    /// <summary>
    /// The set is the column, so tiles at the same index in different rows are partners: two solved
    /// rows of three read AD BE CF.
    /// </summary>
    private static SheetTile[] Partners(IReadOnlyList<string> ids, TileLook look) =>
        [.. ids.Select((id, set) => new SheetTile(id, set, Look: look))];
}

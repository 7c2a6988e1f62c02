using Morvex.Game.Iq.Content;
using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Unused;

/// <summary>An older puzzle table of 220 two-column boards, cut from the live table's content. No level reads it.</summary>
public sealed class Player_Data : Component
{
    private const int ThreePairBoards = 115, FourPairBoards = 46, ShortenedChains = 58;

    /// <summary>Where the one board with columns of three and five stands.</summary>
    private const int UnevenBoardIndex = 103;

    public readonly List<IReadOnlyList<IReadOnlyList<string>>> m_ALL_PUZZLE_OBJECTS = [];

    /// <summary>This table knows one kind only, however many pairs a board has.</summary>
    public readonly List<PUZZLE_TYPE> m_ALL_PUZZLE_TYPE = [];

    /// <summary>Appends the table to the two lists.</summary>
    public void LEVEL()
    {
        var live = PuzzleTable.Entries.ToLookup(entry => entry.Kind);
        var fourPairs = live[PUZZLE_TYPE.PUZZLE_PAIR_2_4];
        var kept = live[PUZZLE_TYPE.PUZZLE_PAIR_2_3].Take(ThreePairBoards).Concat(fourPairs.Take(FourPairBoards));
        var boards = PuzzleTable.Entries.Intersect(kept).Select(entry => entry.Rows).ToList();

        var spare = fourPairs.Last().Rows;
        boards.Insert(UnevenBoardIndex, [[.. spare[0].SkipLast(1)], [.. spare[1], spare[0][^1]]]);

        // A chain without its third column is a pair.
        foreach (var chains in live[PUZZLE_TYPE.PUZZLE_PAIR_3_3].Take(ShortenedChains))
            boards.Add([chains.Rows[0], chains.Rows[1]]);

        m_ALL_PUZZLE_OBJECTS.AddRange(boards);
        m_ALL_PUZZLE_TYPE.AddRange(boards.Select(_ => PUZZLE_TYPE.PUZZLE_PAIR_2_3));
    }
}

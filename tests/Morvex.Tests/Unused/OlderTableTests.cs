/*
 * Pins the contents of the puzzle table that Player_Data.LEVEL fills: its size, the shape of its
 * boards and its overlap with the entries of PuzzleTable.
 */
using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;
using Morvex.Game.Unused;

namespace Morvex.Tests.Unused;

public class OlderTableTests
{
    [Fact]
    public void ItHolds220TwoColumnBoardsMostOfThemLiveOnes()
    {
        static string Text(IReadOnlyList<IReadOnlyList<string>> rows) =>
            string.Join('/', rows.Select(row => string.Join(' ', row)));

        var table = new Player_Data();
        table.LEVEL();
        // A shape is the length of each row, so "3+5" marks the one uneven board, at index 103.
        var shapes = table.m_ALL_PUZZLE_OBJECTS.Select(rows => string.Join('+', rows.Select(row => row.Count))).ToList();

        Assert.Equal(Enumerable.Repeat(Player_IQ.PUZZLE_TYPE.PUZZLE_PAIR_2_3, 220), table.m_ALL_PUZZLE_TYPE);
        Assert.Equal([new("3+3", 173), new("4+4", 46), new("3+5", 1)], shapes.CountBy(shape => shape));
        Assert.Equal(103, shapes.IndexOf("3+5"));

        var live = PuzzleTable.Entries.Select(entry => Text(entry.Rows));
        // Intersect works on sets, so a board that occurs twice counts once.
        Assert.Equal(161, table.m_ALL_PUZZLE_OBJECTS.Select(Text).Intersect(live).Count());
    }
}

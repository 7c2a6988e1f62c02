using Morvex.Game.Iq.Content;

namespace Morvex.Playtest.Sheets;

/// <summary>
/// Draws every puzzle for proofreading: solved in answers-NN.png, and in shuffled-NN.png for someone to solve from the
/// pictures alone. key.txt has the letters that belong together on the shuffled sheets.
/// </summary>
public static class ContactSheets
{
    private const int BoardsPerSheet = 12;

    public static void Write(string dir)
    {
        Directory.CreateDirectory(dir);
        SheetBoard[] solved = [.. PuzzleTable.Entries.Select(SheetBoard.Solved)];

        // Seeded, so that correcting a board leaves the letters of the others as they were.
        var random = new Random(1);
        SheetBoard[] shuffled = [.. solved.Select(board => board.Shuffled(random))];
        Draw(solved, Path.Combine(dir, "answers"));
        Draw(shuffled, Path.Combine(dir, "shuffled"));
        File.WriteAllLines(Path.Combine(dir, "key.txt"), shuffled.Select(board => $"{board.Number} {board.Answer}"));
    }

    private static void Draw(SheetBoard[] boards, string stem)
    {
        using var painter = new SheetPainter();
        foreach (var (index, sheet) in boards.Chunk(BoardsPerSheet).Index())
            painter.Save(sheet, $"{stem}-{index + 1:00}.png");
    }
}

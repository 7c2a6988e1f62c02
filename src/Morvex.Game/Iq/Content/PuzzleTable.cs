using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Iq.Content;

/// <summary>The IQ mode's puzzles in the order they are played, read from puzzles.txt when first asked for.</summary>
public static class PuzzleTable
{
    private static readonly Lazy<List<PuzzleEntry>> Table = new(Read);

    public static IReadOnlyList<PuzzleEntry> Entries => Table.Value;

    private static List<PuzzleEntry> Read()
    {
        var entries = new List<PuzzleEntry>();
        foreach (string line in ContentFile.Lines("puzzles"))
        {
            string[] words = ContentFile.Words(line, 3);
            if (words[0] != entries.Count.ToString())
                throw new InvalidDataException($"puzzles.txt: expected puzzle {entries.Count}, found \"{line}\".");

            string[][] sets = words.Length > 2 ? Array.ConvertAll(words[2].Split(','), IdsOf) : [];
            entries.Add(words[1] switch
            {
                "pairs" => new(sets.Length == 3 ? PUZZLE_TYPE.PUZZLE_PAIR_2_3 : PUZZLE_TYPE.PUZZLE_PAIR_2_4, Columns(sets)),
                "chains" => new(PUZZLE_TYPE.PUZZLE_PAIR_3_3, Columns(sets)),
                "complete" => new(PUZZLE_TYPE.PUZZLE_GROUP_1, [sets.SelectMany(set => set).ToArray()]),
                "sort" => new(PUZZLE_TYPE.PUZZLE_GROUP_2, sets),
                "shape" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_3_SHAPE, OptionList.Shapes),
                "section" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_4_SECTION, OptionList.Sections),
                "memory" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_5_MATCH, OptionList.Matches),
                _ => throw new InvalidDataException($"puzzles.txt: unknown kind in \"{line}\"."),
            });
        }

        return entries;

        PuzzleEntry NextOf(PUZZLE_TYPE kind, OptionList list) => new(kind, [list.Row(entries.Count(e => e.Kind == kind))]);
    }

    private static string[] IdsOf(string names) => Array.ConvertAll(ContentFile.Words(names), PictureCatalogue.IdOf);

    // The file keeps partners side by side for its readers; the boards want them column by column.
    private static string[][] Columns(string[][] sets) =>
        [.. Enumerable.Range(0, sets.Max(set => set.Length)).Select(column => Array.ConvertAll(sets, set => set[column]))];
}

using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Iq.Content;

/// <summary>The IQ mode's puzzles in the order they are played, read from puzzles.txt.</summary>
public static class PuzzleTable
{
    /// <summary>The table with the game's own option lists, for those who have no controller to ask.</summary>
    public static IReadOnlyList<PuzzleEntry> Entries =>
        field ??= Read(OptionList.Shapes, OptionList.Sections, OptionList.Matches);

    public static List<PuzzleEntry> Read(
        IReadOnlyList<string> shapes, IReadOnlyList<string> sections, IReadOnlyList<string> matches)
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
                "shape" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_3_SHAPE, shapes),
                "section" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_4_SECTION, sections),
                "memory" => NextOf(PUZZLE_TYPE.PUZZLE_GROUP_5_MATCH, matches),
                _ => throw new InvalidDataException($"puzzles.txt: unknown kind in \"{line}\"."),
            });
        }

        return entries;

        PuzzleEntry NextOf(PUZZLE_TYPE kind, IReadOnlyList<string> options) =>
            new(kind, [OptionList.Row(options, entries.Count(entry => entry.Kind == kind))]);
    }

    private static string[] IdsOf(string names) => Array.ConvertAll(ContentFile.Words(names), PictureCatalogue.IdOf);

    // The file keeps partners side by side for its readers; the boards want them column by column.
    private static string[][] Columns(string[][] sets) =>
        [.. Enumerable.Range(0, sets.Max(set => set.Length)).Select(column => Array.ConvertAll(sets, set => set[column]))];
}

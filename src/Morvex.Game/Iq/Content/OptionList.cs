namespace Morvex.Game.Iq.Content;

/// <summary>The picture ids of each three-picture puzzle kind, in three equal blocks. A puzzle takes one id from each.</summary>
public static class OptionList
{
    private const int Blocks = 3;

    public static IReadOnlyList<string> Shapes { get; } = Read("shape");

    public static IReadOnlyList<string> Sections { get; } = Read("section");

    public static IReadOnlyList<string> Matches => Sections;

    /// <summary>The pictures of a kind's n-th puzzle, counted from 0.</summary>
    public static string[] Row(IReadOnlyList<string> ids, int n) =>
        [.. Enumerable.Range(0, Blocks).Select(block => ids[block * ids.Count / Blocks + n])];

    private static string[] Read(string name)
    {
        var lines = ContentFile.Lines("options").Select(line => ContentFile.Words(line)).Where(line => line[0] == name).ToList();
        return [.. Enumerable.Range(1, Blocks).SelectMany(block => lines.Select(line => PictureCatalogue.IdOf(line[block])))];
    }
}

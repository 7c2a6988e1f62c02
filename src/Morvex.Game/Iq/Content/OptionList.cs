namespace Morvex.Game.Iq.Content;

/// <summary>The picture ids of one three-picture puzzle kind, in three equal blocks. A puzzle takes one id from each.</summary>
public sealed class OptionList
{
    private const int Blocks = 3;

    private OptionList(string name)
    {
        var lines = ContentFile.Lines("options").Select(line => ContentFile.Words(line)).Where(line => line[0] == name).ToList();
        Ids = [.. Enumerable.Range(1, Blocks).SelectMany(block => lines.Select(line => PictureCatalogue.IdOf(line[block])))];
    }

    public static OptionList Shapes { get; } = new("shape");

    public static OptionList Sections { get; } = new("section");

    public static OptionList Matches => Sections;

    public IReadOnlyList<string> Ids { get; }

    /// <summary>The pictures of a kind's n-th puzzle, counted from 0.</summary>
    public string[] Row(int n) => [.. Enumerable.Range(0, Blocks).Select(block => Ids[block * Ids.Count / Blocks + n])];
}

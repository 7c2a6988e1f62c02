namespace Morvex.Game.Iq.Content;

/// <summary>Reads the text files of this folder, which are built into the game.</summary>
internal static class ContentFile
{
    /// <summary>The lines of a file, without blank lines and # comments.</summary>
    public static IEnumerable<string> Lines(string name)
    {
        using var reader = new StreamReader(GameAssets.Open($"Content/{name}") ?? throw new FileNotFoundException(null, name));
        while (reader.ReadLine() is { } line)
        {
            if (!string.IsNullOrWhiteSpace(line) && line[0] != '#')
                yield return line;
        }
    }

    /// <summary>Splits at spaces. With a limit, the last word is the rest of the text.</summary>
    public static string[] Words(string text, int limit = int.MaxValue) =>
        text.Split(' ', limit, StringSplitOptions.RemoveEmptyEntries);
}

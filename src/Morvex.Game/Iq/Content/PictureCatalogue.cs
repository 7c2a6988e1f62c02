namespace Morvex.Game.Iq.Content;

/// <summary>The puzzles' pictures. The content files call them by name; the game knows them by id.</summary>
public static class PictureCatalogue
{
    private static readonly Dictionary<string, string> IdsByName =
        ContentFile.Lines("pictures").Select(line => ContentFile.Words(line)).ToDictionary(words => words[1], words => words[0]);

    public static IReadOnlyCollection<string> Ids => IdsByName.Values;

    public static string IdOf(string name) =>
        IdsByName.GetValueOrDefault(name) ?? throw new InvalidDataException($"pictures.txt has no picture named \"{name}\".");

    /// <summary>Where <see cref="GameAssets"/> keeps a picture.</summary>
    public static string PathOf(string id) => "EmojiSet/unknown_" + id;
}

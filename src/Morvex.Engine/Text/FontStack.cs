using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Morvex.Engine;

/// <summary>A main font and its fallbacks, each loaded when first needed.</summary>
public sealed class FontStack(Func<string, Stream?> open, params string[] paths)
{
    /// <summary>
    /// Latin and its accents lie below this; the main font's odd letters above it would not match their neighbours.
    /// </summary>
    private const int FirstOtherScript = 0x370;

    /// <summary>Ours are bold fonts; a borrowed one lighter than this is drawn thicker.</summary>
    private const int LightestBold = 600;

    private readonly Lazy<Face>[] faces = [.. paths.Select(path => new Lazy<Face>(() => Face.Load(open(path)!)))];
    private readonly Dictionary<string, Face> borrowed = [];
    private readonly Lazy<Face?> emoji = new(FindColourEmoji);

    /// <summary>The language tags whose fonts the machine is asked for first.</summary>
    private string[] languages = [];

    /// <summary>The index of the font that is tried first after the main one, or -1 to keep their order.</summary>
    private int preferred = -1;

    private Lazy<Face>[]? fallbacks;

    /// <summary>Our fonts after the main one, the preferred one first.</summary>
    private IEnumerable<Face> Fallbacks =>
        (fallbacks ??= [.. faces.Skip(1).OrderBy(face => Array.IndexOf(faces, face) != preferred)]).Select(face => face.Value);

    /// <summary>Where the characters that none of ours has are looked for.</summary>
    internal ISystemFonts System
    {
        get;
        set
        {
            field = value;
            borrowed.Clear();
        }
    } = new InstalledFonts();

    /// <summary>Whether our own fonts can draw this character, without help from the system's.</summary>
    public bool Covers(Rune character) => Own(character) is not null;

    /// <summary>
    /// Has the font at <paramref name="path"/> draw what several of ours could: Chinese, Japanese and Korean share most
    /// Han characters but not their shapes. Null keeps the fonts' order.
    /// </summary>
    /// <param name="language">The tag of the language whose shapes the machine's fonts are to give first, if any.</param>
    /// <returns>Whether that changed the choice.</returns>
    internal bool Prefer(string? path, string? language = null)
    {
        var index = path is null ? -1 : Array.IndexOf(paths, path);
        if (path is not null && index < 0)
            throw new ArgumentException($"{path} is not one of the fonts", nameof(path));
        string[] tags = language is null ? [] : [language];
        if (index == preferred && tags.SequenceEqual(languages))
            return false;
        (preferred, fallbacks, languages) = (index, null, tags);
        return true;
    }

    /// <summary>
    /// The font for each UTF-16 unit of a line. One fallback serves the whole line where it can, so that it looks of a
    /// piece; where none of ours has them all, one of the machine's that has them all. An emoji, with its skin tone or
    /// the figures that it joins, is one picture from the system's colour font.
    /// </summary>
    internal Face[] Choose(string line)
    {
        var main = faces[0].Value;
        var missing = line.EnumerateRunes().Where(r => !main.Has(r) && !IsInvisible(r) && Covers(r)).ToList();
        var partner = missing.Count == 0 ? null : Fallbacks.FirstOrDefault(f => missing.TrueForAll(f.Has));
        var foreign = Foreign(line);
        if (!foreign.TrueForAll(r => partner?.Has(r) == true))
            partner = FromSystem(foreign) ?? partner;

        var chosen = new Face?[line.Length];
        for (int start = 0, length; start < line.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(line, start);
            if (ColourEmoji(line.Substring(start, length)) is { } colour)
            {
                Array.Fill(chosen, colour, start, length);
                continue;
            }
            for (int i = start, units; i < start + length; i += units)
            {
                Rune.DecodeFromUtf16(line.AsSpan(i), out var rune, out units);
                if (!IsInvisible(rune))
                    Array.Fill(chosen, Pick(rune), i, units);
            }
        }

        // What has no look of its own goes with the character before it, so that it doesn't split a run.
        var last = Array.Find(chosen, face => face is not null) ?? main;
        for (var i = 0; i < chosen.Length; i++)
            last = chosen[i] ??= last;
        return chosen!;

        Face Pick(Rune rune) =>
            rune.Value >= FirstOtherScript && partner?.Has(rune) == true ? partner : Own(rune) ?? Borrow(rune) ?? main;
    }

    private Face? Own(Rune character)
    {
        var main = faces[0].Value;
        return main.Has(character) ? main : Fallbacks.FirstOrDefault(f => f.Has(character));
    }

    /// <summary>
    /// The characters of a line that the main font leaves to another, but for emoji and the Latin letters that it keeps.
    /// </summary>
    private List<Rune> Foreign(string line)
    {
        var main = faces[0].Value;
        var found = new List<Rune>();
        for (int start = 0, length; start < line.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(line, start);
            var element = line.Substring(start, length);
            if (ColourEmoji(element) is null)
                found.AddRange(element.EnumerateRunes().Where(r => r.Value >= FirstOtherScript && !main.Has(r) && !IsInvisible(r)));
        }
        return [.. found.Distinct()];
    }

    /// <summary>One of the machine's fonts that has every one of the characters, from the language's own first.</summary>
    private Face? FromSystem(List<Rune> characters)
    {
        string[][] choices = languages.Length == 0 ? [[]] : [languages, []];
        foreach (var tags in choices)
        {
            foreach (var character in characters)
            {
                if (System.Match(character, tags) is { } typeface && Adopt(typeface) is var face && characters.TrueForAll(face.Has))
                    return face;
            }
        }
        return null;
    }

    /// <summary>A player's name may hold any character at all. Ours are bold fonts, so the borrowed one is bold too.</summary>
    private Face? Borrow(Rune character) => System.Match(character, languages) is { } typeface ? Adopt(typeface) : null;

    private Face Adopt(SKTypeface typeface)
    {
        if (borrowed.TryGetValue(typeface.FamilyName, out var known))
            return known;
        return borrowed[typeface.FamilyName] = new Face(typeface, embolden: Face.WeightOf(typeface) < LightestBold);
    }

    /// <summary>
    /// The system's colour emoji font, for a text element that is an emoji and that it has; not where the text asks for
    /// the plain form.
    /// </summary>
    private Face? ColourEmoji(string element)
    {
        Rune.DecodeFromUtf16(element, out var first, out _);
        if (element.Contains('\uFE0E'))
            return null;
        var asEmoji = element.EnumerateRunes().Any(r => r.Value is 0xFE0F or 0x200D or >= 0x1F3FB and <= 0x1F3FF);
        if (!asEmoji && !(IsPictographic(first) && !element.EnumerateRunes().All(Covers)))
            return null;
        return emoji.Value is { } colour && colour.Has(first) ? colour : null;
    }

    /// <summary>Desktops name their colour emoji font as the generic family "emoji" or as the one for emoji script.</summary>
    private static Face? FindColourEmoji()
    {
        const int grinningFace = 0x1F600;
        var system = SKFontManager.Default;
        SKTypeface?[] found =
        [
            system.MatchFamily("emoji"),
            system.MatchCharacter(null, SKFontStyle.Normal, ["und-Zsye"], grinningFace),
            system.MatchCharacter(grinningFace),
        ];
        return found.OfType<SKTypeface>().Select(typeface => new Face(typeface))
            .FirstOrDefault(face => face.InColour && face.Has(new Rune(grinningFace)));
    }

    /// <summary>Symbols and pictographs, which a colour emoji font may draw when our fonts don't.</summary>
    private static bool IsPictographic(Rune character) => character.Value is >= 0x1F000 and <= 0x1FAFF
        or >= 0x2190 and <= 0x21FF or >= 0x2300 and <= 0x23FF or >= 0x25A0 and <= 0x27BF or >= 0x2B00 and <= 0x2BFF
        or 0xA9 or 0xAE or 0x203C or 0x2049 or 0x2122 or 0x2139 or 0x3030 or 0x303D or 0x3297 or 0x3299;

    /// <summary>Joiners, direction marks and variation selectors: they steer the shaping and draw nothing.</summary>
    private static bool IsInvisible(Rune character) => character.Value is >= 0x200B and <= 0x200F
        or >= 0x202A and <= 0x202E or >= 0x2060 and <= 0x206F or >= 0xFE00 and <= 0xFE0F or 0xFEFF
        or >= 0xE0000 and <= 0xE007F or >= 0xE0100 and <= 0xE01EF;
}

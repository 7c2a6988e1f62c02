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

    private readonly Lazy<Face>[] faces = [.. paths.Select(path => new Lazy<Face>(() => Face.Load(open(path)!)))];
    private readonly Dictionary<string, Face> borrowed = [];

    /// <summary>Whether our own fonts can draw this character, without help from the system's.</summary>
    public bool Covers(Rune character) => Own(character) is not null;

    /// <summary>
    /// The font for each UTF-16 unit of a line. One fallback serves the whole line where it can, so that it looks of a
    /// piece.
    /// </summary>
    internal Face[] Choose(string line)
    {
        var main = faces[0].Value;
        var missing = line.EnumerateRunes().Where(r => !main.Has(r)).ToList();
        var partner = missing.Count == 0 ? null : faces.Select(f => f.Value).FirstOrDefault(f => missing.TrueForAll(f.Has));

        var chosen = new List<Face>();
        foreach (var rune in line.EnumerateRunes())
        {
            var face = rune.Value >= FirstOtherScript && partner?.Has(rune) == true ? partner : Own(rune) ?? Borrow(rune) ?? main;
            chosen.AddRange(Enumerable.Repeat(face, rune.Utf16SequenceLength));
        }
        return [.. chosen];
    }

    private Face? Own(Rune character) => faces.Select(f => f.Value).FirstOrDefault(f => f.Has(character));

    /// <summary>A player's name may hold any character at all. Ours are bold fonts, so the borrowed one is bold too.</summary>
    private Face? Borrow(Rune character)
    {
        if (SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character.Value) is not { } typeface)
            return null;
        return borrowed.GetValueOrDefault(typeface.FamilyName) ?? (borrowed[typeface.FamilyName] = new Face(typeface));
    }
}

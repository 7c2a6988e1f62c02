using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Morvex.Engine;

/// <summary>Glyphs of one font with their places on the baseline, at a font size of 1.</summary>
/// <param name="Text">The stretch of the line that they draw.</param>
/// <param name="Bolder">Drawn thicker than the font is, to match the bold text around them.</param>
/// <param name="InColour">Pictures in the colours of the font, not shapes to be tinted.</param>
/// <param name="Clusters">For each glyph, where in the text the characters that it draws begin.</param>
/// <param name="Pens">For each glyph, how far along the run it begins, before any nudge that places a mark.</param>
internal sealed record GlyphRun(
    string Text, SKTypeface Typeface, ushort[] Glyphs, Vector2[] Places, float Width, bool Bolder, bool InColour,
    int[] Clusters, float[] Pens)
{
    /// <summary>
    /// From the run's left end, where the first <paramref name="length"/> units of its text end, as seen: their right
    /// end when the run goes left to right, their left end when it goes right to left.
    /// </summary>
    public float EndOf(int length, bool rightToLeft)
    {
        // Glyphs stand from left to right; a right-to-left run meets its text from the end.
        for (var i = 0; i < Glyphs.Length; i++)
        {
            if (Clusters[i] < length == rightToLeft)
                return Pens[i];
        }
        return Width;
    }
}

/// <summary>One font, and the shaping of text in it.</summary>
/// <param name="embolden">Whether its glyphs are to be drawn thicker than they are.</param>
internal sealed class Face(SKTypeface typeface, bool embolden = false)
{
    private const float ShapingSize = 100;

    private readonly SKFont font = new(typeface, ShapingSize);

    private SKShaper Shaper => field ??= new SKShaper(typeface);

    /// <summary>Its glyphs are pictures in colour: bitmaps or coloured layers.</summary>
    public bool InColour { get; } = HasTable(typeface, "CBDT") || HasTable(typeface, "COLR") || HasTable(typeface, "sbix");

    public static Face Load(Stream stream)
    {
        using (stream)
            return new Face(SKTypeface.FromData(SKData.Create(stream)));
    }

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    public GlyphRun Shape(string text, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        var shaped = Shaper.Shape(buffer, font);
        var advances = buffer.GetGlyphPositionSpan();
        var total = 0f;
        foreach (var advance in advances)
            total += advance.XAdvance;
        var pens = new float[advances.Length];
        for (var i = 1; i < pens.Length; i++)
            pens[i] = pens[i - 1] + advances[i - 1].XAdvance;
        var toWidth = total == 0 ? 0 : shaped.Width / ShapingSize / total;
        return new GlyphRun(
            text,
            typeface,
            [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)],
            shaped.Width / ShapingSize,
            embolden,
            InColour,
            [.. shaped.Clusters.Select(cluster => (int)cluster)],
            [.. pens.Select(pen => pen * toWidth)]);
    }

    /// <summary>
    /// As the font file gives it, whatever weight the system's font matching claims for it; the usual 400 where the file
    /// doesn't say.
    /// </summary>
    public static int WeightOf(SKTypeface typeface)
    {
        // The weight class is the two bytes after the table's version and average width.
        return typeface.TryGetTableData(TagOf("OS/2"), out var table) && table.Length >= 6 ? table[4] << 8 | table[5] : 400;
    }

    private static bool HasTable(SKTypeface typeface, string tag) => typeface.GetTableSize(TagOf(tag)) > 0;

    private static uint TagOf(string tag) => (uint)(tag[0] << 24 | tag[1] << 16 | tag[2] << 8 | tag[3]);
}

using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Morvex.Engine;

/// <summary>Glyphs of one font with their places on the baseline, at a font size of 1.</summary>
/// <param name="Text">The stretch of the line that they draw.</param>
internal sealed record GlyphRun(string Text, SKTypeface Typeface, ushort[] Glyphs, Vector2[] Places, float Width);

/// <summary>One font, and the shaping of text in it.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private const float ShapingSize = 100;

    private readonly SKFont font = new(typeface, ShapingSize);

    private SKShaper Shaper => field ??= new SKShaper(typeface);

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
        return new GlyphRun(
            text,
            typeface,
            [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)],
            shaped.Width / ShapingSize);
    }
}

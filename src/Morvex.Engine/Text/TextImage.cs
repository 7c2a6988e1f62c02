using SkiaSharp;

namespace Morvex.Engine;

/// <summary>
/// A block of text as a mask to be tinted. With an outline, that lies in the lower half of the picture. Emoji from a colour
/// font are a picture of their own, laid over the mask untinted.
/// </summary>
internal sealed class TextImage
{
    /// <summary>A colour glyph has no outline to stroke, so its shape is stamped this many times round it.</summary>
    private const int OutlineStamps = 16;

    /// <summary>Room for tall accents and overhangs, in font sizes.</summary>
    private static readonly Vector2 Margin = new(0.14f, 0.36f);

    /// <summary>Half the height of a digit: it puts numbers and capitals in the middle of their line.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly ShapedLine[] lines;
    private readonly Alignment alignment;
    private readonly float textWidth;

    public TextImage(TextBlock block, float pixelSize, float outline)
    {
        (lines, alignment, textWidth) = (block.Lines, block.Request.Alignment, block.Width / block.FontSize);
        (PixelSize, Outline) = (pixelSize, outline);
        var needed = new Vector2(block.Width, block.Height) / block.FontSize + (Margin + new Vector2(outline)) * 2;
        var (width, height) = ((int)(needed.X * pixelSize) + 3, (int)(needed.Y * pixelSize) + 3);
        Size = new Vector2(width, height) / pixelSize;
        Picture = new Picture(lines[0].Text, () => Render(width, height));
        if (lines.Any(line => line.Runs.Any(run => run.InColour)))
            Colours = new Picture(lines[0].Text, () => RenderColours(width, height));
    }

    /// <summary>The font size that it is rasterised at.</summary>
    public float PixelSize { get; }

    public float Outline { get; }

    /// <summary>In font sizes.</summary>
    public Vector2 Size { get; }

    public Picture Picture { get; }

    /// <summary>The same size as the mask without its outline, in premultiplied RGBA; null when nothing is in colour.</summary>
    public Picture? Colours { get; }

    private SKBitmap Render(int width, int height)
    {
        var pixels = new SKBitmap(width, Outline > 0 ? height * 2 : height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);

        // A colour glyph drawn into a mask would come out as a flat silhouette in the text's colour.
        DrawLines(canvas, paint, inColour: false);
        if (Outline > 0)
        {
            canvas.Translate(0, height);
            DrawLines(canvas, paint, inColour: false);
            if (Colours is not null)
                StampOutlines(canvas, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Outline * PixelSize * 2);
            DrawLines(canvas, paint, inColour: false);
        }
        return pixels;
    }

    /// <summary>The shapes of the colour glyphs, and their copies moved by the outline's width in every direction.</summary>
    private void StampOutlines(SKCanvas canvas, SKPaint paint)
    {
        DrawLines(canvas, paint, inColour: true);
        for (var i = 0; i < OutlineStamps; i++)
        {
            var (y, x) = MathF.SinCos(MathF.Tau * i / OutlineStamps);
            var shift = new Vector2(x, y) * (Outline * PixelSize);
            canvas.Translate(shift.X, shift.Y);
            DrawLines(canvas, paint, inColour: true);
            canvas.Translate(-shift.X, -shift.Y);
        }
    }

    private SKBitmap RenderColours(int width, int height)
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black };
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        DrawLines(canvas, paint, inColour: true);
        return pixels;
    }

    /// <param name="inColour">Whether to draw the runs from colour fonts, or the others.</param>
    private void DrawLines(SKCanvas canvas, SKPaint paint, bool inColour)
    {
        for (var i = 0; i < lines.Length; i++)
        {
            var left = alignment switch
            {
                Alignment.Left => -textWidth / 2,
                Alignment.Right => textWidth / 2 - lines[i].Width,
                _ => -lines[i].Width / 2,
            };
            var pen = new Vector2(left, (i - (lines.Length - 1) / 2f) * TextBlock.LineHeight + BaselineDrop);
            foreach (var run in lines[i].Runs)
            {
                if (run.InColour == inColour)
                    DrawRun(canvas, paint, run, pen);
                pen.X += run.Width;
            }
        }
    }

    private void DrawRun(SKCanvas canvas, SKPaint paint, GlyphRun run, Vector2 pen)
    {
        using var font = new SKFont(run.Typeface, PixelSize);
        (font.Subpixel, font.Hinting, font.BaselineSnap, font.Embolden) = (true, SKFontHinting.None, false, run.Bolder);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, [.. run.Places.Select(p => (SKPoint)((pen + p) * PixelSize))]);
        using var blob = builder.Build();
        if (blob is not null)
            canvas.DrawText(blob, 0, 0, paint);
    }
}

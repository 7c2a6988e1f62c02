using SkiaSharp;

namespace Morvex.Engine;

/// <summary>A block of text as a mask to be tinted. With an outline, that lies in the lower half of the picture.</summary>
internal sealed class TextImage
{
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
    }

    /// <summary>The font size that it is rasterised at.</summary>
    public float PixelSize { get; }

    public float Outline { get; }

    /// <summary>In font sizes.</summary>
    public Vector2 Size { get; }

    public Picture Picture { get; }

    private SKBitmap Render(int width, int height)
    {
        var pixels = new SKBitmap(width, Outline > 0 ? height * 2 : height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        DrawLines(canvas, paint);
        if (Outline > 0)
        {
            canvas.Translate(0, height);
            DrawLines(canvas, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, Outline * PixelSize * 2);
            DrawLines(canvas, paint);
        }
        return pixels;
    }

    private void DrawLines(SKCanvas canvas, SKPaint paint)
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

using SkiaSharp;

namespace Morvex.Game.Puzzles;

/// <summary>Cuts a jigsaw piece out of a picture. The cut is always the same, so its outline gives nothing away.</summary>
internal static class Sections
{
    private const int Pixels = 384;

    /// <summary>In a picture 100 wide: a square of 44 with a knob on top and at the right, and a notch at the left.</summary>
    private const string Outline =
        "M30 35 H43 C45 35 45 33 44 32 A6 6 0 1 1 52 32 C51 33 51 35 53 35 H66 Q70 35 70 39 " +
        "V52 C70 54 72 54 73 53 A6 6 0 1 1 73 61 C72 60 70 60 70 62 V75 Q70 79 66 79 H30 Q26 79 26 75 " +
        "V62 C26 60 28 60 29 61 A6 6 0 1 0 29 53 C28 54 26 54 26 52 V39 Q26 35 30 35 Z";

    private static readonly SKRect Whole = new(0, 0, 100, 100), AroundTheCut = new(23, 19, 87, 83);

    /// <summary>The section alone, enlarged to fill the picture.</summary>
    public static Picture CutFrom(Picture picture) => Drawn(picture, AroundTheCut, (canvas, cut) =>
    {
        using var pen = new SKPaint { IsAntialias = true, Color = Palette.Tile.ToSkia(), BlendMode = SKBlendMode.DstOver };
        canvas.DrawPath(cut, pen);
        cut.FillType = SKPathFillType.InverseWinding;
        pen.BlendMode = SKBlendMode.Clear;
        canvas.DrawPath(cut, pen);
        cut.FillType = SKPathFillType.Winding;
        Stroke(canvas, cut, Palette.Ink, 1.3f);
    });

    /// <summary>The picture with a dark hole where the section was.</summary>
    public static Picture LeftOf(Picture picture) => Drawn(picture, Whole, (canvas, cut) =>
    {
        using var pen = new SKPaint { IsAntialias = true, Color = Palette.Ink.Lighter(0.12f).ToSkia() };
        Stroke(canvas, cut, Color.White, 2.6f);
        canvas.DrawPath(cut, pen);
    });

    private static Picture Drawn(Picture picture, SKRect view, Action<SKCanvas, SKPath> finish) =>
        Picture.Drawn(picture.Name, Pixels, Pixels, canvas =>
        {
            using var pixels = picture.Render();
            using var image = SKImage.FromBitmap(pixels);
            using var cut = SKPath.ParseSvgPathData(Outline);
            canvas.Scale(Pixels / view.Width);
            canvas.Translate(-view.Left, -view.Top);
            canvas.DrawImage(image, Whole, new SKSamplingOptions(SKCubicResampler.Mitchell));
            finish(canvas, cut);
        });

    private static void Stroke(SKCanvas canvas, SKPath cut, Color color, float width)
    {
        using var pen = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = true, StrokeWidth = width };
        canvas.DrawPath(cut, pen);
    }
}

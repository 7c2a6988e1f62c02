using SkiaSharp;

namespace Morvex.Game.Art;

/// <summary>The interface's small pictures: painted ones by name, and white signs to be tinted.</summary>
public static class Icons
{
    private static readonly PictureLibrary Library = new(GameAssets.Open);

    public static Picture Tick { get; } = Sign("M22 54 L42 73 L79 30");

    public static Picture Cross { get; } = Sign("M28 28 L72 72 M72 28 L28 72");

    public static Picture Play { get; } = Sign("M32 22 L78 50 L32 78 Z", filled: true);

    public static Picture Skip { get; } = Sign("M22 27 L56 50 L22 73 Z M77 27 L77 73", filled: true);

    public static Picture Stop { get; } = Sign("M28 28 H72 V72 H28 Z", filled: true);

    public static Picture Next { get; } = Sign("M20 50 H78 M54 25 L79 50 L54 75");

    public static Picture Retry { get; } = Sign("M77 60 A29 29 0 1 1 73 32 M79 15 V37 H57", thickness: 13);

    public static Picture Backspace { get; } = Sign("M35 24 H90 V76 H35 L10 50 Z M50 40 L70 60 M70 40 L50 60", thickness: 9);

    /// <summary>By its name in assets/icons.txt.</summary>
    public static Picture Named(string name) =>
        Library.Load($"Icons/{name}") ?? throw new ArgumentException($"No icon \"{name}\".");

    /// <summary>A white sign from an SVG path in a square of 100, drawn with a round pen.</summary>
    public static Picture Sign(string path, bool filled = false, float thickness = 15) => Picture.Drawn(path, 192, 192, canvas =>
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = filled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(1.92f);
        canvas.DrawPath(shape, pen);
    });
}

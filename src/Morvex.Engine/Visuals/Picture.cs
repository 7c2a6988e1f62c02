using SkiaSharp;

namespace Morvex.Engine;

/// <summary>Pixels that are made only when they are drawn. The renderer keeps them for as long as they are in use.</summary>
public sealed class Picture(string name, Func<SKBitmap> render)
{
    private const int SmallestSide = 32, ReducedSizes = 6;

    private Picture?[]? reduced;

    public const float ShadowSpread = 1.2f;

    public string Name => name;

    /// <summary>The same outline in plain white, to be tinted.</summary>
    public Picture Silhouette => field ??= new Picture(name, () =>
    {
        using var pixels = Render();
        return pixels.Copy(SKColorType.Alpha8);
    });

    /// <summary>
    /// A soft white outline, a little wider and lower, to be tinted.
    /// Shown <see cref="ShadowSpread"/> times as large, it fits.
    /// </summary>
    public Picture Shadow => field ??= Drawn(name, 144, 144, canvas =>
    {
        using var pixels = Render();
        using var image = SKImage.FromBitmap(pixels);
        using var swell = SKImageFilter.CreateDilate(1, 1);
        using var blur = SKImageFilter.CreateDropShadowOnly(0, 0.8f, 0.8f, 0.8f, SKColors.White, swell);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(image, new SKRect(12, 12, 132, 132), new SKSamplingOptions(SKFilterMode.Linear), paint);
    });

    /// <summary>Vector art on a clear ground; y points down, as usual on a canvas.</summary>
    public static Picture Drawn(string name, int width, int height, Action<SKCanvas> draw) => new(name, () =>
    {
        var pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        draw(canvas);
        return pixels;
    });

    /// <summary>Premultiplied RGBA, or alpha alone. The caller disposes of it.</summary>
    public SKBitmap Render() => render();

    /// <summary>A copy that is just large enough for that many pixels. Mipmaps would cost a software renderer far more.</summary>
    internal Picture ReducedFor(float seenSize)
    {
        reduced ??= new Picture?[ReducedSizes];
        var step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(seenSize * 1.15f / SmallestSide)), 0, ReducedSizes - 1);
        return reduced[step] ??= Reduced(SmallestSide << step);
    }

    private Picture Reduced(int longestSide) => new(name, () =>
    {
        var pixels = Render();
        while (Math.Max(pixels.Width, pixels.Height) is var side && side > longestSide)
        {
            using var larger = pixels;
            var target = Math.Max(side / 2, longestSide);
            var size = new SKSizeI(Math.Max(larger.Width * target / side, 1), Math.Max(larger.Height * target / side, 1));
            pixels = larger.Resize(size, new SKSamplingOptions(SKFilterMode.Linear));
        }
        return pixels;
    });
}

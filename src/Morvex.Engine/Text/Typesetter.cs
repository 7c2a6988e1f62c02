namespace Morvex.Engine;

/// <summary>Shapes, fits and rasterises text, and remembers a bounded amount of it.</summary>
public sealed class Typesetter(FontStack fonts)
{
    private const int MostRemembered = 1024;
    private const float ShrinkStep = 0.96f, LargestPixelSize = 420, WidestImage = 4000;

    private readonly Dictionary<(string Line, Range Apart), ShapedLine> shaped = [];
    private readonly Dictionary<(string Look, float PixelSize, float Outline), TextImage> images = [];

    /// <summary>Goes up whenever the choice of fonts changes, so that text already fitted is fitted again.</summary>
    internal int Edition { get; private set; }

    /// <summary>
    /// Where a character that none of the stack's fonts has is looked for: the machine's own fonts unless a test gives
    /// others.
    /// </summary>
    public ISystemFonts SystemFonts
    {
        get => fonts.System;
        set
        {
            fonts.System = value;
            Forget();
        }
    }

    /// <summary>Has the font at <paramref name="path"/> draw what several of the stack's could; null for their order.</summary>
    /// <param name="language">The tag of the language whose shapes are wanted from the machine's fonts, if any.</param>
    public void Prefer(string? path, string? language = null)
    {
        if (fonts.Prefer(path, language))
            Forget();
    }

    internal TextBlock Fit(TextRequest request)
    {
        for (var size = request.FontSize; ; size *= ShrinkStep)
        {
            var block = new TextBlock(request, size, request.OneLine
                ? [Shape(request.Text, request.Pending)]
                : [.. LineBreaker.Wrap(request.Text, request.Box.X / size, line => Shape(line).Width).Select(line => Shape(line))])
            { Edition = Edition };
            if ((block.Width <= request.Box.X && block.Height <= request.Box.Y) || size <= request.FontSize / 20)
                return block;
        }
    }

    /// <param name="seenSize">The font size in window pixels.</param>
    internal TextImage ImageOf(TextBlock block, float seenSize, float outline)
    {
        // Up to twice the size it is seen at filters down crisply wherever it falls between pixels. Sizes come in steps,
        // so a label that grows or draws near is not rasterised on every frame.
        var wanted = Math.Clamp(seenSize * (seenSize < 48 ? 1.4f : 1), 8, LargestPixelSize);
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2);
        var pixelSize = Math.Min(stepped, WidestImage * block.FontSize / Math.Max(block.Width, block.Height * 2));
        if (block.LastImage is { } last && last.PixelSize == pixelSize && last.Outline == outline)
            return last;
        var key = (block.Look, pixelSize, outline);
        return block.LastImage = images.GetValueOrDefault(key) ?? Remember(images, key, new TextImage(block, pixelSize, outline));
    }

    /// <param name="apart">A part that runs must not cross, such as pending text; empty for none.</param>
    private ShapedLine Shape(string line, Range apart = default)
    {
        if (shaped.TryGetValue((line, apart), out var known))
            return known;
        var faces = fonts.Choose(line);
        var stretches = TextDirection.Arrange(line, i => i == apart.Start.Value || i == apart.End.Value || faces[i] != faces[i - 1]);
        var runs = stretches.Select(run => faces[run.Stretch.Start].Shape(line[run.Stretch], run.RightToLeft)).ToArray();
        return Remember(shaped, (line, apart), new ShapedLine(line, runs, runs.Sum(run => run.Width), [.. stretches]));
    }

    private void Forget()
    {
        shaped.Clear();
        images.Clear();
        Edition++;
    }

    /// <summary>Labels hold on to what they show, so starting afresh when full costs little.</summary>
    private static TValue Remember<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value) where TKey : notnull
    {
        if (cache.Count >= MostRemembered)
            cache.Clear();
        return cache[key] = value;
    }
}

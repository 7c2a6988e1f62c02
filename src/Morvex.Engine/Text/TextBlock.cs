namespace Morvex.Engine;

/// <param name="OneLine">Shrinks to fit its box without wrapping.</param>
internal readonly record struct TextRequest(string Text, float FontSize, Vector2 Box, Alignment Alignment, bool OneLine = false);

/// <summary>A line's runs from left to right; the width is at a font size of 1.</summary>
internal sealed record ShapedLine(string Text, GlyphRun[] Runs, float Width);

/// <summary>A label's text once it is wrapped and shrunk to its box.</summary>
internal sealed class TextBlock(TextRequest request, float fontSize, ShapedLine[] lines)
{
    public const float LineHeight = 1.22f;

    public TextRequest Request => request;

    /// <summary>The choice of fonts that it was shaped with.</summary>
    public int Edition { get; init; }

    public float FontSize => fontSize;

    public ShapedLine[] Lines => lines;

    public float Width { get; } = lines.Max(line => line.Width) * fontSize;

    /// <summary>The last line needs no room for a neighbour.</summary>
    public float Height => ((lines.Length - 1) * LineHeight + 1) * fontSize;

    /// <summary>The same for blocks that look alike but for their size.</summary>
    public string Look => field ??= $"{request.Alignment}\n{string.Join('\n', lines.Select(line => line.Text))}";

    public TextImage? LastImage { get; set; }
}

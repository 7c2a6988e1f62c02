namespace Morvex.Engine;

/// <param name="OneLine">Shrinks to fit its box without wrapping.</param>
/// <param name="Pending">How many units at the end of a one-line text are shaped apart, to be underlined.</param>
internal readonly record struct TextRequest(
    string Text, float FontSize, Vector2 Box, Alignment Alignment, bool OneLine = false, int Pending = 0);

/// <summary>A line's runs from left to right; the width is at a font size of 1.</summary>
/// <param name="Stretches">What part of the text each run shows, and which way it runs.</param>
internal sealed record ShapedLine(string Text, GlyphRun[] Runs, float Width, (Range Stretch, bool RightToLeft)[] Stretches)
{
    /// <summary>From the left end, where the text after the first <paramref name="length"/> units would go on.</summary>
    public float EndOf(int length)
    {
        var left = 0f;
        for (var i = 0; i < Runs.Length; i++)
        {
            if (Ends(i, length))
                return Stretches[i].RightToLeft ? left : left + Runs[i].Width;
            left += Runs[i].Width;
        }
        return Stretches is [] || !Stretches[0].RightToLeft ? Width : 0;
    }

    /// <summary>Whether the text's first <paramref name="length"/> units end in a stretch that runs right to left.</summary>
    /// <remarks>A plain loop: it runs every frame that the caret shows, and a closure would allocate each time.</remarks>
    public bool EndsRightToLeft(int length)
    {
        for (var i = 0; i < Runs.Length; i++)
        {
            if (Ends(i, length) && Stretches[i].RightToLeft)
                return true;
        }
        return false;
    }

    /// <summary>From left to right, where the runs of what follows <paramref name="start"/> lie, joined where they touch.</summary>
    public IEnumerable<(float From, float To)> Spans(int start)
    {
        var left = 0f;
        float? from = null;
        for (var i = 0; i < Runs.Length; i++)
        {
            if (Stretches[i].Stretch.Start.Value >= start)
            {
                from ??= left;
            }
            else if (from is { } open)
            {
                yield return (open, left);
                from = null;
            }
            left += Runs[i].Width;
        }
        if (from is { } last)
            yield return (last, left);
    }

    private bool Ends(int run, int length) =>
        length > 0 && Stretches[run].Stretch.Start.Value < length && Stretches[run].Stretch.End.Value >= length;
}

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

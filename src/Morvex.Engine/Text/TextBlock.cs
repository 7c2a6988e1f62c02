namespace Morvex.Engine;

/// <param name="OneLine">Shrinks to fit its box without wrapping.</param>
/// <param name="Pending">What part of a one-line text is shaped apart, to be underlined.</param>
internal readonly record struct TextRequest(
    string Text, float FontSize, Vector2 Box, Alignment Alignment, bool OneLine = false, Range Pending = default);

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
            var (stretch, rightToLeft) = Stretches[i];
            if (Ends(i, length) || (length == 0 && stretch.Start.Value == 0))
                return left + Runs[i].EndOf(length - stretch.Start.Value, rightToLeft);
            left += Runs[i].Width;
        }
        return Stretches is [] || !Stretches[0].RightToLeft ? Width : 0;
    }

    /// <summary>
    /// From left to right, where the units from <paramref name="from"/> to <paramref name="to"/> lie, joined where they
    /// touch. Fills <paramref name="spans"/> and returns how many it holds.
    /// </summary>
    public int Covering(int from, int to, Span<(float From, float To)> spans)
    {
        var (left, count) = (0f, 0);
        for (var i = 0; i < Runs.Length && count < spans.Length; i++)
        {
            var (stretch, rightToLeft) = Stretches[i];
            var start = stretch.Start.Value;
            var (first, last) = (Math.Max(from, start) - start, Math.Min(to, stretch.End.Value) - start);
            if (first < last)
            {
                var (a, b) = (left + Runs[i].EndOf(first, rightToLeft), left + Runs[i].EndOf(last, rightToLeft));
                var span = (Math.Min(a, b), Math.Max(a, b));
                if (count > 0 && Math.Abs(spans[count - 1].To - span.Item1) < 1e-4f)
                    spans[count - 1].To = span.Item2;
                else
                    spans[count++] = span;
            }
            left += Runs[i].Width;
        }
        return count;
    }

    /// <summary>The place between characters, as a reader counts them, that stands nearest to <paramref name="across"/>.</summary>
    public int NearestBoundary(float across)
    {
        var (best, distance) = (0, Math.Abs(EndOf(0) - across));
        for (var at = 0; at < Text.Length;)
        {
            at += Characters.LengthAt(Text, at);
            var off = Math.Abs(EndOf(at) - across);
            if (off < distance)
                (best, distance) = (at, off);
        }
        return best;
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

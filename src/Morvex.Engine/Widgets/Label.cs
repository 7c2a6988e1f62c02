namespace Morvex.Engine;

public enum Alignment
{
    Centre,
    Left,
    Right,
}

/// <summary>Text that wraps and shrinks to fit its box, and stands in the middle of its height.</summary>
/// <remarks>On one line, the caret and the underline of pending text stand where the text's direction puts them.</remarks>
public sealed class Label(string text, float fontSize, float width, float height) : Widget(width, height)
{
    /// <summary>Below the middle of the line, in font sizes: a little under the baseline, clear of most letters.</summary>
    private const float UnderlineDrop = -0.5f;

    /// <summary>As many stretches as a marked part of a line is drawn in: more than a mixed-script name breaks into.</summary>
    private const int MostSpans = 8;

    private TextBlock? block;

    public string Text { get; set; } = text;

    /// <summary>The largest size it is shown at.</summary>
    public float FontSize { get; set; } = fontSize;

    public Alignment Alignment { get; set; }

    /// <summary>Shrinks to fit instead of wrapping: for a name, which reads as one.</summary>
    public bool OneLine { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Vector2 OutlineOffset { get; set; }

    /// <summary>A blinking caret, after the text or at <see cref="Caret"/>.</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>After how many UTF-16 units of a <see cref="OneLine"/> text the caret stands; null for after all of it.</summary>
    public int? Caret { get; set; }

    /// <summary>What part of a <see cref="OneLine"/> text an input method is still composing. It is underlined.</summary>
    public Range Pending { get; set; }

    /// <summary>What part of a <see cref="OneLine"/> text is selected. It stands on a band of <see cref="SelectionColor"/>.</summary>
    public Range Selected { get; set; }

    public Color SelectionColor { get; set; } = new(0.55f, 0.75f, 1f, 0.55f);

    /// <summary>The size that the text comes out at once it is fitted.</summary>
    public float FittedSize(Typesetter typesetter) => Fit(typesetter).FontSize;

    /// <summary>How many lines the text comes out on once it is fitted.</summary>
    public int FittedLines(Typesetter typesetter) => Fit(typesetter).Lines.Length;

    /// <summary>
    /// Across the label from its middle, where the next character typed would go; on more than one line, after the
    /// block.
    /// </summary>
    public float CaretPlace(Typesetter typesetter)
    {
        var fitted = Fit(typesetter);
        var across = fitted.Lines is [var line] ? line.EndOf(CaretIndex) * fitted.FontSize : fitted.Width;
        return LeftOf(fitted) + across;
    }

    /// <summary>Across the label from its middle, the stretches that are underlined, from left to right.</summary>
    public IReadOnlyList<(float Left, float Right)> Underlined(Typesetter typesetter)
    {
        Span<(float, float)> spans = stackalloc (float, float)[MostSpans];
        return [.. spans[..Across(Fit(typesetter), Pending, spans)]];
    }

    /// <summary>The fitted lines, each as its stretches of text with the family of the font that draws each.</summary>
    public IReadOnlyList<IReadOnlyList<(string Text, string Font)>> FittedRuns(Typesetter typesetter) =>
        [.. Fit(typesetter).Lines.Select(line => (IReadOnlyList<(string, string)>)
            [.. line.Runs.Select(run => (run.Text, run.Typeface.FamilyName))])];

    internal override void Paint(Painter painter)
    {
        var fitted = Fit(painter.Typesetter);
        var centre = new Vector2(LeftOf(fitted) + fitted.Width / 2, 0);
        PaintSelection(painter, fitted);
        if (Text.Length > 0)
            painter.Text(
                fitted, centre, Tint, new TextOutline(Outline, OutlineOffset, OutlineColor.WithAlpha(OutlineColor.A * Tint.A)));
        var thickness = 0.07f * fitted.FontSize;
        Span<(float Left, float Right)> spans = stackalloc (float, float)[MostSpans];
        for (var i = Across(fitted, Pending, spans) - 1; i >= 0; i--)
        {
            var (left, right) = spans[i];
            var underline = new Vector2((left + right) / 2, UnderlineDrop * fitted.FontSize);
            painter.Shape(new Shape(underline, new Vector2(right - left, thickness), thickness / 2), Tint, Tint);
        }
        if (ShowsCaret && Scene.Time.RealNow % 1 < 0.6)
        {
            // Clear of the letter that it stands beside, on whichever side the text goes on.
            var place = CaretPlace(painter.Typesetter);
            var side = fitted.Lines is [var line] && line.EndsRightToLeft(CaretIndex) ? -1 : 1;
            var size = new Vector2(thickness, fitted.FontSize);
            painter.Shape(new Shape(new Vector2(place + side * size.X, 0), size, size.X), Tint, Tint);
        }
    }

    /// <summary>The place between characters, as a reader counts them, that stands nearest to this point across the label.</summary>
    public int NearestBoundary(Typesetter typesetter, float across)
    {
        var fitted = Fit(typesetter);
        return fitted.Lines is [var line] ? line.NearestBoundary((across - LeftOf(fitted)) / fitted.FontSize) : Text.Length;
    }

    private int CaretIndex => Math.Clamp(Caret ?? Text.Length, 0, Text.Length);

    /// <summary>A band as tall as the letters, rounded as the game's fields are, behind each stretch of the selection.</summary>
    private void PaintSelection(Painter painter, TextBlock fitted)
    {
        Span<(float Left, float Right)> spans = stackalloc (float, float)[MostSpans];
        var height = fitted.FontSize * TextBlock.LineHeight;
        var colour = SelectionColor.WithAlpha(SelectionColor.A * Tint.A);
        for (var i = Across(fitted, Selected, spans) - 1; i >= 0; i--)
        {
            var (a, b) = spans[i];
            painter.Shape(new Shape(new Vector2((a + b) / 2, 0), new Vector2(b - a, height), height * 0.2f), colour, colour);
        }
    }

    /// <summary>
    /// Across the label from its middle, the stretches of a one-line text that <paramref name="part"/> covers, left to
    /// right. Fills <paramref name="spans"/> and returns how many it holds: none for an empty part, and none on more lines.
    /// </summary>
    private int Across(TextBlock fitted, Range part, Span<(float Left, float Right)> spans)
    {
        var (from, to) = (Math.Min(part.Start.Value, Text.Length), Math.Min(part.End.Value, Text.Length));
        if (fitted.Lines is not [var line] || from >= to)
            return 0;
        var (left, count) = (LeftOf(fitted), line.Covering(from, to, spans));
        for (var i = 0; i < count; i++)
            spans[i] = (left + spans[i].Left * fitted.FontSize, left + spans[i].Right * fitted.FontSize);
        return count;
    }

    /// <summary>Where the left end of the text stands, from the middle of the label.</summary>
    private float LeftOf(TextBlock fitted)
    {
        var slack = Size.X - fitted.Width;
        return Alignment switch { Alignment.Left => -Size.X / 2, Alignment.Right => slack - Size.X / 2, _ => -fitted.Width / 2 };
    }

    private TextBlock Fit(Typesetter typesetter)
    {
        var request = new TextRequest(Text, FontSize, Size, Alignment, OneLine, OneLine ? Pending : default);
        return block?.Request == request && block.Edition == typesetter.Edition ? block : block = typesetter.Fit(request);
    }
}

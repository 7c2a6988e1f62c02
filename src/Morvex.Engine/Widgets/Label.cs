namespace Morvex.Engine;

public enum Alignment
{
    Centre,
    Left,
    Right,
}

/// <summary>Text that wraps and shrinks to fit its box, and stands in the middle of its height.</summary>
public sealed class Label(string text, float fontSize, float width, float height) : Widget(width, height)
{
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

    /// <summary>A blinking caret after the text.</summary>
    public bool ShowsCaret { get; set; }

    /// <summary>The size that the text comes out at once it is fitted.</summary>
    public float FittedSize(Typesetter typesetter) => Fit(typesetter).FontSize;

    /// <summary>The fitted lines, each as its stretches of text with the family of the font that draws each.</summary>
    public IReadOnlyList<IReadOnlyList<(string Text, string Font)>> FittedRuns(Typesetter typesetter) =>
        [.. Fit(typesetter).Lines.Select(line => (IReadOnlyList<(string, string)>)
            [.. line.Runs.Select(run => (run.Text, run.Typeface.FamilyName))])];

    internal override void Paint(Painter painter)
    {
        var fitted = Fit(painter.Typesetter);
        var slack = (Size.X - fitted.Width) / 2;
        var centre = new Vector2(Alignment switch { Alignment.Left => -slack, Alignment.Right => slack, _ => 0 }, 0);
        if (Text.Length > 0)
            painter.Text(
                fitted, centre, Tint, new TextOutline(Outline, OutlineOffset, OutlineColor.WithAlpha(OutlineColor.A * Tint.A)));
        if (ShowsCaret && Scene.Time.RealNow % 1 < 0.6)
        {
            var size = new Vector2(0.07f, 1) * fitted.FontSize;
            painter.Shape(new Shape(centre + new Vector2(fitted.Width / 2 + size.X, 0), size, size.X), Tint, Tint);
        }
    }

    private TextBlock Fit(Typesetter typesetter)
    {
        var request = new TextRequest(Text, FontSize, Size, Alignment, OneLine);
        return block?.Request == request && block.Edition == typesetter.Edition ? block : block = typesetter.Fit(request);
    }
}

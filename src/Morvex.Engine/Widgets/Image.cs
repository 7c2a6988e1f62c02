namespace Morvex.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top. Without a picture the image is a disc or a ring.</summary>
    Radial,
}

/// <summary>A picture, or a plain shape: a rectangle, rounded as far as a disc, or a convex polygon.</summary>
public sealed class Image(float width, float height) : Widget(width, height)
{
    /// <summary>Stretched over the image and tinted with its colour.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Anything from half the shorter side up gives a pill or a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Anticlockwise corners from −0.5 to 0.5 of the size, in place of the rectangle's.</summary>
    public Vector2[]? Polygon { get; set; }

    /// <summary>When above 0, only a border this thick is drawn.</summary>
    public float Border { get; set; }

    /// <summary>The width over which the edge fades out, as a shadow's does.</summary>
    public float Softness { get; set; }

    /// <summary>When set, a shape's colour runs into this one at its lower edge.</summary>
    public Color? LowerColor { get; set; }

    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    internal override Vector2 Reach => Size / 2 + new Vector2(Softness);

    internal override void Paint(Painter painter)
    {
        var fill = Math.Min(Fill, 1);
        if (fill <= 0)
            return;
        var sweep = FillMode == FillMode.Radial ? fill : 1;
        var shown = Size with { X = FillMode == FillMode.Horizontal ? Size.X * fill : Size.X };
        var centre = new Vector2((shown.X - Size.X) / 2, 0);

        var picture = Picture?.ReducedFor(Math.Max(Size.X, Size.Y) * painter.Density);
        if (picture is not null && sweep < 1)
            painter.PictureSector(picture, Size, sweep, Tint);
        else if (picture is not null)
            painter.Picture(picture, centre, shown, Vector2.Zero, shown / Size, Tint);
        else if (FillMode == FillMode.Radial)
            painter.Arc(Math.Min(Size.X, Size.Y) / 2, Border, sweep, Tint);
        else
            painter.Shape(new Shape(centre, shown, CornerRadius, Polygon, Border, Softness), Tint, LowerColor ?? Tint);
    }
}

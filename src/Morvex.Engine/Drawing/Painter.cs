/*
 * Turns a widget's local points into clip-space vertices on the draw list. Paint sets the matrix,
 * state, opacity and Density for one widget, then hands the painter to it; the widget's calls back
 * into the drawing methods read those fields, so they hold good only during that call. Drawing
 * opens a batch through Begin and adds corners through Vertex, then joins them by their index in
 * the list.
 */
namespace Morvex.Engine;

/// <summary>Turns one widget at a time into triangles. Points are local to the widget's object.</summary>
internal sealed partial class Painter(DrawList list, Typesetter typesetter)
{
    private readonly Vector2[] scrap = new Vector2[4];
    private Matrix4x4 toClip;
    private DrawState state;
    private float opacity;

    /// <summary>How many window pixels a local unit covers.</summary>
    public float Density { get; private set; }

    public Typesetter Typesetter => typesetter;

    /// <summary>The game's screen in window pixels.</summary>
    public Vector2 Viewport { get; set; }

    public void Paint(Widget widget, in Matrix4x4 worldToClip, DrawState drawState, float widgetOpacity)
    {
        toClip = widget.Owner.ToWorld * worldToClip;
        // The last row's W is the depth of the widget's origin, which PixelsAlong divides by, so
        // it must be positive. Reach counts from the centre outwards, hence the doubling.
        if (toClip.W.W <= 0 || Frustum.Excludes(toClip, Box.Around(Vector3.Zero, new Vector3(widget.Reach * 2, 0))))
            return;
        (state, opacity) = (drawState, widgetOpacity);
        // The geometric mean of both axes: 4 pixels along x and 9 along y give 6.
        Density = MathF.Sqrt(PixelsAlong(toClip.X) * PixelsAlong(toClip.Y));
        // This also keeps Density above zero for the shapes that divide by it.
        if (Density * widget.Reach.Length() > 1)
            widget.Paint(this);
    }

    /// <param name="from">The top left of the part of the picture to show, as a share of it.</param>
    public void Picture(Picture picture, Vector2 centre, Vector2 size, Vector2 from, Vector2 to, Color color)
    {
        var first = Begin(picture);
        var half = size / 2;
        Vertex(centre + new Vector2(-half.X, half.Y), color, from);
        Vertex(centre + half, color, new Vector2(to.X, from.Y));
        Vertex(centre + new Vector2(half.X, -half.Y), color, to);
        Vertex(centre - half, color, new Vector2(from.X, to.Y));
        list.FillOutline(first);
    }

    public void PictureSector(Picture picture, Vector2 size, float sweep, Color color)
    {
        var first = Begin(picture);
        Vertex(Vector2.Zero, color, new Vector2(0.5f));
        // Steps go clockwise from the top, the last cut short at the sweep: 0.3 of a turn gives
        // points at 0, 1/8, 2/8 and 0.3.
        for (var eighth = 0; eighth < sweep * 8 + 1; eighth++)
        {
            var (x, y) = MathF.SinCos(Math.Min(eighth / 8f, sweep) * MathF.Tau);
            // Pushes the point out to the edge of a unit square. Whole eighths land on its corners
            // and mid-sides, so straight triangles fill it exactly.
            var onEdge = new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
            Vertex(onEdge * size, color, new Vector2(0.5f + onEdge.X, 0.5f - onEdge.Y));
            if (eighth > 0)
                list.Triangle(first, list.VertexCount - 2, list.VertexCount - 1);
        }
    }

    public void Text(TextBlock block, Vector2 centre, Color color, TextOutline outline)
    {
        // Far down a staircase there are dozens of specks, each with a picture and a batch of its own.
        const float smallestSeen = 5;
        if (block.FontSize * Density < smallestSeen)
            return;
        var image = typesetter.ImageOf(block, block.FontSize * Density, outline.Width);
        var size = image.Size * block.FontSize;
        // With an outline, the picture holds the letters in its upper half and the outline in its
        // lower. The outline goes first, to lie beneath.
        if (outline.Width > 0)
            Picture(image.Picture, centre + outline.Offset, size, new Vector2(0, 0.5f), Vector2.One, outline.Color);
        Picture(image.Picture, centre, size, Vector2.Zero, new Vector2(1, outline.Width > 0 ? 0.5f : 1), color);
        if (image.Colours is { } colours)
            Picture(colours, centre, size, Vector2.Zero, Vector2.One, Color.White.WithAlpha(color.A));
    }

    public void Scrap(Vector2 centre, Vector2 along, Vector2 across, Color color)
    {
        (scrap[0], scrap[1], scrap[2], scrap[3]) = (-along - across, along - across, along + across, across - along);
        // Size is one, so the corners count as they stand. They must run counter-clockwise, with
        // across to the left of along, since the rim takes the right of each edge as outward.
        Shape(new Shape(centre, Vector2.One, 0, scrap), color, color);
    }

    private int Begin(Picture? picture)
    {
        // Starting from the widget's own state undoes the opaque mode that a large shape may have
        // switched to.
        list.Use(state with { Picture = picture });
        return list.VertexCount;
    }

    private void Vertex(Vector2 point, Color color, Vector2 uv = default) =>
        list.Vertex(Vector4.Transform(point, toClip), color.Channels with { W = color.A * opacity }, uv);

    private float PixelsAlong(Vector4 axis)
    {
        var origin = toClip.W;
        // The rate at which the projected point moves at the origin, with perspective included.
        // Clip space is 2 wide, hence the half: 0.01 at depth 1 on 1080 pixels gives 5.4.
        return ((axis.AsVector2() - origin.AsVector2() * (axis.W / origin.W)) / origin.W * Viewport / 2).Length();
    }
}

internal readonly record struct TextOutline(float Width, Vector2 Offset, Color Color);

namespace Morvex.Engine;

internal readonly record struct Shape(
    Vector2 Centre, Vector2 Size, float CornerRadius, Vector2[]? Polygon = null, float Border = 0, float Softness = 0);

// Shapes are built from nested outlines whose outermost is clear. That pixel-wide fringe gives smooth edges without
// multisampling or a costly shader.
internal sealed partial class Painter
{
    /// <summary>In pixels: where a batch of its own begins to pay.</summary>
    private const float LargeArea = 30_000;

    private static readonly Vector2[] Rectangle = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The outline that is being drawn, as points on a sharp inner core and directions out from it.</summary>
    private readonly List<(Vector2 Core, Vector2 Outward, Vector2 Mitre)> rim = [];

    public void Shape(in Shape shape, Color upper, Color lower)
    {
        var fringe = Math.Max(shape.Softness, 1 / Density) / 2;
        var radius = Math.Min(Math.Max(shape.CornerRadius, shape.Softness / 2), Math.Min(shape.Size.X, shape.Size.Y) / 2);
        TraceRim(shape, radius);

        var paint = (shape.Centre.Y - shape.Size.Y / 2, shape.Size.Y, lower, upper);
        Begin(null);
        Ring(radius + fringe, 0, paint, joined: false);
        if (shape.Softness > 0)
        {
            Ring(radius + fringe / 2, 0.15f, paint);
            Ring(radius - fringe / 2, 0.85f, paint);
        }
        Ring(radius - fringe, 1, paint);
        if (shape.Border <= 0)
        {
            var first = list.VertexCount - rim.Count;

            // What lies under a large opaque shape, such as a card, need not be mixed in.
            if (state.Mode == DrawMode.InFront && opacity * upper.A * lower.A >= 1
                && shape.Size.X * shape.Size.Y * Density * Density > LargeArea)
                list.Use(state with { Mode = DrawMode.Opaque });
            list.FillOutline(first);
            return;
        }
        Ring(radius - shape.Border + fringe, 1, paint);
        Ring(radius - shape.Border - fringe, 0, paint);
    }

    public void Arc(float radius, float thickness, float sweep, Color color)
    {
        rim.Clear();
        var segments = SegmentsFor(radius, sweep * MathF.Tau);
        for (var i = 0; i <= segments; i++)
        {
            var (x, y) = MathF.SinCos(sweep * MathF.Tau * i / segments);
            rim.Add((Vector2.Zero, new Vector2(x, y), Vector2.Zero));
        }

        var (fringe, inner) = (0.5f / Density, thickness > 0 ? radius - thickness : -radius);
        var paint = (0f, 1f, color, color);
        Begin(null);
        Ring(radius + fringe, 0, paint, joined: false);
        Ring(radius - fringe, 1, paint);
        Ring(inner + fringe, 1, paint);
        Ring(inner - fringe, 0, paint);
    }

    private void TraceRim(in Shape shape, float radius)
    {
        rim.Clear();
        var corners = shape.Polygon ?? Rectangle;
        for (var i = 0; i < corners.Length; i++)
        {
            var corner = corners[i] * shape.Size;
            var before = OutwardOf(corner - corners[(i + corners.Length - 1) % corners.Length] * shape.Size);
            var after = OutwardOf(corners[(i + 1) % corners.Length] * shape.Size - corner);
            var alike = Math.Clamp(Vector2.Dot(before, after), -0.99f, 1);
            var (mitre, turn) = ((before + after) / (1 + alike), MathF.Acos(alike));
            var segments = SegmentsFor(radius + shape.Softness, turn);
            var step = Matrix3x2.CreateRotation(turn / segments);
            for (var s = 0; s <= segments; s++, before = Vector2.Transform(before, step))
                rim.Add((shape.Centre + corner - mitre * radius, before, mitre));
        }
        rim.Add(rim[0]);
    }

    /// <summary>Adds the outline at that distance from the core, and the band between it and the last one.</summary>
    private void Ring(
        float distance, float alpha, (float Bottom, float Height, Color Lower, Color Upper) paint, bool joined = true)
    {
        var first = list.VertexCount;
        foreach (var (core, outward, mitre) in rim)
        {
            var point = core + (distance > 0 ? outward : mitre) * distance;
            var color = Color.Lerp(paint.Lower, paint.Upper, Ease.Clamp((point.Y - paint.Bottom) / paint.Height));
            Vertex(point, color.WithAlpha(color.A * alpha));
        }
        for (var i = first + 1; joined && i < list.VertexCount; i++)
            list.Quad(i - 1 - rim.Count, i - rim.Count, i, i - 1);
    }

    /// <summary>Enough that no chord strays a third of a pixel from the arc.</summary>
    private int SegmentsFor(float radius, float angle) =>
        Math.Clamp((int)MathF.Ceiling(angle * MathF.Sqrt(radius * Density) * 0.65f), 1, 96);

    private static Vector2 OutwardOf(Vector2 edge) =>
        edge == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(edge.Y, -edge.X));
}

namespace Morvex.Engine;

/// <summary>
/// Smooths the outlines of solids without multisampling: along each one goes a strip a pixel wide that fades outwards.
/// The strips are blended, so they wait until every solid is drawn.
/// </summary>
internal sealed class Fringe(DrawList list)
{
    private const float Nearest = 0.2f;

    /// <summary>In pixels. Anything shorter is too slight to see.</summary>
    private const float Shortest = 1.2f;

    private readonly List<(LitCorner From, LitCorner To)> edges = [];

    /// <summary>The solid lies to the right of the way from one corner to the other.</summary>
    public void Add(in LitCorner from, in LitCorner to)
    {
        if (from.Position.W >= Nearest || to.Position.W >= Nearest)
            edges.Add((InFront(from, to), InFront(to, from)));
    }

    public void Flush(Vector2 viewport)
    {
        if (edges.Count > 0)
            list.Use(new DrawState(DrawMode.Blended));
        foreach (var (from, to) in edges)
        {
            var along = (to.Position.AsVector2() / to.Position.W - from.Position.AsVector2() / from.Position.W) * viewport / 2;
            var length = along.Length();
            if (length < Shortest)
                continue;
            var outward = new Vector4(new Vector2(-along.Y, along.X) / length * 2 / viewport, 0, 0);
            var first = list.VertexCount;
            list.Vertex(from.Position, from.Color);
            list.Vertex(to.Position, to.Color);
            list.Vertex(to.Position + outward * to.Position.W, Vector4.Zero);
            list.Vertex(from.Position + outward * from.Position.W, Vector4.Zero);
            list.FillOutline(first);
        }
        edges.Clear();
    }

    /// <summary>A corner behind the camera is moved along the edge until it is before it.</summary>
    private static LitCorner InFront(in LitCorner corner, in LitCorner other)
    {
        if (corner.Position.W >= Nearest)
            return corner;
        var t = (Nearest - corner.Position.W) / (other.Position.W - corner.Position.W);
        return new LitCorner(Vector4.Lerp(corner.Position, other.Position, t), Vector4.Lerp(corner.Color, other.Color, t));
    }
}

/// <summary>A mesh's corner in clip space, with its final colour.</summary>
internal readonly record struct LitCorner(Vector4 Position, Vector4 Color);

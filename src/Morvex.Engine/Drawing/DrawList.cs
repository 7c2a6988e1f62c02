using System.Runtime.InteropServices;

namespace Morvex.Engine;

/// <summary>A corner in clip space, already lit and faded, with a premultiplied RGBA colour.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawVertex(Vector4 Position, Vector2 Uv, uint Color);

public enum DrawMode
{
    /// <summary>Replaces whatever is there.</summary>
    Opaque,

    /// <summary>Hides what is behind it.</summary>
    Solid,

    /// <summary>Blended, and hidden by solids.</summary>
    Blended,

    /// <summary>Blended over everything.</summary>
    InFront,
}

/// <summary>What a run of triangles has in common. The clip is in clip space, from −1 to 1.</summary>
public readonly record struct DrawState(DrawMode Mode, Picture? Picture = null, Box? Clip = null);

public readonly record struct DrawBatch(DrawState State, int FirstIndex, int IndexCount);

/// <summary>
/// One frame as triangles in drawing order, in as few batches as that order allows. It is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];
    private DrawState state;
    private int batchStart;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>The first one is the sky.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal int VertexCount => vertices.Count;

    internal void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        batchStart = 0;
    }

    internal void Use(DrawState next)
    {
        if (next != state)
            EndBatch();
        state = next;
    }

    internal void EndBatch()
    {
        if (indices.Count > batchStart)
            batches.Add(new DrawBatch(state, batchStart, indices.Count - batchStart));
        batchStart = indices.Count;
    }

    internal void Vertex(Vector4 position, Vector4 straightColor, Vector2 uv = default)
    {
        var color = Vector4.Clamp(straightColor, Vector4.Zero, Vector4.One);
        color = (color with { W = 1 }) * color.W * 255 + new Vector4(0.5f);
        vertices.Add(
            new DrawVertex(position, uv, (uint)((int)color.X | (int)color.Y << 8 | (int)color.Z << 16 | (int)color.W << 24)));
    }

    internal void Triangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    internal void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Fills the convex outline made by the vertices from <paramref name="first"/> on, by cutting off every other corner again
    /// and again. A fan would be all long slivers, which a software renderer is slow at.
    /// </summary>
    internal void FillOutline(int first)
    {
        var count = vertices.Count - first;
        for (var stride = 1; stride * 2 < count; stride *= 2)
        {
            for (var i = 0; i + stride < count; i += stride * 2)
                Triangle(first + i, first + i + stride, first + Math.Min(i + stride * 2, count) % count);
        }
    }
}

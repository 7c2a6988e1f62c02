namespace Morvex.Engine;

/// <summary>
/// Passes on only those triangles of a mesh that will show. Without a graphics card every triangle costs time, even one
/// that faces away or slips between the pixels, as most of a distant runner's do.
/// </summary>
internal sealed class FacePicker(DrawList list, Fringe fringe)
{
    private const float Rounding = 0.01f;

    private LitCorner[] corners = [];
    private Vector2[] pixels = [];
    private int[] listed = [];
    private bool[] facesCamera = [];

    public Viewport Viewport { get; set; }

    /// <summary>Room for the mesh's corners, to be filled before <see cref="Add"/>.</summary>
    public Span<LitCorner> Begin(Mesh mesh)
    {
        var count = mesh.Vertices.Length;
        if (corners.Length < count)
            (corners, pixels, listed) = (new LitCorner[count], new Vector2[count], new int[count]);
        if (facesCamera.Length < mesh.Indices.Length / 3)
            facesCamera = new bool[mesh.Indices.Length / 3];
        return corners.AsSpan(0, count);
    }

    public void Add(Mesh mesh, DrawMode mode)
    {
        list.Use(new DrawState(mode));
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var position = corners[i].Position;
            pixels[i] = position.W > 0 ? (position.AsVector2() / position.W + Vector2.One) / 2 * Viewport.Size : Vector2.NaN;
            listed[i] = -1;
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            if ((facesCamera[i / 3] = IsClockwise(a, b, c)) && !MissesEveryPixel(pixels[a], pixels[b], pixels[c]))
                list.Triangle(Listed(a), Listed(b), Listed(c));
        }
        if (mode == DrawMode.Solid)
            AddOutline(mesh);
    }

    /// <summary>In a form that also holds for corners behind the camera.</summary>
    private bool IsClockwise(int a, int b, int c) => Vector3.Dot(Ray(a), Vector3.Cross(Ray(b), Ray(c))) < 0;

    private Vector3 Ray(int corner) => (corners[corner].Position with { Z = corners[corner].Position.W }).AsVector3();

    /// <summary>A corner behind the camera has no pixel, and its NaN fails every comparison here.</summary>
    private bool MissesEveryPixel(Vector2 a, Vector2 b, Vector2 c)
    {
        var low = Vector2.Min(Vector2.Min(a, b), c) - new Vector2(Rounding);
        var high = Vector2.Max(Vector2.Max(a, b), c) + new Vector2(Rounding);
        return Vector2.LessThanAny(high, Vector2.Zero) || Vector2.GreaterThanAny(low, Viewport.Size)
            || (!Viewport.IsMultisampled && Vector2.EqualsAny(Vector2.Round(low), Vector2.Round(high)));
    }

    private int Listed(int corner)
    {
        if (listed[corner] < 0)
        {
            listed[corner] = list.VertexCount;
            list.Vertex(corners[corner].Position, corners[corner].Color);
        }
        return listed[corner];
    }

    /// <summary>The outline runs where a face that is seen meets one that is not, or none.</summary>
    private void AddOutline(Mesh mesh)
    {
        var neighbours = mesh.Neighbours;
        for (var i = 0; i < neighbours.Length; i++)
        {
            if (facesCamera[i / 3] && (neighbours[i] < 0 || !facesCamera[neighbours[i]]))
                fringe.Add(corners[mesh.Indices[i]], corners[mesh.Indices[Mesh.NextInTriangle(i)]]);
        }
    }
}

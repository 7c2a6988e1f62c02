namespace Morvex.Engine;

/// <summary>A corner of a mesh. Its colour multiplies the material's.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector4 Tint);

/// <summary>
/// Triangles with normals. It never changes, so make one and share it; <see cref="Meshes"/> has the basic shapes.
/// </summary>
public sealed class Mesh
{
    /// <summary>Triangles may be given in either winding: the normals say which side is outside.</summary>
    public Mesh(IEnumerable<MeshVertex> vertices, IEnumerable<int> triangles)
    {
        Vertices = [.. vertices];
        var indices = new List<int>();
        foreach (var corners in triangles.Chunk(3))
        {
            var (a, b, c) = (Vertices[corners[0]], Vertices[corners[1]], Vertices[corners[2]]);
            var facing =
                Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal + b.Normal + c.Normal);
            if (!IsSliver(a.Position, b.Position, c.Position))
                indices.AddRange(corners[0], corners[facing > 0 ? 1 : 2], corners[facing > 0 ? 2 : 1]);
        }
        Indices = [.. indices];
        Bounds = Vertices.Select(v => new Box(v.Position, v.Position)).Aggregate((all, one) => all.Joined(one));
    }

    public Box Bounds { get; }

    internal MeshVertex[] Vertices { get; }

    internal int[] Indices { get; }

    /// <summary>For the edge that starts at each index, the triangle on its other side, or −1.</summary>
    internal int[] Neighbours => field ??= FindNeighbours();

    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        foreach (var mesh in meshes)
        {
            indices.AddRange(mesh.Indices.Select(i => i + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }
        return new Mesh(vertices, indices);
    }

    public Mesh Moved(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public Mesh Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Degrees(x, y, z)));

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Mesh Tinted(Color color) => new(Vertices.Select(v => v with { Tint = color.Channels }), Indices);

    /// <summary>The matrix that keeps normals square to a surface under an uneven scale.</summary>
    internal static Matrix4x4 ForNormals(in Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;

    internal static int NextInTriangle(int index) => index % 3 == 2 ? index - 2 : index + 1;

    /// <summary>Where a ball's rows meet in a pole, triangles have two corners in one place.</summary>
    private static bool IsSliver(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).Length() <= 1e-5f * ((b - a).LengthSquared() + (c - a).LengthSquared());

    private int[] FindNeighbours()
    {
        // Corners that share a place are one corner here, whatever their normals.
        var places = new Dictionary<Vector3, int>();
        var grain = 10_000 / Vector3.Max(Bounds.Size, new Vector3(1e-3f)).Length();
        var welded = Array.ConvertAll(Vertices, vertex =>
        {
            var place = Vector3.Round(vertex.Position * grain);
            places.TryAdd(place, places.Count);
            return places[place];
        });
        int EdgeKey(int from, int to) => welded[Indices[from]] * places.Count + welded[Indices[to]];

        var triangles = new Dictionary<int, int>();
        for (var i = 0; i < Indices.Length; i++)
            triangles[EdgeKey(i, NextInTriangle(i))] = i / 3;
        return [.. Indices.Select((_, i) => triangles.GetValueOrDefault(EdgeKey(NextInTriangle(i), i), -1))];
    }

    private Mesh Transformed(Matrix4x4 matrix)
    {
        var normals = ForNormals(matrix);
        return new Mesh(
            Vertices.Select(v => new MeshVertex(
                Vector3.Transform(v.Position, matrix), Vector3.Normalize(Vector3.TransformNormal(v.Normal, normals)), v.Tint)),
            Indices);
    }
}

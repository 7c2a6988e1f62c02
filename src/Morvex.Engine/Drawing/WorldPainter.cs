namespace Morvex.Engine;

/// <summary>Turns the sky and the meshes into triangles. Light and distance fade are worked out per corner, here, to keep pixels cheap.</summary>
internal sealed class WorldPainter(DrawList list)
{
    private const int SkyBands = 24;
    private const float Ambient = 0.7f, Sunlight = 0.36f;
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.3f, 0.85f, -0.45f));

    /// <summary>Shade leans towards violet instead of grey, which keeps the toy colours clean.</summary>
    private static readonly Vector4 ShadeTint = new(-0.03f, -0.05f, 0.07f, 0);

    private readonly Vector4[] sky = new Vector4[SkyBands + 2];
    private readonly List<LitCorner> corners = [];
    private readonly List<bool> facesCamera = [];
    private (float Start, float End) fade;

    public Fringe Fringe { get; } = new(list);

    public Matrix4x4 WorldToClip { get; private set; }

    public void PaintSky(Camera? camera)
    {
        (WorldToClip, fade) = camera is null ? (default, (0, 1)) : (camera.WorldToClip, camera.Fade);
        list.Use(new DrawState(DrawMode.Backdrop));
        for (var i = 0; i <= SkyBands; i++)
        {
            var height = i / (float)SkyBands;
            sky[i] = (camera?.Sky.At(height) ?? Color.Black).Channels;
            list.Vertex(new Vector4(-1, height * 2 - 1, 0, 1), sky[i]);
            list.Vertex(new Vector4(1, height * 2 - 1, 0, 1), sky[i]);
            if (i > 0)
                list.Quad(list.VertexCount - 4, list.VertexCount - 3, list.VertexCount - 1, list.VertexCount - 2);
        }
    }

    public float DepthOf(SceneObject target) => Vector4.Transform(target.Position, WorldToClip).W;

    /// <summary>1 up close, 0 where the world has faded into the sky.</summary>
    public float PresenceAt(float depth) => Ease.Clamp((fade.End - depth) / (fade.End - fade.Start));

    public void Paint(Model model, DrawMode mode, float opacity)
    {
        var (mesh, material) = (model.Mesh, model.Material);
        var toClip = model.Owner.ToWorld * WorldToClip;
        if (Frustum.Excludes(toClip, mesh.Bounds) || PresenceAt(NearestDepth(toClip, mesh.Bounds)) == 0)
            return;

        list.Use(new DrawState(mode));
        var (first, forNormals) = (list.VertexCount, Mesh.ForNormals(model.Owner.ToWorld));
        var surface = material.Color.WithAlpha(material.Color.A * opacity).Channels;
        corners.Clear();
        foreach (ref readonly var vertex in mesh.Vertices.AsSpan())
        {
            var position = Vector4.Transform(vertex.Position, toClip);
            var color = surface * vertex.Tint;
            if (!material.Unlit)
                color *= Light(Vector3.TransformNormal(vertex.Normal, forNormals));
            corners.Add(new LitCorner(position, Faded(color, position)));
            list.Vertex(position, corners[^1].Color);
        }
        AddFrontFaces(mesh, first);
        if (mode == DrawMode.Solid)
            AddOutline(mesh);
    }

    private void AddFrontFaces(Mesh mesh, int first)
    {
        facesCamera.Clear();
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            // Clockwise on the screen, in a form that also holds for corners behind the camera.
            facesCamera.Add(Vector3.Dot(Ray(indices[i]), Vector3.Cross(Ray(indices[i + 1]), Ray(indices[i + 2]))) < 0);
            if (facesCamera[^1])
                list.Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        Vector3 Ray(int corner) => (corners[corner].Position with { Z = corners[corner].Position.W }).AsVector3();
    }

    /// <summary>The outline runs where a face that is seen meets one that is not, or none.</summary>
    private void AddOutline(Mesh mesh)
    {
        var neighbours = mesh.Neighbours;
        for (var i = 0; i < neighbours.Length; i++)
        {
            if (facesCamera[i / 3] && (neighbours[i] < 0 || !facesCamera[neighbours[i]]))
                Fringe.Add(corners[mesh.Indices[i]], corners[mesh.Indices[Mesh.NextInTriangle(i)]]);
        }
    }

    private static float NearestDepth(in Matrix4x4 toClip, in Box box) =>
        Vector4.Transform(box.Centre, toClip).W - Vector3.Dot(Vector3.Abs(new Vector3(toClip.M14, toClip.M24, toClip.M34)), box.Size / 2);

    private static Vector4 Light(Vector3 normal)
    {
        var sun = 0.35f + 0.65f * Vector3.Dot(Vector3.Normalize(normal), ToSun);
        return (new Vector4(Ambient + Sunlight * sun) + ShadeTint * (1 - sun)) with { W = 1 };
    }

    private Vector4 Faded(Vector4 color, Vector4 position)
    {
        if (position.W <= fade.Start)
            return color;
        var band = Ease.Clamp(position.Y / position.W / 2 + 0.5f) * SkyBands;
        var behind = Vector4.Lerp(sky[(int)band], sky[(int)band + 1], band % 1);
        return Vector4.Lerp(behind, color, PresenceAt(position.W)) with { W = color.W };
    }
}

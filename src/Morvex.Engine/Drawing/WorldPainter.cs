namespace Morvex.Engine;

/// <summary>
/// Turns the sky and the meshes into triangles. Light and distance fade are worked out per corner, here, to keep pixels
/// cheap.
/// </summary>
internal sealed class WorldPainter(DrawList list, FacePicker faces)
{
    private const float Ambient = 0.7f, Sunlight = 0.36f;

    /// <summary>Over the camera's left shoulder, whichever way it has turned, so that what faces it is never in shade.</summary>
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.3f, 0.85f, -0.45f));

    /// <summary>Shade leans towards violet instead of grey, which keeps the toy colours clean.</summary>
    private static readonly Vector4 ShadeTint = new(-0.03f, -0.05f, 0.07f, 0);

    private static readonly Gradient NoSky = new((0, Color.Black));

    private Gradient sky = NoSky;
    private (float Start, float End) fade;
    /// <summary>How far the eye may sink below a mesh before the mesh, seen from beneath, is gone.</summary>
    private const float SeenFromBeneath = 1;

    /// <summary>How much further out than its own distance a watched part is whole again.</summary>
    private const float WatchedReturns = 1;

    private Vector3 toSun, eye, focus;
    private ClearView? clearing;
    private IReadOnlyList<ClearView.Watching> watched = [];

    public Matrix4x4 WorldToClip { get; private set; }

    public void PaintSky(Camera? camera)
    {
        (WorldToClip, fade) = camera is null ? (default, (0, 1)) : (camera.WorldToClip, camera.Fade);
        (eye, clearing) = camera is null ? (default, null) : (camera.Eye, camera.Clearing);
        watched = clearing?.Watched ?? [];
        focus = clearing?.Focus?.Invoke() ?? eye;
        toSun = Vector3.Transform(ToSun, Matrix4x4.CreateRotationY(MathF.Atan2(-WorldToClip.M31, WorldToClip.M11)));
        sky = camera?.Sky ?? NoSky;
        list.Use(new DrawState(DrawMode.Opaque));
        SkyUpTo(0);
        for (var i = 0; i < sky.Keys.Count; i++)
        {
            if (sky.Keys[i].Time is > 0 and < 1 and var height)
                SkyUpTo(height);
        }
        SkyUpTo(1);
    }

    /// <summary>Whether the camera keeps its view clear, so that anything may be judged at all.</summary>
    public bool IsClearing => clearing is not null;

    public float DepthOf(SceneObject target) => Vector4.Transform(target.Position, WorldToClip).W;

    /// <summary>1 up close, 0 where the world has faded into the sky.</summary>
    public float PresenceAt(float depth) => Ease.Clamp((fade.End - depth) / (fade.End - fade.Start));

    /// <summary>
    /// 1 for a mesh or a widget in the world that is clear of the eye, falling to 0 as the eye comes up to it (see
    /// <see cref="ClearView.Clearance"/>).
    /// </summary>
    /// <param name="opacity">What it is drawn with, before this.</param>
    public float ClearanceOf(Component visual, float opacity)
    {
        if (clearing is null || KeptFor(visual.Owner) is not (var clearance and > 0, var watched))
            return 1;
        ref readonly var toWorld = ref visual.Owner.ToWorld;
        var bounds = visual switch
        {
            Model model => model.Mesh.Bounds,
            Widget widget => Box.Around(Vector3.Zero, new Vector3(widget.Size, 0)),
            _ => default,
        };
        var box = bounds.Transformed(toWorld);
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        if (watched)
            return Ease.Clamp((distance - clearance) / WatchedReturns);

        // A mesh that is fading by itself, as a sinking step does, would lie across the view half seen.
        if (visual is Model && opacity < 1)
            return 0;

        // Just over it, or between the eye and what it keeps in sight, a mesh below would lie across the view.
        if (box.Max.Y <= eye.Y)
            return eye.Y - box.Max.Y < clearance / 4 || box.Entry(eye, focus - eye) < 1 ? 0 : 1;

        var beneath = Ease.Clamp(1 - (box.Min.Y - eye.Y) / SeenFromBeneath);
        if (beneath == 0 || distance >= clearance || !Matrix4x4.Invert(toWorld, out var toLocal))
            return beneath;

        // The nearest point of the box, found along its own axes.
        var nearest = Vector3.Clamp(Vector3.Transform(eye, toLocal), bounds.Min, bounds.Max);
        distance = Vector3.Distance(eye, Vector3.Transform(nearest, toWorld));
        return MathF.Min(beneath, Ease.Clamp(distance / clearance * 2 - 1));
    }

    /// <summary>1 for a group (see <see cref="ClearViewGroup"/>) that stays whole in the clear view, 0 for one that goes.</summary>
    public float ClearanceOf(ClearViewGroup group)
    {
        if (clearing is null || KeptFor(group.Owner) is not (var clearance and > 0, var watched)
            || Outline(group.Owner, null) is not { } box)
            return 1;
        var distance = Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max));
        if (watched)
            return distance > clearance ? 1 : 0;

        // It goes with the ground under its foot: while that lies so near under the eye that it is seen edge on, or above
        // the eye. Else it goes only where it would stand between the eye and what the eye keeps in sight.
        var onEdge = eye.Y - box.Min.Y < clearance / 4;
        return onEdge || box.Entry(eye, focus - eye) < 1 ? 0 : 1;
    }

    /// <summary>The box around the meshes and the widgets in the world that this shows, if any.</summary>
    private static Box? Outline(SceneObject part, Box? around)
    {
        if (!part.IsShown || part.Opacity <= 0 || part.Find<ScreenLayer>() is not null)
            return around;
        for (var i = 0; i < part.Components.Count; i++)
        {
            var bounds = part.Components[i] switch
            {
                Model { IsActive: true } model => model.Mesh.Bounds,
                Widget { IsActive: true } widget => Box.Around(Vector3.Zero, new Vector3(widget.Size, 0)),
                _ => (Box?)null,
            };
            if (bounds?.Transformed(part.ToWorld) is { } box)
                around = around?.Joined(box) ?? box;
        }
        for (var i = 0; i < part.Children.Count; i++)
            around = Outline(part[i], around);
        return around;
    }

    /// <summary>The clearance that it keeps, 0 outside the clear view, and whether it is watched.</summary>
    private (float Clearance, bool Watched) KeptFor(SceneObject? part)
    {
        var within = clearing!.Within is null;
        for (; part is not null; part = part.Parent)
        {
            for (var i = 0; i < watched.Count; i++)
            {
                if (watched[i].Part == part)
                    return (watched[i].Nearest, true);
            }
            within |= part == clearing.Within;
        }
        return (within ? clearing.Clearance : 0, false);
    }

    public void Paint(Model model, DrawMode mode, float opacity)
    {
        var (mesh, material) = (model.Mesh, model.Material);
        var toClip = model.Owner.ToWorld * WorldToClip;
        if (Frustum.Excludes(toClip, mesh.Bounds) || PresenceAt(NearestDepth(toClip, mesh.Bounds)) == 0)
            return;

        var forNormals = Mesh.ForNormals(model.Owner.ToWorld);
        var surface = material.Color.WithAlpha(material.Color.A * opacity).Channels;
        var corners = faces.Begin(mesh);
        for (var i = 0; i < corners.Length; i++)
        {
            ref readonly var vertex = ref mesh.Vertices[i];
            var position = Vector4.Transform(vertex.Position, toClip);
            var color = surface * vertex.Tint;
            if (!material.Unlit)
                color *= Light(Vector3.TransformNormal(vertex.Normal, forNormals));
            corners[i] = new LitCorner(position, Faded(color, position));
        }
        faces.Add(mesh, mode);
    }

    private void SkyUpTo(float height)
    {
        list.Vertex(new Vector4(-1, height * 2 - 1, 0, 1), sky.At(height).Channels);
        list.Vertex(new Vector4(1, height * 2 - 1, 0, 1), sky.At(height).Channels);
        if (height > 0)
            list.Quad(list.VertexCount - 4, list.VertexCount - 3, list.VertexCount - 1, list.VertexCount - 2);
    }

    private static float NearestDepth(in Matrix4x4 toClip, in Box box) =>
        Vector4.Transform(box.Centre, toClip).W
            - Vector3.Dot(Vector3.Abs(new Vector3(toClip.M14, toClip.M24, toClip.M34)), box.Size / 2);

    private Vector4 Light(Vector3 normal)
    {
        var sun = 0.35f + 0.65f * Vector3.Dot(Vector3.Normalize(normal), toSun);
        return (new Vector4(Ambient + Sunlight * sun) + ShadeTint * (1 - sun)) with { W = 1 };
    }

    private Vector4 Faded(Vector4 color, Vector4 position)
    {
        if (position.W <= fade.Start)
            return color;
        var behind = sky.At(position.Y / position.W / 2 + 0.5f).Channels;
        return Vector4.Lerp(behind, color, PresenceAt(position.W)) with { W = color.W };
    }
}

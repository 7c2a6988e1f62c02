namespace Morvex.Game.Track;

/// <summary>
/// A step lives stretched and turned under its staircase. This lets its parts be drawn up in true sizes, as the step will lie
/// in the end: the origin in the middle of its top, y up and z along the lane.
/// </summary>
/// <param name="Pitch">The turn about x that takes true axes to the step's own.</param>
/// <param name="Stretch">How much the step is stretched along each true axis.</param>
internal sealed record StepSpace(float Pitch, Vector3 Stretch)
{
    public const float Width = 4, Thickness = 0.48f;

    public static readonly Vector3 RotatorScale = new(Width, Staircase.Tread, Thickness / 2);
    public static readonly StepSpace Box = new(-90, new(Width, Thickness, Staircase.Tread));
    public static readonly StepSpace Oval = new(180, new(Width, Thickness / 2, Staircase.Tread));

    private static readonly Vector3 Top = Vector3.UnitY * (Thickness / 2);

    public Mesh Fit(Mesh mesh) => mesh.Moved(0, Top.Y, 0).Scaled(1 / Stretch.X, 1 / Stretch.Y, 1 / Stretch.Z).Turned(Pitch, 0, 0);

    /// <summary>Makes a child's own space a true one.</summary>
    public SceneObject Fit(SceneObject child) =>
        child.At(ToLocal(Top)).Turned(Pitch, 0, 0).Scaled(1 / Stretch.X, 1 / Stretch.Y, 1 / Stretch.Z);

    /// <summary>Lays a widget on the step, to be read by a runner coming up.</summary>
    public SceneObject Lay(SceneObject widget, Vector2 scale) =>
        widget.At(ToLocal(Top + Vector3.UnitY * 0.035f)).Turned(Pitch + 90, 0, 0)
            .Scaled(scale.X / Stretch.X, scale.Y / Stretch.Z, 1);

    /// <summary>Switched off: the staircase switches it on once it lies still.</summary>
    public Collider Collider(Vector3 size, Vector3 centre, bool isTrigger = false) =>
        new(Vector3.Abs(ToLocal(size)), ToLocal(centre + Top)) { IsTrigger = isTrigger, Enabled = false };

    private Vector3 ToLocal(Vector3 point) => Vector3.Transform(point / Stretch, Rotations.Degrees(Pitch, 0, 0));
}

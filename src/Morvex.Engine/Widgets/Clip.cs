namespace Morvex.Engine;

/// <summary>Cuts the widgets on and under its object to an upright rectangle.</summary>
public sealed class Clip(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Whether a clip above this screen object cuts the point away.</summary>
    internal static bool Hides(SceneObject target, Vector2 point) =>
        target.FindAbove<Clip>() is { IsActive: true } clip
        && Vector2.GreaterThanAny(Vector2.Abs(clip.Owner.PointToLocal(new Vector3(point, 0)).AsVector2()), clip.Size / 2);
}

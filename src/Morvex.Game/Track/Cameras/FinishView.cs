namespace Morvex.Game.Track;

/// <summary>
/// Swings the camera's target round to the front of a runner that has finished. The camera looks at <see cref="Focus"/>,
/// above the runner's head, which leaves the runner low on the screen and clear of the result panel.
/// </summary>
public sealed class FinishView : Behaviour
{
    private const float Seconds = 1.1f;

    public required SceneObject Focus { get; init; }

    /// <summary>Where the swing starts: the camera's usual view of the runner.</summary>
    public required Shot From { get; init; }

    public required Shot To { get; init; }

    public void Begin() => Run(Over(Seconds, t => Take(Ease.InOut(t))));

    private void Take(float t)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(From.Bearing, To.Bearing, t)));
        var distance = float.Lerp(From.Distance, To.Distance, t);
        Owner.At(sin * distance, float.Lerp(From.Height, To.Height, t), cos * distance);
        Focus.At(0, float.Lerp(From.FocusHeight, To.FocusHeight, t));
    }
}

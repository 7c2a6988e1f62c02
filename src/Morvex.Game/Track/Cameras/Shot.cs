namespace Morvex.Game.Track;

/// <summary>A view of a runner: where the camera stands, and how high above the runner's feet it aims.</summary>
/// <param name="Bearing">Degrees round the runner: 0 in front, 180 behind.</param>
public readonly record struct Shot(float Bearing, float Distance, float Height, float FocusHeight)
{
    public float PitchDegrees => float.RadiansToDegrees(MathF.Atan2(Height - FocusHeight, Distance));
}

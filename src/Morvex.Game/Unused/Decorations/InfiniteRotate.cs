namespace Morvex.Game.Unused;

/// <summary>A decoration that turns slowly about its own y axis.</summary>
public sealed class InfiniteRotate : Behaviour
{
    private const float DegreesPerSecond = 25;

    protected override void OnFrame() => Owner.LocalRotation *= Rotations.Degrees(0, DegreesPerSecond * Time.Delta, 0);
}

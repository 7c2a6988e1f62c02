namespace Morvex.Game.Gates;

/// <summary>Swings a needle to and fro at an even pace, from where it was put.</summary>
public sealed class ArrowSweep(SceneObject needle) : CardMotion
{
    /// <summary>Degrees to either side of upright; it starts on the left.</summary>
    public required float Reach { get; init; }

    public required float SecondsOneWay { get; init; }

    protected override void Pose()
    {
        var leftness = Math.Abs(Played / SecondsOneWay % 2 - 1);
        needle.Turned(0, 0, float.Lerp(-Reach, Reach, leftness));
    }
}

namespace Morvex.Game.Track;

/// <summary>One runner's way through a round: where it starts, its colour and its tags.</summary>
public sealed class Lane
{
    public static readonly Lane Player = new(0, Tags.Player, "CAMERA_POSITION_PLAYER", 0);
    public static readonly Lane A = new(1, "PLAYER_A", "CAMERA_POSITION_A", -10);
    public static readonly Lane B = new(2, "PLAYER_B", "CAMERA_POSITION_B", 10);
    public static readonly Lane C = new(3, "PLAYER_C", "CAMERA_POSITION_C", -20);
    public static readonly Lane D = new(4, "PLAYER_D", "CAMERA_POSITION_D", 20);

    private Lane(int index, string runnerTag, string markerTag, float offset) =>
        (Index, RunnerTag, MarkerTag, StepTag, Origin) =
            (index, runnerTag, markerTag, "STEP_" + runnerTag, new(offset, 0, offset));

    public static IReadOnlyList<Lane> All { get; } = [Player, A, B, C, D];

    /// <summary>0 for the player, then A to D.</summary>
    public int Index { get; }

    /// <summary>Carried by the runner and by its trap steps.</summary>
    public string RunnerTag { get; }

    public string MarkerTag { get; }

    public string StepTag { get; }

    /// <summary>Lanes start along a diagonal, which keeps them from crossing at the turns.</summary>
    public Vector3 Origin { get; }

    public Color Color => Palette.Lanes[Index];

    public static Lane Of(string runnerTag) => All.First(lane => lane.RunnerTag == runnerTag);

    /// <summary>
    /// Keeps every other lane's runner from touching this piece. A wrong answer's staircase can run through the
    /// neighbours' platforms, steps and finish lines.
    /// </summary>
    public SceneObject Claim(SceneObject piece)
    {
        foreach (var collider in piece.FindAll<Collider>())
            collider.Channel = Index + 1;
        return piece;
    }
}

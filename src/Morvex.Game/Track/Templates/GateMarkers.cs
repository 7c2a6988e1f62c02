namespace Morvex.Game.Track;

/// <summary>The markers of both kinds of gate. Places are local to the gate, which stands at (0, 3, 13.979) in its track set.</summary>
public static class GateMarkers
{
    public static SceneObject Race() => new SceneObject("Gate marker").At(0, 6, -13.479f);

    public static SceneObject Puzzle() => new SceneObject("Gate marker").At(0, 35, 1).Turned(90, 0, 0);
}

namespace Morvex.Game.Track;

/// <summary>
/// The markers of both kinds of gate. A marker's object is the camera's anchor, so its trigger is offset from it, to lie over
/// the last stretch of the platform. Places are local to the gate, which stands at (0, 3, 13.979) in its track set.
/// </summary>
public static class GateMarkers
{
    /// <summary>Looks level at the question card, over the runner's head.</summary>
    public static SceneObject Race() =>
        new SceneObject("Gate marker", new Collider(new(6, 6, 4), new(0, -2.88f, 6.5f)) { IsTrigger = true }).At(0, 6, -13.479f);

    /// <summary>Looks straight down on the board. Its height depends on the device, so the trigger has height to spare.</summary>
    public static SceneObject Puzzle() =>
        new SceneObject("Gate marker", new QX_CameraPositionPlayer(),
            new Collider(new(6, 4, 12), new(0, -7.979f, 31)) { IsTrigger = true })
            .At(0, 35, 1).Turned(90, 0, 0);
}

namespace Morvex.Game.Track;

/// <summary>
/// The point behind the runner that the camera glides to. A gliding camera trails further the faster its target goes, so the
/// point runs ahead by nearly as much, and the runner stays large in view.
/// </summary>
public sealed class FollowPoint(Vector3 rest) : Component
{
    /// <summary>The little lag that is left gives the climb its feeling of speed.</summary>
    private const float LagMadeUp = 0.92f;

    /// <summary>The runner is falling or being set back, and the camera dives and sweeps after it.</summary>
    public bool IsDiving { get; set; }

    /// <summary>The step that broke under the runner, which the camera watches too as it dives.</summary>
    public SceneObject? Burst { get; set; }

    /// <param name="velocity">The runner's, along its own axes.</param>
    public void Lead(Vector3 velocity, FollowCamera camera) => Owner.LocalPosition = rest + velocity * (LagMadeUp / camera.speed);

    protected override void OnCreated() => Owner.LocalPosition = rest;
}

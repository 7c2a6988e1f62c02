namespace Morvex.Game.Track;

/// <summary>
/// The point behind the runner that the camera glides to. A gliding camera trails further the faster its target goes, so the
/// point runs ahead by nearly as much, and the runner stays large in view.
/// </summary>
public sealed class FollowPoint(Vector3 rest) : Component
{
    /// <summary>The little lag that is left gives the climb its feeling of speed.</summary>
    private const float LagMadeUp = 0.92f;

    private Vector3 lead, sweep;
    private int sweepFrames, sweepLeft;

    /// <param name="velocity">The runner's, along its own axes.</param>
    public void Lead(Vector3 velocity, FollowCamera camera)
    {
        lead = velocity * (LagMadeUp / camera.speed);
        Place();
    }

    /// <summary>
    /// Starts from where the camera is and closes in on the point, one share in each of so many frames. A camera that jumps
    /// to the point, as it does while its runner is set back, then sweeps on from where it was.
    /// </summary>
    public void SweepFrom(Vector3 eye, int frames)
    {
        var runner = Owner.Parent!;
        sweep = Vector3.Transform(eye - runner.Position, Quaternion.Conjugate(runner.Rotation)) - rest;
        (lead, sweepFrames, sweepLeft) = (Vector3.Zero, frames, frames);
        Place();
    }

    /// <summary>One frame further into the sweep.</summary>
    public void Sweep()
    {
        if (sweepLeft == 0)
            return;
        sweepLeft--;
        Place();
    }

    public void EndSweep()
    {
        sweepLeft = 0;
        Place();
    }

    protected override void OnCreated() => Owner.LocalPosition = rest;

    private void Place() => Owner.LocalPosition = rest + lead + (sweepLeft == 0 ? Vector3.Zero : sweep * sweepLeft / sweepFrames);
}

/*
 * Runs an endless climb as a coroutine that sets the hop's ends, progress and wanted heading,
 * while the late frame turns these into a position and a turn. It needs at least two steps, since
 * it starts on the second.
 */
namespace Morvex.Game.Shell;

/// <summary>Acts the game out on the home screen: think, hop a step, think again, and cheer beside the cup.</summary>
public sealed class HomeClimber(SceneObject[] steps, Animator figure, Particles confetti) : Behaviour
{
    private const float FacingPlayer = 172, FacingUp = 105, FacingDown = 250;

    private SceneObject from = steps[1], to = steps[1];
    private float progress, arc, yaw = FacingPlayer, wantedYaw = FacingPlayer;

    protected override void OnShown() => Run(Climb());

    // The steps float, so the runner is placed anew on every frame.
    protected override void OnLateFrame()
    {
        // The arc term is zero at both ends and peaks at arc halfway: 4 * 0.8 * 0.5 * 0.5 = 0.8.
        Owner.Position =
            Vector3.Lerp(from.Position, to.Position, progress) + Vector3.UnitY * (4 * arc * progress * (1 - progress));
        yaw = float.Lerp(yaw, wantedYaw, Ease.Approach(14, Time.Delta));
        Owner.Turned(0, yaw, 0);
    }

    private IEnumerable<Wait> Climb()
    {
        for (from = to; ; from = to)
        {
            // With five steps, index 4 wraps to 0, which marks the top: the runner cheers for 3
            // seconds, then drops to the first step.
            var next = (Array.IndexOf(steps, from) + 1) % steps.Length;
            var atTop = next == 0;
            if (atTop)
                confetti.Play();
            Strike(atTop ? FigureAnimator.IsVictory : next % 2 == 1 ? FigureAnimator.IsThinking : null, FacingPlayer);
            yield return Wait.Seconds(atTop ? 3 : 1.4f);

            Strike(atTop ? FigureAnimator.IsFall : FigureAnimator.IsRun, atTop ? FacingDown : FacingUp);
            (to, arc) = (steps[next], atTop ? 1.3f : 0.8f);
            yield return Wait.For(Over(atTop ? 0.9f : 0.45f, share => progress = share));
        }
    }

    /// <summary>
    /// Clears the other poses so that one at most is set; null clears all four.
    /// </summary>
    private void Strike(string? pose, float facing)
    {
        ReadOnlySpan<string> poses =
            [FigureAnimator.IsThinking, FigureAnimator.IsRun, FigureAnimator.IsFall, FigureAnimator.IsVictory];
        foreach (var each in poses)
            figure.SetBool(each, each == pose);
        wantedYaw = facing;
    }
}

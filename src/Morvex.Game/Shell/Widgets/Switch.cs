/*
 * Eases one value between 0 and 1 towards the polled setting, and drives both the knob's place and
 * the track's colour from it.
 */
namespace Morvex.Game.Shell;

/// <summary>Slides a knob along its track to show a setting.</summary>
public sealed class Switch(Func<bool> isOn, Image track, SceneObject knob) : Behaviour
{
    private float position;

    protected override void OnStart() => position = isOn() ? 1 : 0;

    protected override void OnLateFrame()
    {
        position = float.Lerp(position, isOn() ? 1 : 0, Ease.Approach(22, Time.RealDelta));
        // On a 170 by 92 track the knob runs from -39 to 39.
        knob.At((position - 0.5f) * (track.Size.X - track.Size.Y), 0);
        track.Color = Color.Lerp(Palette.Muted, Palette.Right, position);
    }
}

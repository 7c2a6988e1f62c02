namespace Morvex.Game.Gates;

/// <summary>Slides a repeating pattern to the right without end.</summary>
/// <param name="repeat">The distance after which the pattern looks the same again.</param>
public sealed class Drift(float repeat, float speed) : Behaviour
{
    protected override void OnFrame() => Owner.At((float)(Time.Now * speed % repeat), 0);
}

using Morvex.Game.Track;

namespace Morvex.Game.Gates;

/// <summary>The tip of a sweeping arrow. It remembers the last number it entered, and lights the one it stops on.</summary>
/// <remarks>A number carries its light as an image, and its label on child 1.</remarks>
public class SET_ArrowScript : Behaviour
{
    public string? m_SelectedAnswer;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag == Tags.Number)
            m_SelectedAnswer = other.Owner[1].Get<Label>().Text;
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!Owner.Get<Animator>().IsActive)
            Light(other.Owner, true);
    }

    protected override void OnTriggerLeft(Collider other) => Light(other.Owner, false);

    private static void Light(SceneObject target, bool lit)
    {
        if (target.Tag == Tags.Number)
            target.Get<Image>().Enabled = lit;
    }
}

/// <summary>The arrow's tip on a race card.</summary>
public sealed class SET_ArrowScript_RACE : SET_ArrowScript;

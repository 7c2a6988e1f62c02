namespace Morvex.Engine;

/// <summary>The colliders that a body touches in this step and touched in the last; the two lists are reused.</summary>
internal sealed class Touching
{
    public List<Collider> Now { get; private set; } = [];

    public List<Collider> Before { get; private set; } = [];

    public void NextStep()
    {
        (Before, Now) = (Now, Before);
        Now.Clear();
    }
}

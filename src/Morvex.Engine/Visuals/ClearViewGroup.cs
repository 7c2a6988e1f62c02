namespace Morvex.Engine;

/// <summary>
/// Makes all that its object carries, and <see cref="Joined"/> with it, one thing to a camera's clear view: it stays whole or
/// goes whole, judged on the box around all of it, and no piece of it is cleared alone. It stands upright on the track, so it
/// goes when the ground under its foot does, however near the eye its head comes.
/// </summary>
public sealed class ClearViewGroup : Component
{
    /// <summary>What lies elsewhere in the scene but goes with it, such as a thought bubble over the place where it waits.</summary>
    public SceneObject? Joined { get; set; }

    private protected override void Enlist() => Scene.ClearViewGroups.Add(this);
}

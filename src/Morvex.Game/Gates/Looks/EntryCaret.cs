namespace Morvex.Game.Gates;

/// <summary>Keeps the caret in an entry box while the keypad, which takes no focus, is writing to it.</summary>
public sealed class EntryCaret(Label entry) : Behaviour
{
    /// <summary>What stands in the empty box, and has it to itself.</summary>
    public SceneObject? Placeholder { get; init; }

    protected override void OnLateFrame() => entry.ShowsCaret = Placeholder is not { IsShown: true };
}

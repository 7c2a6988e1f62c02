using Morvex.Game.Iq;

namespace Morvex.Game.Puzzles;

/// <summary>The shell as the five group puzzles use it. They can't fail, and give no hints.</summary>
public abstract class GroupPuzzleShell : PuzzleShell
{
    /// <summary>The preference that says this kind has been met before; null for a kind without a tutorial.</summary>
    protected virtual string? TutorialKey => null;

    protected override float HandOffDelay => 2;

    /// <summary>Names and pictures the board from the answer lists. <see cref="PuzzleShell.Reset"/> follows it.</summary>
    public abstract void setGrid();

    protected override IEnumerable<SceneObject> FirstMove() => [];

    protected sealed override void Begin(Player_IQ.PUZZLE_TYPE kind)
    {
        setGrid();
        Reset();
        if (TutorialKey is not { } key || Preferences.GetInt(key) != 0)
            return;
        Preferences.SetInt(key, 1);
        SetTutorial(true);
    }

    protected IEnumerable<Wait> ScaleDown(SceneObject target, float duration)
    {
        var startScale = target.LocalScale;
        return Over(duration, progress => target.LocalScale = startScale * (1 - progress));
    }
}

namespace Morvex.Game.Puzzles;

/// <summary>A sign that says what to do, until the puzzle is closed.</summary>
/// <param name="hand">The sign's own hand, which gives way to the tutorial's.</param>
public sealed class BoardCue(PuzzleShell puzzle, SceneObject? hand = null) : Behaviour
{
    protected override void OnLateFrame()
    {
        hand?.SetShown(!puzzle.m_TutorialArrow.IsShown);
        Owner.SetShown(!puzzle.IsClosed);
    }
}

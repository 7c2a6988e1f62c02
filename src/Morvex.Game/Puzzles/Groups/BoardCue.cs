namespace Morvex.Game.Puzzles;

/// <summary>A sign that says what to do. It gives way to the tutorial hand, and to the result.</summary>
public sealed class BoardCue(PuzzleShell puzzle) : Behaviour
{
    protected override void OnLateFrame() => Owner.Opacity = puzzle.IsClosed || puzzle.m_TutorialArrow.IsShown ? 0 : 1;
}

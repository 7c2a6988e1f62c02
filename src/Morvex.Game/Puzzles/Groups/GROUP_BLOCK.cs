namespace Morvex.Game.Puzzles;

/// <summary>A picture that lies on a group's board from the start.</summary>
public sealed class GROUP_BLOCK : PuzzlePicture;

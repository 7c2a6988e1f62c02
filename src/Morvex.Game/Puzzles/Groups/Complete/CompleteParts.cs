namespace Morvex.Game.Puzzles;

/// <summary>The missing picture of one group.</summary>
public sealed class GROUP_BLOCK_PUZZLE : DraggablePiece;

/// <summary>The "?" of a group's board.</summary>
public sealed class GROUP_INPUT_BLOCK_PUZZLE : DropSlot;

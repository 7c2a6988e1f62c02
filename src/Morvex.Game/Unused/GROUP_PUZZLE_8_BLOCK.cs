using Morvex.Game.Puzzles;

namespace Morvex.Game.Unused;

/// <summary>An older piece for the complete-the-group puzzle. No board carries it.</summary>
public sealed class GROUP_PUZZLE_8_BLOCK : DraggablePiece;

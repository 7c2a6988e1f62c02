namespace Morvex.Game.Puzzles;

/// <summary>An item to be sorted.</summary>
public sealed class GROUP_BLOCK_8_DRAG : DraggablePiece;

/// <summary>A place in a tray, for any picture of the tray's group.</summary>
public sealed class GROUP_PUZZLE_8_INPUT_BLOCK : DropSlot
{
    public List<string> m_GROUP_LIST = [];

    public override bool Accepts(DraggablePiece piece) => m_GROUP_LIST.Contains(piece.Owner.Name);
}

/*
 * Builds two areas that differ only in their puzzle, slots and pieces. Each makes its puzzle, has
 * Tray create and register the slots, and leaves the shelf to create the pieces.
 */
namespace Morvex.Game.Puzzles;

/// <summary>The shape match and the section match: three slots in a tray, and the pieces on a shelf below.</summary>
public static class MatchAreas
{
    private const float SlotScale = 1.2f, SectionSize = 236;

    /// <summary>
    /// The order counts: setGrid gives slot k and piece k the same picture, and the shelf's places
    /// are ordered against these. Slot 0 is at the left, while the shelf's first place is in the
    /// middle.
    /// </summary>
    private static readonly Vector3[] SlotPlaces = [new(-270, 164, 0), new(0, -164, 0), new(270, 164, 0)];

    public static SceneObject Shape()
    {
        var puzzle = new GROUP_PUZZLE_3_ITEM_SHAPE_MATCH();
        var tray = Tray(puzzle, Palette.Violet, () => new GROUP_PUZZLE_BLOCK_INPUT_SHAPE_());
        // The dark tint lasts until the slot is filled, when OnFilled sets the colour to white
        // along with the full picture.
        foreach (var slot in puzzle.m_INPUT_BLOCK_OPTIONS)
            slot.m_RawImage.Color = Palette.Ink;
        return GroupKit.ShelfArea("Shape match", puzzle, () => GroupKit.Piece(new GROUP_PUZZLE_BLOCK_SHAPE(), puzzle), tray);
    }

    public static SceneObject Section()
    {
        var puzzle = new GROUP_PUZZLE_4_ITEM_SECTION();
        var tray = Tray(puzzle, Palette.Teal, () => new GROUP_PUZZLE_BLOCK_INPUT_SECTION());
        return GroupKit.ShelfArea("Section match", puzzle, () => SectionPiece(puzzle), tray);
    }

    /// <summary>
    /// The overlay starts empty and gets its section in loadImage, which hides the whole picture;
    /// FixOn swaps the two back.
    /// </summary>
    private static SceneObject SectionPiece(DragPuzzle puzzle)
    {
        var piece = new GROUP_PUZZLE_BLOCK_SECTION();
        return GroupKit.Piece(piece, puzzle, Ui.Icon(picture: null, SectionSize).Image(out piece.Overlay));
    }

    private static SceneObject Tray(PictureMatchPuzzle puzzle, Color color, Func<DropSlot> newSlot)
    {
        puzzle.m_INPUT_BLOCK_OPTIONS = Array.ConvertAll(SlotPlaces, _ => newSlot());
        var slots = puzzle.m_INPUT_BLOCK_OPTIONS.Zip(SlotPlaces, (slot, place) =>
            GroupKit.Slot(slot, puzzle, GroupKit.Gap(color, PuzzleBoard.ShadowedPicture(GroupKit.PictureSize, slot)))
                .At(place).Scaled(SlotScale));
        return GroupKit.Tray(PuzzleBoard.Width, GroupKit.TrayHeight, color, slots);
    }
}

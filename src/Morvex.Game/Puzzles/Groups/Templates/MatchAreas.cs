namespace Morvex.Game.Puzzles;

/// <summary>The shape match and the section match: three slots in a tray, and the pieces on a shelf below.</summary>
public static class MatchAreas
{
    private const float SlotScale = 1.2f;

    private static readonly Vector3[] SlotPlaces = [new(-270, 164, 0), new(0, -164, 0), new(270, 164, 0)];

    public static SceneObject Shape()
    {
        var puzzle = new GROUP_PUZZLE_3_ITEM_SHAPE_MATCH();
        return Area("Shape match", puzzle, Palette.Violet, pictureTint: Palette.Ink,
            () => new GROUP_PUZZLE_BLOCK_INPUT_SHAPE_(),
            () => GroupKit.Piece(new GROUP_PUZZLE_BLOCK_SHAPE(), puzzle));
    }

    public static SceneObject Section()
    {
        var puzzle = new GROUP_PUZZLE_4_ITEM_SECTION();
        return Area("Section match", puzzle, Palette.Teal, pictureTint: Color.White,
            () => new GROUP_PUZZLE_BLOCK_INPUT_SECTION(),
            () => GroupKit.Piece(new GROUP_PUZZLE_BLOCK_SECTION().As(out var piece), puzzle,
                Ui.Icon(picture: null, GroupKit.PictureSize).Image(out piece.Overlay)));
    }

    private static SceneObject Area(
        string name, PictureMatchPuzzle puzzle, Color color, Color pictureTint, Func<DropSlot> newSlot, Func<SceneObject> piece)
    {
        puzzle.m_INPUT_BLOCK_OPTIONS = Array.ConvertAll(SlotPlaces, _ => newSlot());
        var slots = puzzle.m_INPUT_BLOCK_OPTIONS.Zip(SlotPlaces, (slot, place) =>
            GroupKit.Slot(slot, puzzle, GroupKit.Reach(330, 270),
                GroupKit.Gap(color, Ui.Icon(picture: null, GroupKit.PictureSize, pictureTint).Image(out slot.m_RawImage)))
                .At(place).Scaled(SlotScale));
        return GroupKit.Area(name, puzzle,
            GroupKit.Tray(PuzzleBoard.Width, GroupKit.TrayHeight, color, slots).At(0, GroupKit.TrayY),
            GroupKit.Shelf(puzzle, piece));
    }
}

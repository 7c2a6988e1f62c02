/*
 * Builds the sorting board and hands the puzzle its items, trays and slots in the order in which
 * it indexes them. Items and slots start hidden; the puzzle's Offer shows one item and the next
 * slot of each tray.
 */
namespace Morvex.Game.Puzzles;

/// <summary>Two upright trays, each headed by its picture, and the item on offer between them.</summary>
public static class SortArea
{
    /// <summary>
    /// Has to equal the length of each deal order in the puzzle, which pairs items with places and
    /// completes after the last item.
    /// </summary>
    private const int Items = 6;
    private const float TrayWidth = 280, TrayX = (PuzzleBoard.Width - TrayWidth) / 2, Scale = 0.88f;

    /// <summary>
    /// Top to bottom, in the order of filling. The step of 266 leaves about 37 between slots 260 ×
    /// 0.88 = 229 high.
    /// </summary>
    private static readonly float[] SlotHeights = [110, -156, -422];

    public static SceneObject Create()
    {
        var puzzle = new GROUP_PUZZLE_8_ITEM();
        // The array fixes one set of pieces, so that the puzzle and the scene share the same
        // objects.
        var items = Enumerable.Range(0, Items).Select(_ => GroupKit.Piece(new GROUP_BLOCK_8_DRAG(), puzzle).Hidden()).ToArray();
        puzzle.m_DRAG_BLOCK_OPTIONS = Array.ConvertAll(items, item => item.Get<GROUP_BLOCK_8_DRAG>());
        puzzle.m_GridSet =
        [
            Tray(puzzle, Palette.Orange, out puzzle.m_INPUT_DRAG_BLOCK_OPTIONS_A).At(-TrayX, 0),
            Tray(puzzle, Palette.Teal, out puzzle.m_INPUT_DRAG_BLOCK_OPTIONS_B).At(TrayX, 0),
        ];
        return GroupKit.Area("Sort into two groups", puzzle,
            new SceneObject("Trays", puzzle.m_GridSet),
            GroupKit.Tray(320, 334, Palette.Blue, GroupKit.Hollow(240, 240), new SceneObject("Items", items).At(0, Ui.Lip / 2))
                .At(0, SlotHeights[0]),
            new SceneObject("Cue",
                GroupKit.Arrow(96, 180).At(-112, 0),
                GroupKit.Arrow(96, 0).At(112, 0),
                Ui.Icon("hand", 120).As(out var hand),
                new BoardCue(puzzle, hand)).At(0, -150));
    }

    private static SceneObject Tray(GROUP_PUZZLE_8_ITEM puzzle, Color color, out GROUP_PUZZLE_8_INPUT_BLOCK[] slots)
    {
        // Each slot's box covers the whole tray, which works because only one slot per tray is
        // open at a time and a filled one hides. For y = 110 the centre shifts by -110 / 0.88 =
        // -125, back to the tray's middle.
        var places = Array.ConvertAll(SlotHeights, y =>
            GroupKit.Slot(new GROUP_PUZZLE_8_INPUT_BLOCK(), puzzle, GroupKit.Gap(color, GroupKit.QuestionMark(color)))
                .At(0, y).Scaled(Scale).CatchingOn(TrayWidth + 60, PuzzleBoard.Height).Hidden());
        slots = Array.ConvertAll(places, place => place.Get<GROUP_PUZZLE_8_INPUT_BLOCK>());
        // The puzzle looks up the heading with Single, so a tray must hold exactly one Block. The
        // hollows are separate from the slots and stay when those hide.
        return GroupKit.Tray(TrayWidth, PuzzleBoard.Height, color,
                Ui.Panel(TrayWidth, 310, color, 56).At(0, 425),
                GroupKit.Block().At(0, 425).Scaled(Scale))
            .With(SlotHeights.Select(y => GroupKit.Hollow(GroupKit.Size, GroupKit.Size).At(0, y).Scaled(Scale)))
            .With(places);
    }
}

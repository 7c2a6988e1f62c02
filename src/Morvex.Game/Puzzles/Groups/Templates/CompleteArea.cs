/*
 * Builds the area where one piece at a time completes a coloured board. The puzzle is made first,
 * because its boards, slots and pieces all point back to it; the hidden boards go into m_GridSet,
 * and the same objects are then handed to the shelf area. The applause is listed ahead of them, so
 * that it lies beneath.
 */
namespace Morvex.Game.Puzzles;

/// <summary>Three pictures of a kind over a "?", and the pieces on a shelf below.</summary>
public static class CompleteArea
{
    private static readonly Color[] BoardColors = [Palette.Orange, Palette.Teal, Palette.Violet];

    public static SceneObject Create()
    {
        var puzzle = new GroupPuzzleScript();
        puzzle.m_GridSet = Array.ConvertAll(BoardColors, color => Board(puzzle, color).Hidden());
        return GroupKit.ShelfArea("Complete the group", puzzle, () => GroupKit.Piece(new GROUP_BLOCK_PUZZLE(), puzzle),
            [Applause(), .. puzzle.m_GridSet]);
    }

    /// <summary>What a finished board uncovers as it shrinks.</summary>
    private static SceneObject Applause() => new("Applause",
        Ui.Icon("star", 220).At(-270, -60).Turned(0, 0, 14),
        Ui.Icon("glowing-star", 340).At(0, 30),
        Ui.Icon("star", 220).At(270, -60).Turned(0, 0, -14));

    /// <summary>
    /// CatchingOn comes last because it reads the slot's place and scale. At y -150 and scale 1.15
    /// the box centre moves up by 150 / 1.15, about 130, which puts it back on the middle of the
    /// tray.
    /// </summary>
    private static SceneObject Board(GroupPuzzleScript puzzle, Color color) =>
        GroupKit.Tray(PuzzleBoard.Width, GroupKit.TrayHeight, color, new PopIn(),
            GroupKit.Block().At(-300, 170),
            GroupKit.Block().At(0, 170),
            GroupKit.Block().At(300, 170),
            GroupKit.Slot(new GROUP_INPUT_BLOCK_PUZZLE(), puzzle, GroupKit.Gap(color, GroupKit.QuestionMark(color)))
                .At(0, -150).Scaled(1.15f).CatchingOn(PuzzleBoard.Width, GroupKit.TrayHeight));
}

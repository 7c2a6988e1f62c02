namespace Morvex.Game.Puzzles;

/// <summary>Three pictures of a kind over a "?", and the pieces on a shelf below.</summary>
public static class CompleteArea
{
    private static readonly Color[] BoardColors = [Palette.Orange, Palette.Teal, Palette.Violet];

    public static SceneObject Create()
    {
        var puzzle = new GroupPuzzleScript();
        puzzle.m_GridSet = Array.ConvertAll(BoardColors, color => Board(puzzle, color).At(0, GroupKit.TrayY).Hidden());
        return GroupKit.Area("Complete the group", puzzle,
            new SceneObject("Boards", puzzle.m_GridSet),
            GroupKit.Shelf(puzzle, () => GroupKit.Piece(new GROUP_BLOCK_PUZZLE(), puzzle)));
    }

    private static SceneObject Board(GroupPuzzleScript puzzle, Color color) =>
        GroupKit.Tray(PuzzleBoard.Width, GroupKit.TrayHeight, color, new PopIn(),
            GroupKit.Block().At(-300, 170),
            GroupKit.Block().At(0, 170),
            GroupKit.Block().At(300, 170),
            GroupKit.Slot(new GROUP_INPUT_BLOCK_PUZZLE(), puzzle, GroupKit.Reach(440, 340),
                GroupKit.Gap(color, GroupKit.QuestionMark(color))).At(0, -150).Scaled(1.15f));
}

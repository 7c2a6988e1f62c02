/*
 * Builds the scene trees of the pair puzzles. Each public method makes a controller first, because
 * the tile factories capture it, then gives it its grids and passes both to Area. Area fills the
 * controller's connector settings, ties the hint button to it and sets the board into the shared
 * card.
 */
namespace Morvex.Game.Puzzles;

/// <summary>The puzzle areas of the two- and three-column puzzles.</summary>
public static class PairAreas
{
    public static SceneObject TwoColumns()
    {
        var puzzle = new PairPuzzle_script();
        Column[] columns = [Column.Left, Column.Right];
        // Both grids start hidden, as this one area serves the three-row and the four-row kind.
        // Four rows at pitch 296 stand at y 444, 148, -148 and -444.
        puzzle.m_GridSet =
        [
            PairGrid.Create(columns, rows: 3, size: 280, pitch: new(610, 380), () => new PAIR_BLOCK_SCRIPT(puzzle)).Hidden(),
            PairGrid.Create(columns, rows: 4, size: 212, pitch: new(690, 296), () => new PAIR_BLOCK_SCRIPT(puzzle)).Hidden(),
        ];
        return Area("Two-column puzzle", puzzle, new SkipButton(), puzzle.m_GridSet);
    }

    public static SceneObject ThreeColumns()
    {
        var puzzle = new Pair_3X3_Puzzle_script();
        Column[] columns = [Column.Left, Column.Centre, Column.Right];
        // The only grid, so it starts visible, with columns at x -376, 0 and 376.
        puzzle.m_Grid =
            PairGrid.Create(columns, rows: 3, size: 184, pitch: new(376, 330), () => new PAIR_3X3_BLOCK_SCRIPT(puzzle));
        return Area("Three-column puzzle", puzzle, new Hint_3x3_Button(), [puzzle.m_Grid]);
    }

    private static SceneObject Area(string name, PairPuzzleShell puzzle, HintButton hint, SceneObject[] grids)
    {
        puzzle.m_ConnectorBasePrefab = PairGrid.Connector;
        puzzle.m_ConnectorDefaultMat = new Material(Palette.Blue);
        puzzle.m_ConnectorFalseMat = new Material(Palette.Wrong);
        puzzle.m_ConnectorHintDefaultMat = new Material(Palette.Gold);
        hint.m_PuzzleScript = puzzle;

        // Made ahead of the board because DragLine needs its Connector, while the object itself
        // becomes a sibling of that drag line.
        var line = PairGrid.Connector().Hidden();
        var board = new SceneObject("Pairs", grids).With(
            new SceneObject("Connectors").As(out puzzle.ConnectorLayer),
            new SceneObject("Drag line", new DragLine(line.Get<Connector>()).As(out puzzle.m_ConnectorNew), line));
        // Hint spans x -200 to 200, and Try and Skip reach in to 125 from the centre, so they
        // would overlap it if shown together.
        return PuzzleBoard.Area(name, puzzle, board,
            Hint(hint).As(out puzzle.m_HintButtonGM),
            Try(puzzle).At(-315, 0).Hidden().As(out puzzle.m_TryButton),
            Skip(puzzle).At(315, 0).Hidden().As(out puzzle.m_SkipButton));
    }

    /// <summary>
    /// The badge covers the caption's place, so it starts hidden.
    /// </summary>
    private static SceneObject Hint(HintButton hint) => Ui.Pressable("Hint", 400, PuzzleBoard.ButtonHeight, Palette.Gold,
        Ui.Disc(100, Palette.Card, Ui.Icon("bulb", 78)).At(-128, 0),
        Ui.Text("", 56, 230, 90).Label(out hint.m_HintText).At(52, 0),
        new SceneObject("Video badge", Ui.Text("+1", 60, 100, 90).At(-52, 0), VideoBadge().At(52, 0))
            .At(52, 0).Hidden().As(out hint.m_VideoCanvas)).With(hint);

    private static SceneObject Try(PairPuzzleShell puzzle) =>
        Ui.Button("Try", 380, PuzzleBoard.ButtonHeight, Palette.Blue, puzzle.tryButtonCall, Ui.Icon(Icons.Retry, 96))
            .With(new PopIn());

    /// <summary>
    /// The caption is empty here because SkipCaption words it when shown.
    /// </summary>
    private static SceneObject Skip(PairPuzzleShell puzzle) =>
        Ui.Button("Skip", 380, PuzzleBoard.ButtonHeight, Palette.Gold, puzzle.skipPuzzle,
            VideoBadge().At(-128, 0),
            Ui.Text("", 56, 240, 100).With(new SkipCaption()).At(48, 0)).With(new PopIn());

    /// <summary>Says that a video comes first.</summary>
    private static SceneObject VideoBadge() => Ui.Panel(76, 60, Palette.Ink, 18, Ui.Icon(Icons.Play, 42));
}

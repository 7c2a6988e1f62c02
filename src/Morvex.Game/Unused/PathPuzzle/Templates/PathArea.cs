using Morvex.Game.Puzzles;
using Morvex.Game.Track;

namespace Morvex.Game.Unused;

/// <summary>A puzzle area with one small board for the path puzzle.</summary>
public static class PathArea
{
    private const int Side = 4;
    private const float Pitch = 230, CellSize = 216, ArmWidth = 64, MiddleY = 45;

    /// <summary>Cells count along the rows from the top left. The paths fill the board.</summary>
    private static readonly (string Number, Color Color, int[] Cells)[] Answers =
    [
        ("1", Palette.Orange, [1, 2, 3, 4, 8]),
        ("2", Palette.Teal, [5, 9, 13, 14, 15, 16, 12]),
        ("3", Palette.Violet, [7, 6, 10, 11]),
    ];

    /// <summary>Lays an object's x/z plane on the card, with x to the left and z up. Done twice, it undoes itself.</summary>
    private static readonly Quaternion OntoTheCard = Quaternion.CreateFromAxisAngle(Vector3.Normalize(new(0, 1, 1)), MathF.PI);

    public static SceneObject Create()
    {
        var puzzle = new PuzzleSolver_Script { m_StepsGenerator = StaircaseTemplates.Iq };
        var grid = new SceneObject("Grid", Enumerable.Range(1, Side * Side).Select(number => Cell(puzzle, number)))
        {
            LocalRotation = OntoTheCard,
        };
        puzzle.m_GridSet = [grid];
        return new SceneObject("Path puzzle", puzzle,
            PuzzleBoard.Window(
                grid.At(0, MiddleY).Hidden(),
                Ui.Disc(400, Palette.Gold, new PopIn(), Ui.Text("", 96, 320, 280).Label(out puzzle.m_TargetCenterTextField))
                    .At(0, MiddleY).Ordered(5).Hidden().As(out puzzle.m_CenterObj),
                PuzzleBoard.Hand().Ordered(5).As(out puzzle.m_TutorialArrow)).As(out puzzle.m_WindowObject),
            GateMarkers.Puzzle().As(out puzzle.m_CameraPositionGM));
    }

    /// <summary>Does for this puzzle what the runner does for the others: fills it and switches it on.</summary>
    public static void Open(PuzzleSolver_Script puzzle, Material stepMaterial)
    {
        foreach (var (number, _, cells) in Answers)
        {
            puzzle.m_Key_PUZZLE_ANSWER_PATHS[number] = cells;
            puzzle.m_KeyCONSTANTS_PATHS[number] = [];
        }
        puzzle.initialiseGrid(0);
        puzzle.m_WindowObject.Get<Sheet>().InFront = true;
        puzzle.m_TutorialArrow.Get<TutorialHand>().ActOut(Answers[0].Cells.Select(cell => puzzle.m_Grid[cell - 1]));
        (puzzle._StepMaterial, puzzle.m_IsOn) = (stepMaterial, true);
    }

    private static SceneObject Cell(PuzzleSolver_Script puzzle, int number)
    {
        var (_, color, path) = Answers.Single(answer => answer.Cells.Contains(number));
        var dot = Ui.Disc(150, color, Ui.Text("0", 96, 150, 150, Color.White).Label(out var label)).Ordered(3);

        // A path counts in one direction only, so the end to start from wears a ring.
        if (number == path[0])
            dot.With(new SceneObject("Ring", new Image(192, 192) { Color = color, CornerRadius = 96, Border = 11 }));

        var paint = new Material(color);
        var cell = new BLOCK_SCRIPT
        {
            Paint = paint,
            m_PuzzleScript = puzzle,
            m_TextValue = label,
            m_Center = dot,
            m_CenterHighlightObj = Ui.Disc(250, color.WithAlpha(0.3f)).Ordered(1).Hidden(),
            m_ConnectorRight = Arm(paint, 0),
            m_ConnectorTop = Arm(paint, 90),
            m_ConnectorLeft = Arm(paint, 180),
            m_ConnectorBottom = Arm(paint, 270),
        };
        var look = Ui.Panel(CellSize, CellSize, Palette.Tile, 40, cell.m_CenterHighlightObj, dot,
            cell.m_ConnectorLeft, cell.m_ConnectorRight, cell.m_ConnectorTop, cell.m_ConnectorBottom);

        // The cell's scale is its size, which is what the neighbour test goes by.
        var (row, column) = Math.DivRem(number - 1, Side);
        var place = (new Vector3(Side - 1, 0, Side - 1) / 2 - new Vector3(column, 0, row)) * Pitch;
        return new SceneObject("Cell", cell, new HitBox(Pitch / CellSize, Pitch / CellSize), look.Scaled(1 / CellSize))
        {
            LocalRotation = OntoTheCard,
        }.At(place).Scaled(CellSize).Tagged(number.ToString());
    }

    private static SceneObject Arm(Material paint, float direction) => new SceneObject("Arm",
        new SceneObject("Bar", new Image(Pitch / 2 + ArmWidth, ArmWidth) { Material = paint, CornerRadius = ArmWidth })
            .At(Pitch / 4, 0)).Turned(0, 0, direction).Ordered(2).Hidden();
}

namespace Morvex.Game.Puzzles;

/// <summary>What the group boards are made of. Pieces, slots and pictures are one size, and are scaled to fit.</summary>
internal static partial class GroupKit
{
    public const float Size = 260, PictureSize = 212;

    /// <summary>What is left of a board above its shelf and the cue.</summary>
    public const float TrayHeight = 690;

    private const float Radius = 48, ShelfHeight = 340, ShelfY = (ShelfHeight - PuzzleBoard.Height) / 2, ShelfPitch = 300;
    private const float TrayY = (PuzzleBoard.Height - TrayHeight) / 2 + 20;

    public static SceneObject Area(string name, GroupPuzzleShell puzzle, params IEnumerable<IScenePart> board) =>
        PuzzleBoard.Area(name, puzzle, new SceneObject(name, board), SkipButton(puzzle));

    /// <summary>An area with trays at the top and a shelf of three pieces below.</summary>
    public static SceneObject ShelfArea(string name, ThreePiecePuzzle puzzle, Func<SceneObject> piece, params SceneObject[] trays)
    {
        var area = Area(name, puzzle, new SceneObject("Trays", trays).At(0, TrayY), Shelf(puzzle, piece));

        // The tick goes on the emptied shelf, as big as a piece, and leaves the finished work in view.
        puzzle.m_TrueIMG.Owner.At(0, ShelfY + 35).Scaled(Size / PuzzleBoard.MarkSize);
        return area;
    }

    public static SceneObject Tray(float width, float height, Color color, params IEnumerable<IScenePart> content) =>
        Ui.Panel(width, height, color.Lighter(0.68f), 56, content).Named("Tray");

    /// <summary>A hollow where something will lie, or has lain.</summary>
    public static SceneObject Hollow(float width, float height, params IEnumerable<IScenePart> content) =>
        Ui.Panel(width, height, Palette.Ink.WithAlpha(0.07f), Radius, content).Named("Hollow");

    /// <summary>A picture that stays where it is, and so lies flat.</summary>
    public static SceneObject Block()
    {
        var block = new GROUP_BLOCK();
        return Ui.Panel(Size, Size, Color.White, Radius, block, PuzzleBoard.ShadowedPicture(PictureSize, block)).Named("BLOCK");
    }

    public static SceneObject Piece(DraggablePiece piece, DragPuzzle puzzle, params IEnumerable<IScenePart> overlay)
    {
        piece.m_PuzzleScript = puzzle;
        return new SceneObject("Piece", piece, new HitBox(Size + 30, Size + 40),
            new SceneObject("Look", new PieceLook().As(out piece.Look),
                Ui.Slab("Tile", Size, Size + Ui.Lip, Color.White, out _).At(0, -Ui.Lip / 2).As(out piece.m_RawImageBorder),
                Ui.Panel(Size, Size, Color.White, Radius, Verdict(Palette.Right, Icons.Tick)).Hidden().As(out piece.PlacedFrame),
                PuzzleBoard.ShadowedPicture(PictureSize, piece)).With(overlay));
    }

    /// <summary>The three pieces in a row along the bottom, under a cue to drag them upwards.</summary>
    private static SceneObject Shelf(ThreePiecePuzzle puzzle, Func<SceneObject> piece)
    {
        // In this order no shuffle leaves every piece straight under its own slot.
        float[] places = [0, ShelfPitch, -ShelfPitch];
        var pieces = Array.ConvertAll(places, x => piece().At(x, Ui.Lip / 2));
        puzzle.m_BLOCK_OPTIONS = Array.ConvertAll(pieces, made => made.Get<DraggablePiece>());
        return Tray(PuzzleBoard.Width, ShelfHeight, Palette.Blue, DragCue(puzzle).At(0, ShelfHeight / 2 + 74))
            .With(places.Select(x => Hollow(Size - 20, Size - 20).At(x, 0))).With(pieces).Named("Shelf").At(0, ShelfY);
    }

    public static SceneObject Slot(DropSlot slot, DragPuzzle puzzle, SceneObject look)
    {
        const float abovePieces = -10;
        slot.m_PuzzleScript = puzzle;
        return new SceneObject("BLOCK_INPUT", slot, new HitBox(Size + 70, Size + 10) { Centre = new(0, 0, abovePieces) }, look,
            Ui.Panel(Size, Size, Palette.Wrong.WithAlpha(0.25f), Radius, new PopIn(), Verdict(Palette.Wrong, Icons.Cross))
                .Named("Error mark").Hidden().As(out slot.ErrorMark));
    }

    /// <summary>Lets a slot that is the only open one of its tray take a drop anywhere on a tray of this size.</summary>
    public static SceneObject CatchingOn(this SceneObject slot, float width, float height)
    {
        var box = slot.Get<HitBox>();
        box.Size = new Vector3(width, height, 0) / slot.LocalScale;
        box.Centre -= slot.LocalPosition / slot.LocalScale;
        return slot;
    }

    /// <summary>An empty place that asks to be filled.</summary>
    public static SceneObject Gap(Color color, params IEnumerable<IScenePart> content) =>
        Ui.Panel(Size, Size, Color.White.WithAlpha(0.7f), Radius, Ui.Icon(Dashes, Size, color)).With(content);

    public static SceneObject QuestionMark(Color color) => Ui.Text("?", 170, Size, Size, color).With(new Bob { Swell = 0.05f });

    private static SceneObject Verdict(Color color, Picture sign) => new("Verdict",
        new Image(Size + 4, Size + 4) { Color = color, CornerRadius = Radius + 2, Border = 11 },
        Ui.Disc(78, color, Ui.Icon(sign, 54)).At(Size / 2 - 24, Size / 2 - 24).Ordered(1));

    private static SceneObject SkipButton(GroupPuzzleShell puzzle) =>
        Ui.Pressable("Skip puzzle", 420, PuzzleBoard.ButtonHeight, Palette.Gold,
            Ui.Icon(Icons.Skip, 72, Palette.Ink).At(-140, 0),
            Ui.Text("", 56, 280, 100).With(new SkipCaption()).At(46, 0)).With(new SkipGroupPuzzle(puzzle));
}

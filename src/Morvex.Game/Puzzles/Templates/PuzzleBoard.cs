using Morvex.Game.Track;

namespace Morvex.Game.Puzzles;

/// <summary>
/// The card that every puzzle is played on. It lies flat beyond the platform's end and is laid out in screen units.
/// </summary>
public static partial class PuzzleBoard
{
    /// <summary>The room for a puzzle's own things, around their origin.</summary>
    public const float Width = 940, Height = 1160;

    public const float ButtonHeight = 140;

    private const float CardWidth = 1010, CardHeight = 1290, CardY = 45, ButtonsY = -720;

    /// <summary>Above anything that a puzzle draws, a piece in the hand included.</summary>
    private const int OverlayOrder = 100;

    /// <summary>Deep enough for a white picture to stand out on.</summary>
    private static readonly Color TileColor = Color.Hex(0xDFE4FF);

    /// <summary>A whole puzzle area around its controller.</summary>
    /// <param name="board">The puzzle's own things, within <see cref="Width"/> by <see cref="Height"/>.</param>
    /// <param name="buttons">The row under the card.</param>
    public static SceneObject Area(string name, PuzzleShell puzzle, SceneObject board, params IEnumerable<IScenePart> buttons)
    {
        puzzle.m_StepsGenerator = StaircaseTemplates.Iq;
        return new SceneObject(name, puzzle,
            Window(
                Cover().At(0, CardY).As(out puzzle.Cover),
                new SceneObject("Face", new PopIn { FromScale = 1, Seconds = 0.5f },
                    new SceneObject("Board", board).At(0, CardY - 10),
                    new SceneObject("Buttons", buttons).At(0, ButtonsY).Ordered(OverlayOrder),
                    Result(puzzle).Ordered(OverlayOrder),
                    Hand().Ordered(OverlayOrder).Hidden().As(out puzzle.m_TutorialArrow)).Hidden().As(out puzzle.Face))
                .As(out puzzle.m_WindowObject),
            GateMarkers.Puzzle().As(out puzzle.m_CameraPositionGM));
    }

    /// <summary>The bare card, where the camera anchor looks, and what lies on it.</summary>
    public static SceneObject Window(params IEnumerable<IScenePart> content) =>
        new SceneObject("Window", new Sheet(), new BoardFit(), Ui.Card(CardWidth, CardHeight).At(0, CardY))
            .With(content).At(0, 0.1f, 1).Turned(90, 0, 0);

    /// <summary>
    /// A raised square tile that shows the picture of <paramref name="shower"/>, and carries it. It has no hit box.
    /// </summary>
    public static SceneObject Tile(string name, float size, PuzzlePicture shower, out SceneObject face) =>
        Ui.Slab(name, size, size + Ui.Lip, TileColor, out face, ShadowedPicture(size * 0.84f, shower)).With(shower);

    /// <summary>The picture of <paramref name="shower"/> and its shadow, on one object. Both appear once it is loaded.</summary>
    public static SceneObject ShadowedPicture(float size, PuzzlePicture shower)
    {
        var shadowSize = size * Picture.ShadowSpread;
        shower.Shadow = new Image(shadowSize, shadowSize) { Color = Palette.Ink.WithAlpha(0.6f), Enabled = false };
        shower.m_RawImage = new Image(size, size) { Enabled = false };
        return new SceneObject("Picture", shower.Shadow, shower.m_RawImage);
    }

    /// <summary>The back of the card, which the runner sees from afar.</summary>
    private static SceneObject Cover() => Ui.Panel(CardWidth - 80, CardHeight - 80, Palette.Violet, 40,
        Ui.Disc(720, Palette.Card, Ui.Icon("puzzle", 500))).Named("Cover");

    public static SceneObject Hand() => new("Tutorial hand",
        new TutorialHand(Ui.Disc(96, Palette.Blue.WithAlpha(0.45f), Ui.Disc(52, Color.White.WithAlpha(0.8f))).As(out var touch)),
        touch,
        new SceneObject("Hand",
            Ui.Icon(Icons.Named("hand").Shadow, 210 * Picture.ShadowSpread, Palette.Ink.WithAlpha(0.45f)).At(20, -96),
            Ui.Icon("hand", 210).At(20, -90)).Turned(0, 0, 22));
}

/*
 * Lays out the memory board: a sign, six fixed hollows and the six cards above them. Every card
 * reports to the one puzzle, which also holds them in m_BLOCK_OPTIONS to deal the pictures. A
 * card's face lies over a back that stays shown, so turning it only shows or hides the face.
 */
using SkiaSharp;

namespace Morvex.Game.Puzzles;

/// <summary>Six cards in two rows, under a sign that shows a card being turned and its twin.</summary>
public static class MemoryArea
{
    private const int CardWidth = 290, CardHeight = 430;

    private static readonly Picture BackPattern = Picture.Drawn(nameof(BackPattern), CardWidth, CardHeight, canvas =>
    {
        const int margin = 20, pitch = 50;
        using var field = new SKRoundRect(new SKRect(margin, margin, CardWidth - margin, CardHeight - margin), 32);
        using var pen = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 7 };
        canvas.DrawRoundRect(field, pen);
        // The clip follows the border, whose outer half it would cut off, and precedes the
        // rotation, so that it stays upright while the lattice is slanted.
        canvas.ClipRoundRect(field, antialias: true);
        canvas.Translate(CardWidth / 2, CardHeight / 2);
        canvas.RotateDegrees(45);
        pen.Color = SKColors.White.WithAlpha(70);
        // Runs from -275 to 275 in twelve steps, evenly about the centre. The field's corners are
        // at most (125 + 195) / √2, about 226, from the middle line, so the lattice reaches them
        // all.
        for (var line = -5.5f * pitch; line < 6 * pitch; line += pitch)
        {
            canvas.DrawLine(line, -CardHeight, line, CardHeight, pen);
            canvas.DrawLine(-CardHeight, line, CardHeight, line, pen);
        }
    });

    public static SceneObject Create()
    {
        var puzzle = new GROUP_PUZZLE_5_ITEM_MATCH();
        // Integer division picks the row: k = 4 gives column 0 and row 1, so x = 0 and y = 140 -
        // 486 = -346.
        var places = Enumerable.Range(0, 6).Select(k => new Vector3((k % 3 - 1) * 322, 140 - k / 3 * 486, 0)).ToArray();
        var cards = Array.ConvertAll(places, place => Card(puzzle).At(place));
        puzzle.m_BLOCK_OPTIONS = Array.ConvertAll(cards, card => card.Get<GROUP_PUZZLE_BLOCK_MATCH>());
        // MixedPlaces permutes all the children of its object, so the cards need a parent of their
        // own, without the hollows or the sign.
        return GroupKit.Area("Memory", puzzle,
            Sign().With(new BoardCue(puzzle)).At(0, 506),
            new SceneObject("Hollows", places.Select(place => Hollow().At(place))),
            new SceneObject("Cards", cards).With(new MixedPlaces()));
    }

    private static SceneObject Hollow() =>
        GroupKit.Tray(CardWidth - 10, CardHeight - 10, Palette.Violet, Ui.Icon(Icons.Named("star").Silhouette, 130));

    /// <summary>
    /// The hit box sits outside Sides, so it keeps its width while a turn squeezes them.
    /// </summary>
    private static SceneObject Card(GROUP_PUZZLE_5_ITEM_MATCH puzzle)
    {
        var card = new GROUP_PUZZLE_BLOCK_MATCH { m_PuzzleScript = puzzle };
        return new SceneObject("Card", card, new HitBox(CardWidth, CardHeight + Ui.Lip),
            new SceneObject("Sides", Back(), Front(PuzzleBoard.ShadowedPicture(220, card)).Hidden().As(out card.Face))
                .As(out card.Sides));
    }

    private static SceneObject Back() => Ui.Slab("Back", CardWidth, CardHeight + Ui.Lip, Palette.Violet, out _,
        new SceneObject("Pattern", new Image(CardWidth, CardHeight) { Picture = BackPattern }),
        Ui.Disc(150, Color.White, Ui.Text("?", 110, 150, 150, Palette.Violet)));

    private static SceneObject Front(SceneObject picture) =>
        Ui.Panel(CardWidth - 22, CardHeight - 22, Color.White, 38, picture).Named("Front").At(0, Ui.Lip / 2);

    private static SceneObject Sign()
    {
        const float small = 0.33f;
        // A function, since each of the two twins needs objects of its own. These cards carry no
        // puzzle script and don't answer to the pointer.
        SceneObject Twin() => new SceneObject("Twin", Back(), Front(Ui.Icon("star", 230))).Scaled(small);
        return Ui.Panel(PuzzleBoard.Width, 184, Palette.Tile, 48,
            Back().Scaled(small).At(-240, 0),
            Ui.Icon("hand", 104).At(-188, -32).Turned(0, 0, 22),
            GroupKit.Arrow(84, 0).At(-70, 0),
            Twin().At(60, 0),
            Ui.Text("=", 100, 90, 130).At(160, 0),
            Twin().At(260, 0)).Named("Sign");
    }
}

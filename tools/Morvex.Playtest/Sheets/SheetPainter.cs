/*
 * Paints puzzle boards as cards in a grid and writes the result as one PNG. Save sizes the sheet,
 * moves the canvas to each card's corner and hands over to DrawBoard, which works in coordinates
 * relative to that card and calls DrawPicture for each tile. The font and paints are shared by all
 * cards and live until Dispose, so a painter can save several sheets before it is disposed.
 */
using Morvex.Game;
using Morvex.Game.Iq.Content;
using SkiaSharp;

namespace Morvex.Playtest.Sheets;

/// <summary>Draws boards side by side, each on a card of its own, and saves them as a PNG.</summary>
internal sealed class SheetPainter : IDisposable
{
    private const int CardsAcross = 4;
    private const int TileSize = 92;
    private const int Gap = 6;
    private const int TitleHeight = 32;
    /// <summary>
    /// Four tiles with a gap on either side of each: 4 * 98 + 6 = 398.
    /// </summary>
    private const int CardWidth = 4 * (TileSize + Gap) + Gap;
    /// <summary>
    /// Room for the title and three rows, 32 + 3 * 98 = 326; a fourth row would run off the card.
    /// </summary>
    private const int CardHeight = TitleHeight + 3 * (TileSize + Gap);

    private static readonly SKColor Ink = new(0xFF232A4D);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKFont _font = new(SKTypeface.FromStream(GameAssets.Open("fonts/Nunito")), 18);
    private readonly SKPaint _text = new() { Color = Ink, IsAntialias = true };
    private readonly SKPaint _card = new() { Color = new SKColor(0xFFFFFDF7), IsAntialias = true };
    private readonly SKPaint _tile = new() { Color = new SKColor(0xFFEEF0FF), IsAntialias = true };
    /// <summary>
    /// SrcIn keeps the picture's transparency and replaces its colours with ink, so only the
    /// outline shape shows.
    /// </summary>
    private readonly SKPaint _silhouette = new() { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };

    public void Save(SheetBoard[] boards, string path)
    {
        // Rounds up, so five boards take (5 + 3) / 4 = 2 rows of cards.
        int cardsDown = (boards.Length + CardsAcross - 1) / CardsAcross;
        var size = new SKImageInfo(CardsAcross * (CardWidth + Gap) + Gap, cardsDown * (CardHeight + Gap) + Gap);
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        canvas.Clear(Ink);
        foreach (var (index, board) in boards.Index())
        {
            // Translate adds to the current matrix, so without the reset each card would be offset
            // from the one before.
            canvas.ResetMatrix();
            // Board 5, counted from 0, goes to column 1 of row 1, at x = 6 + 404 = 410 and y = 6 +
            // 332 = 338.
            canvas.Translate(Gap + index % CardsAcross * (CardWidth + Gap), Gap + index / CardsAcross * (CardHeight + Gap));
            DrawBoard(canvas, board);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        foreach (var resource in new IDisposable[] { _font, _text, _card, _tile, _silhouette })
            resource.Dispose();
    }

    private void DrawBoard(SKCanvas canvas, SheetBoard board)
    {
        canvas.DrawRoundRect(SKRect.Create(CardWidth, CardHeight), 12, 12, _card);
        canvas.DrawText($"{board.Number}  {board.Task}", 2 * Gap, 23, SKTextAlign.Left, _font, _text);
        // The first row's length places every tile, so the rows must be equally long.
        int across = board.Rows[0].Length;
        foreach (var (index, tile) in board.Rows.SelectMany(row => row).Index())
        {
            var corner = new SKPoint(Gap + index % across * (TileSize + Gap), TitleHeight + index / across * (TileSize + Gap));
            canvas.DrawRoundRect(SKRect.Create(corner.X, corner.Y, TileSize, TileSize), 10, 10, _tile);
            // The picture sits towards the lower right, 13 in from the top left and 2 from the far
            // edges, which leaves the corner for the letter.
            DrawPicture(canvas, tile, SKRect.Create(corner.X + 13, corner.Y + 13, TileSize - 15, TileSize - 15));
            canvas.DrawText(SheetBoard.Letter(index).ToString(), corner.X + 3, corner.Y + 17, SKTextAlign.Left, _font, _text);
        }
    }

    private void DrawPicture(SKCanvas canvas, SheetTile tile, SKRect place)
    {
        using var stream = GameAssets.Open(PictureCatalogue.PathOf(tile.Id));
        using var picture = SKImage.FromEncodedData(stream);
        var part = SKRect.Create(picture.Width, picture.Height);
        // A negative inflate trims 30% from each side and keeps the middle 40%: 30 to 70 of a
        // picture 100 wide. Drawn into the same place, that part appears 2.5 times larger.
        if (tile.Look == TileLook.Section)
            part.Inflate(-0.3f * part.Width, -0.3f * part.Height);

        canvas.DrawImage(picture, part, place, Smooth, tile.Look == TileLook.Silhouette ? _silhouette : null);
    }
}

namespace Morvex.Game.Puzzles;

/// <summary>The tiles of a pair puzzle and the connectors between them.</summary>
public static class PairGrid
{
    private const float Ring = 13, SocketSize = 46, LineWidth = 24;

    // A connector covers the sockets that it joins, and runs under the tiles.
    private const int ConnectorOrder = 1, TileOrder = 2, CrossOrder = 3;

    private static readonly Color SocketColor = Color.Lerp(Palette.Tile, Palette.Muted, 0.45f);

    /// <summary>Its children are the tiles, row by row from the top left.</summary>
    /// <param name="pitch">Wide enough that a straight drag between two tiles crosses no other in the far column.</param>
    public static SceneObject Create(Column[] columns, int rows, float size, Vector2 pitch, Func<PairTile> newTile) => new("Grid",
        from row in Enumerable.Range(0, rows)
        from column in columns.Index()
        select Tile(newTile(), column.Item, size)
            .At((column.Index - (columns.Length - 1) / 2f) * pitch.X, ((rows - 1) / 2f - row) * pitch.Y));

    public static SceneObject Connector() => new SceneObject("Connector_base",
        Ui.Panel(LineWidth, LineWidth, Palette.Blue, LineWidth).Image(out var bar),
        Ui.Disc(SocketSize + 2, Palette.Blue).Image(out var startCap),
        Ui.Disc(SocketSize + 2, Palette.Blue).Image(out var endCap),
        Ui.Disc(72, Color.White, Ui.Disc(62, Palette.Wrong, Ui.Icon(Icons.Cross, 46)))
            .Ordered(CrossOrder - ConnectorOrder).Hidden().As(out var cross),
        new Connector { Bar = bar, StartCap = startCap, EndCap = endCap, Cross = cross }).Ordered(ConnectorOrder);

    private static SceneObject Tile(PairTile tile, Column column, float size)
    {
        (tile.Column, tile.Reach) = (column, size / 2 + Ring + 2);
        var slab = PuzzleBoard.Tile("Tile", size, tile, out var face).Ordered(TileOrder);
        var radius = face.Get<Image>().CornerRadius;
        var (width, height) = (size + 2 * Ring, size + Ui.Lip + 2 * Ring);

        face.With(Ui.Panel(size, size, Palette.Blue.Lighter(0.74f), radius).Hidden().As(out tile.m_CenterSelectObj));
        slab.With(new HitBox(size, size + Ui.Lip),
            Ui.Panel(width, height, Palette.Blue, radius + Ring).Hidden().As(out tile.m_CenterSelectObjBG));
        tile.m_CenterSelectObj.SiblingIndex = tile.m_CenterSelectObjBG.SiblingIndex = 0;

        if (column != Column.Left)
            slab.With(Socket(-tile.Reach, out tile.LeftLight));
        if (column != Column.Right)
            slab.With(Socket(tile.Reach, out tile.RightLight));
        return slab;
    }

    /// <summary>It takes the pointer for its tile, since people drag from dot to dot.</summary>
    private static IScenePart[] Socket(float x, out SceneObject? light)
    {
        light = Ui.Disc(SocketSize + 12, Palette.Blue, new Bob { Swell = 0.12f, Period = 0.9f }).Hidden();
        return
        [
            Ui.Disc(SocketSize, SocketColor, light).Named("Socket").At(x, 0).Ordered(-TileOrder),
            new HitBox(SocketSize + 20, SocketSize + 20) { Centre = new Vector3(x, 0, 0) },
        ];
    }
}

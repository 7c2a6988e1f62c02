/*
 * Builds the cards on which things are counted. The public methods pair a presenter with a set of
 * hidden things on a Scatter grid, and Gate puts that set in a tray below an entry box. The entry
 * box takes the question's title as its placeholder, so title and typed answer share one place.
 */
using SkiaSharp;
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates with a tray of things to count.</summary>
public static class CountingCards
{
    /// <summary>
    /// No grid may have fewer cells than this: 4 by 3 has exactly 12, and 7 by 2 has 14.
    /// </summary>
    private const int MostThings = 12;

    private static readonly Vector2 Tray = new(Width - 30, BodyHeight - 30);
    private static readonly Picture[] Fruits =
        [.. new[] { "apple", "pear", "strawberry", "orange", "watermelon", "lemon", "peach" }.Select(Icons.Named)];

    /// <summary>In white and greys, to be tinted.</summary>
    private static readonly Picture CubePicture = Picture.Drawn("cube", 200, 200, canvas =>
    {
        (string Path, byte Light)[] faces =
        [
            ("M100 104 L20 58 V146 L100 192 Z", 214),
            ("M100 104 L180 58 V146 L100 192 Z", 168),
            ("M100 10 L180 54 L100 98 L20 54 Z", 255),
        ];
        // The stroke rounds the corners of the faces, which a fill alone would leave sharp.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeWidth, paint.StrokeJoin) = (9, SKStrokeJoin.Round);
        foreach (var (path, light) in faces)
        {
            using var face = SKPath.ParseSvgPathData(path);
            // A slight blue tint: 214 gives 230. Without the cap, 255 + 16 would wrap round to 15
            // as a byte.
            paint.Color = new SKColor(light, light, (byte)Math.Min(255, light + 16));
            canvas.DrawPath(face, paint);
        }
    });

    /// <summary>
    /// Seven pictures serve twelve things, so thing 7 is an apple again, like thing 0.
    /// </summary>
    public static SceneObject Fruit() =>
        Gate(new TM_COUNT_ITEM(), Things(4, 3, new Vector2(0.11f, 0.035f), i => Ui.Icon(Fruits[i % Fruits.Length], 154)));

    public static SceneObject Cubes() =>
        Gate(new TM_COUNT_ITEM_CUBE(), Things(4, 3, new Vector2(0.11f, 0.035f), i => Cube(i, 154)));

    public static SceneObject Bars() => Gate(new TM_COUNT_ITEM_BAR_ANIM(), Things(7, 2, new Vector2(0.1f, 0.05f), i =>
    {
        var bar = new Image(76, 150) { Color = ColorOf(i).Lighter(0.2f), LowerColor = ColorOf(i), CornerRadius = 22 };
        return new SceneObject("Bar", bar, new BarPulse(bar, 90, 210));
    }));

    public static SceneObject SwayingCubes()
    {
        // The cubes swing in the set's x and z, by fixed amounts: the set is stood upright, and this is its unit.
        const float unit = 44;
        var scatter = new Scatter(4, 3)
        {
            Cell = (Vector3.UnitX * Tray.X / 4 / unit, Vector3.UnitZ * Tray.Y / 3 / unit),
            Slack = new Vector2(0, 0.06f),
        };
        // The turns of 90 and -90 cancel out, and so do the scales of 1/44 and 44, so a cube still
        // faces the player at size 132.
        var set = Set(scatter, i =>
            Cube(i, 132).With(new CountItemAnim { m_IsVerticalDir = false, speed = 3 }).Turned(90, 0, 0).Scaled(1 / unit));
        return Gate(new TM_COUNT_ITEM_CUBE_ANIM(), set.Turned(-90, 0, 0).Scaled(unit));
    }

    private static SceneObject Gate(CountingPresenter presenter, SceneObject set) => GateWindow.Gate(presenter,
        TypedCards.EntryBox(presenter, Width, HeaderHeight, Ui.Text("", 76, Width - 80, 110).Label(out presenter.m_TitleText))
            .At(0, HeaderY),
        Tile(BodyHeight, set.As(out presenter._SET)).At(0, BodyY));

    private static SceneObject Things(int columns, int rows, Vector2 slack, Func<int, SceneObject> thing)
    {
        // A 4 by 3 grid gets cells of 200 by 168, from a tray of 800 by 504.
        var cell = (Vector3.UnitX * Tray.X / columns, Vector3.UnitY * Tray.Y / rows);
        return Set(new Scatter(columns, rows) { Cell = cell, Slack = slack }, thing);
    }

    /// <summary>
    /// The things start hidden, so the tray looks empty until some are shown.
    /// </summary>
    private static SceneObject Set(Scatter scatter, Func<int, SceneObject> thing) =>
        new SceneObject("Things", scatter).With(Enumerable.Range(0, MostThings).Select(i => thing(i).Hidden()));

    private static SceneObject Cube(int index, float size) => Ui.Icon(CubePicture, size, ColorOf(index).Lighter(0.1f));

    private static Color ColorOf(int index) => Palette.Lanes[index % Palette.Lanes.Count];
}

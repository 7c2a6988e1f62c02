/*
 * Picks the layout values for a screen from its size in pixels. For walks one ordered table whose
 * tests come from two builders: Sizes matches listed pairs of width and height, and Aspect accepts
 * near misses of a ratio. The last row takes whatever is left, so no size goes without a layout.
 * FloatingText asks at its start, copies the numbers to both modes, and uses Class as an index
 * into its style lists.
 */
namespace Morvex.Game.Shell;

/// <summary>The layout values for one kind of screen.</summary>
public sealed record DeviceLayout(
    DeviceClass Class, float ProgressScale, float KeypadOffset, float KeypadScale, float KeypadWidthScale, float CountDownY,
    float HomePanelY, float ResultWindowY, float PuzzleAnchorY, float PuzzleFieldOfView, float WinnerScale,
    params string[] LogLines)
{
    private const DeviceClass Notched = DeviceClass.NotchedPhone, Tablet = DeviceClass.Tablet;
    private const DeviceClass Classic = DeviceClass.ClassicPhone, Other = DeviceClass.Other;

    /// <summary>The first rule that holds decides, so exact sizes come before the aspect ratios that they also have.</summary>
    private static readonly (Func<int, int, bool> Holds, DeviceLayout Layout)[] Rules =
    [
        (Sizes((1242, 2688), (1125, 2436), (828, 1792), (1170, 2532), (1080, 2340), (1284, 2778)),
            new(Notched, 1, 0, 1, 1, 566, 600, 0, 32, 25, 1, "iPhoneX")),
        (Sizes((1536, 2048), (1668, 2224), (2048, 2732), (768, 1024), (1200, 1600), (1620, 2160), (1640, 2360), (1668, 2388)),
            new(Tablet, 0.75f, 150, 0.75f, 1.35f, 250, 600, 0, 35, 15, 0.65f, "iPad")),
        (Sizes((1242, 2208)), new(Classic, 1, 100, 0.9f, 1.13f, 400, 500, 0, 35, 20, 1, "iPhone7")),
        (Sizes((800, 1000)), new(Tablet, 1, 0, 1, 1, 250, 500, 0, 35, 20, 0.65f)),
        (Sizes((720, 1520)), new(Tablet, 1, 0, 1, 1, 250, 500, 0, 35, 23.5f, 1)),
        (Sizes((1080, 1920)), new(Tablet, 1, 100, 0.9f, 1.13f, 400, 500, 0, 35, 21, 1)),
        (Sizes((1080, 2160)), new(Tablet, 1, 100, 0.95f, 1.13f, 300, 450, 0, 35, 22.5f, 1)),
        (Sizes((1440, 2560)), new(Tablet, 1, 100, 0.95f, 1.13f, 500, 550, 0, 35, 20, 1)),
        (Sizes((1440, 2960)), new(Tablet, 1, 100, 0.95f, 1.13f, 600, 550, 0, 35, 23, 1)),
        (Aspect(16, 9, 1), new(Other, 1, 50, 0.9f, 1.2f, 400, 250, 100, 35, 20, 1, "TRUE 1")),
        (Aspect(18, 9, 1), new(Other, 1, 50, 0.9f, 1.2f, 280, 250, 100, 35, 25, 1, "TRUE 2")),
        (Aspect(16, 10, 40), new(Other, 1, 50, 0.9f, 1.2f, 250, 250, 100, 35, 25, 1, "TRUE 3")),
        (Aspect(19.5f, 9, 40), new(Other, 1, 50, 0.9f, 1.2f, 300, 350, 0, 35, 25, 1, "TRUE 4")),
        (Aspect(3, 2, 40), new(Other, 1, 105, 0.75f, 1.35f, 360, 400, 0, 35, 23, 0.65f, "TRUE 5")),
        (Aspect(4, 3, 40), new(Other, 1, 90, 0.7f, 1.3f, 250, 200, 0, 35, 23, 0.65f, "TRUE 6")),
        ((_, _) => true, new(Other, 1, 50, 0.9f, 1.15f, 250, 400, 0, 35, 25, 1, "TRUE 7", "RESOLUTION NOT FOUND ")),
    ];

    /// <summary>
    /// Find returns the first row that matches, so the catch-all must stay last: a row after it
    /// would never be reached, and without it an unmatched size would give a null Layout.
    /// </summary>
    public static DeviceLayout For(int width, int height) => Array.Find(Rules, rule => rule.Holds(width, height)).Layout;

    /// <summary>
    /// Width and height must both match, in that order: 1536 by 2048 holds, 2048 by 1536 does not.
    /// </summary>
    private static Func<int, int, bool> Sizes(params (int Width, int Height)[] sizes) =>
        (width, height) => sizes.Contains((width, height));

    /// <summary>
    /// Works out the height that the width calls for, drops the fraction, and compares in pixels.
    /// For 16:9 a width of 750 gives 1333, so a height of 1334 passes with tolerance 1 and 1335
    /// fails.
    /// </summary>
    private static Func<int, int, bool> Aspect(float tall, float wide, int tolerance) =>
        (width, height) => Math.Abs((int)(width * tall / wide) - height) <= tolerance;
}

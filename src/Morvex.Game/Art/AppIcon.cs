/*
 * Draws the window's icon on a 128-pixel canvas: a rounded sky-coloured square with three rising
 * bars.
 */
using SkiaSharp;

namespace Morvex.Game.Art;

/// <summary>The window's icon: three steps up a blue sky.</summary>
public static class AppIcon
{
    public static Picture Picture { get; } = Picture.Drawn("Morvex", 128, 128, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Skies.Day.Top.ToSkia() };
        canvas.DrawRoundRect(0, 0, 128, 128, 28, 28, paint);
        Color[] steps = [Palette.Card, Palette.Gold, Palette.Orange];
        for (var i = 0; i < steps.Length; i++)
        {
            paint.Color = steps[i].ToSkia();
            // Top and height change together, so each bar ends at y = 108; the third spans 22 to
            // 108.
            canvas.DrawRoundRect(16 + i * 33, 78 - i * 28, 30, 30 + i * 28, 8, 8, paint);
        }
    });
}

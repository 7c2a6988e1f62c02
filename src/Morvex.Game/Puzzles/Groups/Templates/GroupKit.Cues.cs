/*
 * Draws the dashed outline of a gap, and builds the arrows and the hand that point the way on the
 * boards.
 */
using SkiaSharp;

namespace Morvex.Game.Puzzles;

// The signs that say what to do, in no language.
internal static partial class GroupKit
{
    private static readonly Picture Dashes = Picture.Drawn(nameof(Dashes), (int)Size, (int)Size, canvas =>
    {
        // A stroke straddles its path, so the path runs half a thickness inside the edge: side 250
        // and radius 43 for a size of 260.
        const float thickness = 10, side = Size - thickness, radius = Radius - thickness / 2;
        // The outline's length, with its corners making one full circle, split into 20 equal
        // strides so that the dashes close without a seam: about 926 / 20 = 46.3. The round caps
        // lengthen each dash by 10 and shorten each gap as much.
        const float stride = (4 * side - (8 - MathF.Tau) * radius) / 20;
        using var pattern = SKPathEffect.CreateDash([stride * 0.45f, stride * 0.55f], 0);
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = pattern,
        };
        canvas.DrawRoundRect(thickness / 2, thickness / 2, side, side, radius, radius, pen);
    });

    /// <summary>An arrow that nudges along its own direction, in degrees anticlockwise from the right.</summary>
    public static SceneObject Arrow(float size, float direction) => new SceneObject("Arrow",
        Ui.Icon(Icons.Next, size, Palette.Blue).With(new Bob { Travel = new(6, 0, 0), Period = 1.4f })).Turned(0, 0, direction);

    private static SceneObject DragCue(PuzzleShell puzzle) => new("Cue",
        Arrow(104, 90), Ui.Icon("hand", 104).At(92, -6).Turned(0, 0, 22).As(out var hand), new BoardCue(puzzle, hand));
}

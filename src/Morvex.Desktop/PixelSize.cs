namespace Morvex.Desktop;

/// <summary>A width and a height as people write them: "1080x1920".</summary>
public static class PixelSize
{
    /// <summary>Null for any other text, and when a side lies outside the range.</summary>
    public static Vector2? Parse(string? text, int smallestSide, int largestSide) =>
        text?.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        && Math.Min(width, height) >= smallestSide && Math.Max(width, height) <= largestSide
            ? new Vector2(width, height)
            : null;
}

using Morvex.Game.Art;

namespace Morvex.Playtest;

/// <summary>Finds texts that have had to shrink too far to fit their boxes.</summary>
public static class Legibility
{
    /// <summary>In units of the 1080×1920 screen: 14 pixels in a small window.</summary>
    public const float SmallestText = 28;

    /// <summary>Cards and boards in the world are laid out in the screen's units too, so one measure serves for all.</summary>
    public static IEnumerable<string> Complaints(IEnumerable<Label> labels) =>
        from label in labels
        where label.Text.Length > 0
        let size = label.FittedSize(Fonts.Typesetter)
        where size < SmallestText && (size < label.FontSize || label.Owner.FindAbove<ScreenLayer>() is not null)
        select $"\"{label.Text.ReplaceLineEndings(" / ")}\" comes out at {size:0.#} on {label.Owner}";
}

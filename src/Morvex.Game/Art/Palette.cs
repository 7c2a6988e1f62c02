namespace Morvex.Game.Art;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x232A4D);
    public static readonly Color Card = Color.Hex(0xFFFDF7);
    public static readonly Color Tile = Color.Hex(0xEEF0FF);

    /// <summary>Second-rank text and controls.</summary>
    public static readonly Color Muted = Color.Hex(0x7B83AD);

    /// <summary>Lies over the screen behind a window.</summary>
    public static readonly Color Dim = Ink.WithAlpha(0.7f);

    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Right = Color.Hex(0x2FBF71);
    public static readonly Color Wrong = Color.Hex(0xF0435A);
    public static readonly Color Gold = Color.Hex(0xFFC93C);

    public static readonly Color Orange = Color.Hex(0xFF7A45);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Violet = Color.Hex(0x8E6CFF);
    public static readonly Color Pink = Color.Hex(0xFF5C93);

    /// <summary>The player's lane, then A to D.</summary>
    public static IReadOnlyList<Color> Lanes { get; } = [Orange, Teal, Violet, Pink, Gold];

    /// <summary>The text colour that reads on this ground.</summary>
    public static Color On(Color ground) => 0.3f * ground.R + 0.59f * ground.G + 0.11f * ground.B > 0.72f ? Ink : Color.White;
}

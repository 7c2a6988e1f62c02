namespace Morvex.Game.Art;

/// <summary>One sky: its colour overhead, at the horizon and far below, and how much of its clouds and stars shows.</summary>
public sealed record SkyLook(Color Top, Color Horizon, Color Bottom, float Clouds = 1, bool Starry = false)
{
    public Gradient Gradient { get; } = new((0, Bottom), (0.42f, Horizon), (1, Top));
}

/// <summary>The five skies that rounds and levels go through.</summary>
public static class Skies
{
    public static readonly SkyLook Day = new(Color.Hex(0x3FA9F5), Color.Hex(0xDDF3FF), Color.Hex(0x96D5F6));
    public static readonly SkyLook Dusk = new(Color.Hex(0x7B68F0), Color.Hex(0xFFE3D0), Color.Hex(0xF8A8B8));
    public static readonly SkyLook Mint = new(Color.Hex(0x1AB8A6), Color.Hex(0xE2FBEA), Color.Hex(0x92E6C8));
    public static readonly SkyLook Sunset = new(Color.Hex(0xF2638A), Color.Hex(0xFFE9B8), Color.Hex(0xC99BE8));
    public static readonly SkyLook Night = new(Color.Hex(0x171C4A), Color.Hex(0x5A56B0), Color.Hex(0x2B2F73), 0.3f, Starry: true);

    public static IReadOnlyList<SkyLook> All { get; } = [Day, Dusk, Mint, Sunset, Night];
}

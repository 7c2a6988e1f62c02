/*
 * Lists the house ads in the order in which AdScreens shows them; a banner uses the line and the
 * icon, a poster the rest as well. Each pitch has five satellites, as many as AdScreens has places
 * for.
 */
using Morvex.Game.Art;

namespace Morvex.Desktop.Services;

/// <summary>What one house ad says, and the pictures that it says it with.</summary>
internal sealed record AdPitch(string Headline, string Line, SkyLook Sky, string Icon, params string[] Satellites)
{
    public static IReadOnlyList<AdPitch> All { get; } =
    [
        new("IQ MODE", "300 picture puzzles in IQ mode", Skies.Mint,
            "puzzle", "bulb", "strawberry", "brain", "lemon", "sparkles"),
        new("NUMBER MODE", "Outrun four rivals in Number mode", Skies.Sunset,
            "trophy", "flag", "abacus", "coin", "stopwatch", "star"),
        new("MATH OR BRAIN?", "Pick Math or Brain in the settings", Skies.Dusk,
            "brain", "abacus", "target", "gear", "numbers", "bulb"),
    ];
}

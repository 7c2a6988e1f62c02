namespace Morvex.Game.Iq.Content;

/// <summary>The title and picture that a player earns with each band of twenty puzzles.</summary>
public sealed record ProgressBandArt(string Title, string PicturePath)
{
    /// <summary>The first time through the puzzles: ever cleverer creatures, then people.</summary>
    public static IReadOnlyList<ProgressBandArt> Normal { get; } =
    [
        Band("Hatchling", "hatching-chick"),
        Band("Busy Bee", "bee"),
        Band("Eager Beaver", "beaver"),
        Band("Curious Cat", "cat"),
        Band("Smart Parrot", "parrot"),
        Band("Clever Fox", "fox"),
        Band("Quick Monkey", "monkey"),
        Band("Bright Dolphin", "dolphin"),
        Band("Wise Owl", "owl"),
        Band("Top Student", "student"),
        Band("Detective", "detective"),
        Band("Professor", "teacher"),
        Band("Scientist", "scientist"),
        Band("Wizard", "wizard"),
        Band("Genius", "brain"),
    ];

    /// <summary>Once every puzzle has been played: a journey away from the Earth, and beyond.</summary>
    public static IReadOnlyList<ProgressBandArt> Infinite { get; } =
    [
        Band("Explorer", "compass"),
        Band("Peak Climber", "snowy-mountain"),
        Band("High Flyer", "small-airplane"),
        Band("Stargazer", "telescope"),
        Band("Rocketeer", "rocket"),
        Band("Astronaut", "astronaut"),
        Band("Moonwalker", "full-moon"),
        Band("Comet Chaser", "comet"),
        Band("Planet Hopper", "planet"),
        Band("Space Captain", "ufo"),
        Band("Superstar", "star"),
        Band("Galaxy Mind", "galaxy"),
        Band("Time Traveller", "hourglass"),
        Band("Mastermind", "gem"),
        Band("Legend", "crown"),
    ];

    private static ProgressBandArt Band(string title, string picture) =>
        new(title, PictureCatalogue.PathOf(PictureCatalogue.IdOf(picture)));
}

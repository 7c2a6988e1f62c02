namespace Morvex.Game.Puzzles;

/// <summary>Where a number of solved puzzles puts the player: twenty steps make a band, and each band has its title.</summary>
/// <param name="IsInfinite">The table has been played through, and the bands go round again under other titles.</param>
/// <param name="Step">From 1 to 20; 0 only before the first puzzle.</param>
public readonly record struct ProgressBand(bool IsInfinite, int Index, int Step)
{
    private const int Steps = 20, PercentPerStep = 100 / Steps;

    /// <summary>Each phase has its own keys; this as the infinite index says that the normal ones are current.</summary>
    private const int NotInfinite = -1;

    public int Percent => Step * PercentPerStep;

    public int PercentBefore => Math.Max(Percent - PercentPerStep, 0);

    public static ProgressBand After(int solved, int tableSize) =>
        solved <= 0 ? default : new(solved > tableSize, (solved - 1) % tableSize / Steps, (solved - 1) % Steps + 1);

    /// <summary>The band and the title that were stored last.</summary>
    public static (ProgressBand Band, string Title) Load(Preferences preferences)
    {
        var isInfinite = preferences.GetInt(PuzzleKeys.InfiniteBandIndex) != NotInfinite;
        var keys = KeysOf(isInfinite);
        var band = new ProgressBand(isInfinite, preferences.GetInt(keys.Index), preferences.GetInt(keys.Step));
        return (band, preferences.GetString(keys.Title));
    }

    public void Store(Preferences preferences, string title)
    {
        var keys = KeysOf(IsInfinite);
        preferences.SetInt(keys.Index, Index);
        preferences.SetString(keys.Title, title);
        preferences.SetInt(keys.Step, Step);
        if (!IsInfinite)
            preferences.SetInt(PuzzleKeys.InfiniteBandIndex, NotInfinite);
    }

    private static (string Index, string Title, string Step) KeysOf(bool infinite) => infinite
        ? (PuzzleKeys.InfiniteBandIndex, PuzzleKeys.InfiniteBandTitle, PuzzleKeys.InfiniteBandStep)
        : (PuzzleKeys.NormalBandIndex, PuzzleKeys.NormalBandTitle, PuzzleKeys.NormalBandStep);
}

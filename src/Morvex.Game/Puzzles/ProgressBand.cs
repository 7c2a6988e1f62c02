namespace Morvex.Game.Puzzles;

/// <summary>Where a number of solved puzzles puts the player: twenty steps make a band, and each band has its title.</summary>
/// <param name="IsInfinite">The table has been played through, and the bands go round again under other titles.</param>
/// <param name="Step">From 1 to 20; 0 only before the first puzzle.</param>
public readonly record struct ProgressBand(bool IsInfinite, int Index, int Step)
{
    public const int Steps = 20, PercentPerStep = 100 / Steps;

    public int Percent => Step * PercentPerStep;

    public static ProgressBand After(int solved, int tableSize) =>
        solved <= 0 ? default : new(solved > tableSize, (solved - 1) % tableSize / Steps, (solved - 1) % Steps + 1);

    /// <summary>Each phase has its own keys; an infinite index of −1 says that the normal ones are current.</summary>
    public void Store(Preferences preferences, string title)
    {
        preferences.SetInt(PuzzleKeys.InfiniteBandIndex, IsInfinite ? Index : -1);
        preferences.SetString(IsInfinite ? PuzzleKeys.InfiniteBandTitle : PuzzleKeys.NormalBandTitle, title);
        preferences.SetInt(IsInfinite ? PuzzleKeys.InfiniteBandStep : PuzzleKeys.NormalBandStep, Step);
        if (!IsInfinite)
            preferences.SetInt(PuzzleKeys.NormalBandIndex, Index);
    }
}

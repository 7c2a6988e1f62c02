namespace Morvex.Game.Iq;

/// <summary>Which entries of the puzzle table make up a level.</summary>
public static class LevelPicks
{
    /// <summary>Once the table is used up, each puzzle of a level is drawn from its own stretch of this many entries.</summary>
    private const int EndlessStretch = 15;

    /// <param name="position">How many puzzles have been solved or skipped.</param>
    /// <param name="slot">0 for the level's first puzzle.</param>
    public static int Entry(int position, int slot, int tableSize, SeededRandom random) =>
        position >= tableSize ? slot * EndlessStretch + random.Between(0, EndlessStretch - 1)
        : position + slot >= tableSize ? random.Between(0, tableSize - 1)
        : position + slot;
}

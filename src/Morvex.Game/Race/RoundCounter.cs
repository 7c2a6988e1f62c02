namespace Morvex.Game.Race;

/// <summary>A race round, counted across tournaments from 1.</summary>
public readonly record struct RoundCounter(int Index)
{
    public const int RoundsPerTournament = 9;

    private const int BankCycle = 54;

    /// <summary>From 1.</summary>
    public int Tournament => (Index - 1) / RoundsPerTournament + 1;

    /// <summary>Within its tournament, from 1 to 9.</summary>
    public int Round => (Index - 1) % RoundsPerTournament + 1;

    public bool IsFinal => Round == RoundsPerTournament;

    public RoundCounter FirstOfTournament => new(Index - Round + 1);

    public RoundCounter Next => new(Index + 1);

    /// <summary>The entry that this round takes from the banks that are played in order.</summary>
    public int BankEntry => (Index - 1) % BankCycle;

    /// <summary>A stored value below 1, which the game never writes, reads as the first round.</summary>
    public static RoundCounter Load(Preferences preferences) => new(Math.Max(preferences.GetInt(RaceKeys.Round, 1), 1));

    public void Save(Preferences preferences) => preferences.SetInt(RaceKeys.Round, Index);

    /// <summary>A record would print its next round too, and that one's, without end.</summary>
    public override string ToString() => $"round {Round} of tournament {Tournament}";

    public int DesignTypeIn(IReadOnlyList<int[]> patterns) => patterns[(Tournament - 1) % patterns.Count][Round - 1];
}

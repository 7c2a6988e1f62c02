using Morvex.Game.Shell.Languages;

namespace Morvex.Game.Race;

/// <summary>What changes from one round of a tournament to the next. Computer runners are counted from lane A.</summary>
public static class RoundRules
{
    /// <summary>How many of the thousand players are said to be left after rounds 1 to 7.</summary>
    private static readonly (int Fewest, int Most)[] FieldSizes =
        [(750, 759), (430, 449), (225, 259), (120, 149), (25, 39), (10, 14), (5, 6)];

    public static int ComputerRunners(int round) => round switch { <= 5 => 4, <= 7 => 3, 8 => 2, _ => 1 };

    /// <summary>The player is out once this many computer runners, from lane A on, have all finished.</summary>
    public static int WatchGroup(int round) => round switch { <= 3 => 4, <= 6 => 3, <= 8 => 2, _ => 1 };

    public static string Instruction(int round, TextSet texts) => round switch
    {
        <= 3 => texts.m_Instr_1St_String,
        <= 6 => texts.m_Instr_2St_String,
        <= 8 => texts.m_Instr_3St_String,
        _ => texts.m_Instr_4St_String,
    };

    /// <summary>What a player who passes the round is told.</summary>
    public static string RemainingPlayers(int round, TextSet texts, SeededRandom random) => round switch
    {
        <= 7 => $"{FieldSize(round, random)} {texts.m_RemainingPlayerString}",
        8 => $"2 {texts.m_RemainingPlayerString}",
        _ => texts.m_Instr_Winner_String,
    };

    /// <summary>What a player who is eliminated in the round is told.</summary>
    public static string FinalPosition(int round, TextSet texts, SeededRandom random) => " @ " + round switch
    {
        <= 7 => texts.Position(FieldSize(round, random)),
        8 when random.Chance(0.5f) => texts.m_Instr_3rdPosi_String,
        _ => texts.m_Instr_2ndPosi_String,
    };

    private static int FieldSize(int round, SeededRandom random) =>
        random.Between(FieldSizes[round - 1].Fewest, FieldSizes[round - 1].Most);
}

using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Puzzles;

/// <summary>The area template of each kind of puzzle.</summary>
public static class PuzzleAreas
{
    public static Template For(PUZZLE_TYPE kind) => kind switch
    {
        PUZZLE_TYPE.PUZZLE_PAIR_2_3 or PUZZLE_TYPE.PUZZLE_PAIR_2_4 => PairAreas.TwoColumns,
        PUZZLE_TYPE.PUZZLE_PAIR_3_3 => PairAreas.ThreeColumns,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No puzzle is of this kind."),
    };
}

/*
 * Maps each puzzle kind to the method that builds its area, handed back uncalled as a Template.
 */
using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Puzzles;

/// <summary>The area template of each kind of puzzle.</summary>
public static class PuzzleAreas
{
    /// <summary>
    /// The 2_3 and 2_4 kinds share a template because TwoColumns holds a grid for each. A kind
    /// without an arm throws, so a new one must be added here.
    /// </summary>
    public static Template For(PUZZLE_TYPE kind) => kind switch
    {
        PUZZLE_TYPE.PUZZLE_PAIR_2_3 or PUZZLE_TYPE.PUZZLE_PAIR_2_4 => PairAreas.TwoColumns,
        PUZZLE_TYPE.PUZZLE_PAIR_3_3 => PairAreas.ThreeColumns,
        PUZZLE_TYPE.PUZZLE_GROUP_1 => CompleteArea.Create,
        PUZZLE_TYPE.PUZZLE_GROUP_2 => SortArea.Create,
        PUZZLE_TYPE.PUZZLE_GROUP_3_SHAPE => MatchAreas.Shape,
        PUZZLE_TYPE.PUZZLE_GROUP_4_SECTION => MatchAreas.Section,
        PUZZLE_TYPE.PUZZLE_GROUP_5_MATCH => MemoryArea.Create,

        // No puzzle of these two kinds exists yet.
        PUZZLE_TYPE.PUZZLE_GROUP_6_SAME_QUESTION or PUZZLE_TYPE.PUZZLE_GROUP_7_PAINT => SortArea.Create,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };
}

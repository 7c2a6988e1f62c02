/*
 * Ties each design number to a gate builder, a title number and a question rule. A caller looks a
 * number up with Of, makes questions by the entry's Rule and calls its Template for a fresh gate,
 * whose presenter then receives the title number. Builder and rule must agree, because the
 * presenter judges answers by its own test while the rule supplies the data.
 */
using static Morvex.Game.Race.QuestionRule;

namespace Morvex.Game.Gates;

/// <summary>The race's kinds of question. To add one, give it a line here and a place in a design pattern.</summary>
public static class DesignTypes
{
    /// <summary>
    /// The title number is not the key: design 3 carries title 6 and design 6 carries title 3,
    /// while a null leaves the title label unwritten. Negated relations pair with the opposite
    /// side, so 25, "Not Greater than", accepts numbers below the asked one and uses BelowN.
    /// Builders that need arguments are lambdas, so each gate gets a presenter of its own. A
    /// repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<int, DesignType> ByNumber = new()
    {
        [1] = new(OptionCards.Sum, null, TwoOptionArithmetic),
        [2] = new(TypedCards.Sum, null, SumBank),
        [3] = new(OptionCards.Match, 6, SixOptionScrub),
        [4] = new(OptionCards.Mirror, 2, SixOptionScrub),
        [5] = new(OptionCards.Relation<TM_LESS_THAN_GREATER_THAN_NUMBER>, 4, BelowN),
        [6] = new(() => ShellCards.Boxes(new TM_GUESS_NUMBER(), 2), 3, ShellRowsOfTwo),
        [7] = new(SelectorCards.Dial, 8, SelectorBank),
        [8] = new(CountingCards.Fruit, 9, Count),
        [9] = new(() => ShellCards.Boxes(new TM_GUESS_FROM_3_NUMBER(), 3), 7, ShellRowsOfThree),
        [10] = new(TypedCards.Blank, 10, BlankBank),
        [11] = new(TypedCards.Series, 11, SeriesBank),
        [12] = new(OptionCards.Six<TextMeshGenerator_LARGE_NUMBER>, 12, Largest),
        [13] = new(OptionCards.Six<TextMeshGenerator_SMALL_NUMBER>, 13, Smallest),
        [14] = new(OptionCards.Six<TM_EVEN_NUMBER>, 14, Even),
        [15] = new(OptionCards.Six<TM_ODD_NUMBER>, 15, Odd),
        [16] = new(OptionCards.Relation<TM_GREATER_THAN_NUMBER>, 16, AboveN),
        [17] = new(OptionCards.Relation<TM_AFTER_NUMBER>, 17, AboveN),
        [18] = new(OptionCards.Relation<TM_BEFORE_NUMBER>, 18, BelowN),
        [19] = new(OptionCards.Relation<TM_NOT_BEFORE_NUMBER>, 19, AboveN),
        [20] = new(OptionCards.Relation<TM_NOT_AFTER_NUMBER>, 20, BelowN),
        [21] = new(OptionCards.Six<TM_NOT_ODD_NUMBER>, 21, Even),
        [22] = new(OptionCards.Six<TM_NOT_EVEN_NUMBER>, 22, Odd),
        [23] = new(OptionCards.Six<TM_NOT_SMALL_NUMBER>, 23, Largest),
        [24] = new(OptionCards.Six<TM_NOT_LARGE_NUMBER>, 24, Smallest),
        [25] = new(OptionCards.Relation<TM_NOT_GREATER_THAN_NUMBER>, 25, BelowN),
        [26] = new(OptionCards.Relation<TM_NOT_LESS_THAN_NUMBER>, 26, AboveN),
        [27] = new(ShapeCards.Circles, 27, SixOptionScrub),
        [28] = new(ShapeCards.Squares, 28, SixOptionScrub),
        [29] = new(ShapeCards.Triangles, 29, SixOptionScrub),
        [30] = new(ShapeCards.HalfCircles, 30, SixOptionScrub),
        [31] = new(SelectorCards.Counter, 31, SixOptionScrub),
        [32] = new(OptionCards.Shutters, 32, SixOptionScrub),
        [33] = new(CountingCards.Cubes, 33, Count),
        [34] = new(CountingCards.SwayingCubes, 34, Count),
        [35] = new(CountingCards.Bars, 35, Count),
        [36] = new(() => ShellCards.Boxes(new TM_GUESS_FROM_4_NUMBER(), 4), 36, ShellRowsOfThree),
    };

    public static IEnumerable<int> Numbers => ByNumber.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a number without an entry. The DesignType returned is shared
    /// between calls; only its Template makes something new.
    /// </summary>
    public static DesignType Of(int number) => ByNumber[number];
}

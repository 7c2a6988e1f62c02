/*
 * Fills one RoundQuestionSet with four questions by a given rule. Generate makes a fresh generator
 * for each call, and Follow passes the rule to a method that writes to the generator's set from
 * its random. Scrub, Relation, Shells and Parity set the answers first, then add one row for each
 * question, and put the right option in last. Extreme goes the other way and reads its answers off
 * the finished rows.
 */
namespace Morvex.Game.Race;

/// <summary>Makes the questions of one round. This file holds the rules that draw rows of options.</summary>
public sealed partial class QuestionGenerator
{
    private const int Questions = RoundQuestionSet.Count;

    /// <summary>
    /// All odd, so answer + offset has the other parity: for 8 the row starts as 9, 11, 13, 19, 17,
    /// 15.
    /// </summary>
    private static readonly int[] ParityOffsets = [1, 3, 5, 11, 9, 7];

    private readonly RoundQuestionSet set = new();
    private readonly SeededRandom random;

    private QuestionGenerator(SeededRandom random) => this.random = random;

    public static RoundQuestionSet Generate(QuestionRule rule, RoundCounter round, SeededRandom random)
    {
        var generator = new QuestionGenerator(random);
        generator.Follow(rule, round);
        return generator.set;
    }

    private void Follow(QuestionRule rule, RoundCounter round)
    {
        switch (rule)
        {
            case QuestionRule.TwoOptionArithmetic: Arithmetic(round); break;
            case QuestionRule.SumBank: FillIn(random.Pick(SumBank.Entries)); break;
            // BankEntry runs from 0 to 53, so this bank and the series bank need 54 entries each,
            // while the selector bank wraps round at its own length.
            case QuestionRule.BlankBank: FillIn(BlankBank.Entries[round.BankEntry]); break;
            case QuestionRule.SeriesBank: FillIn(SeriesBank.Entries[round.BankEntry]); break;
            case QuestionRule.SelectorBank: Selector(SelectorBank.Entries[round.BankEntry % SelectorBank.Entries.Count]); break;
            case QuestionRule.SixOptionScrub: Scrub(); break;
            case QuestionRule.BelowN: Relation((5, 14), [(15, 24), (18, 24), (15, 24), (15, 24)], direction: -1); break;
            case QuestionRule.AboveN: Relation((15, 24), [(5, 14), (2, 14), (1, 11), (5, 14)], direction: 1); break;
            case QuestionRule.ShellRowsOfTwo: Shells(2); break;
            case QuestionRule.ShellRowsOfThree: Shells(3); break;
            // Fills answerString alone; the question texts stay empty and answerArray gets no
            // rows.
            case QuestionRule.Count: Draw((2, 12), (5, 12), (1, 12), (5, 12)).CopyTo(set.answerString, 0); break;
            case QuestionRule.Largest: Extreme(row => row.Max()); break;
            case QuestionRule.Smallest: Extreme(row => row.Min()); break;
            case QuestionRule.Even: Parity(0); break;
            case QuestionRule.Odd: Parity(1); break;
        }
    }

    private void Scrub()
    {
        AskFor(Draw((2, 14), (5, 19), (2, 24), (5, 24)));
        set.answerArray.AddRange(
            Draw((2, 9), (5, 14), (2, 29), (5, 24), (2, 19), (15, 24)),
            Draw((2, 29), (5, 14), (2, 19), (5, 24), (2, 19), (5, 24)),
            Draw((2, 9), (5, 24), (12, 29), (5, 24), (2, 19), (5, 24)),
            Draw((2, 29), (5, 14), (2, 29), (5, 24), (2, 24), (5, 24)));
        // Has to come before PlaceInRows, or it would raise the right options as well.
        foreach (var answer in set.answerString)
            set.answerArray.ForEach(row => row.AsSpan().Replace(answer, answer + 1));
        PlaceInRows(answer => answer);
    }

    /// <summary>One option lies just beyond the question's number, and the rest on its other side.</summary>
    private void Relation((int, int) number, (int, int)[] wrongOptions, int direction)
    {
        // answerString keeps the question's number, not the option that goes into the row: for 9,
        // direction -1 and an offset of 3, the row gets 6. The caller's ranges keep the rest
        // apart: for BelowN the numbers end at 14 and the wrong options start at 15.
        AskFor(Draw(number, number, number, number));
        DrawRows(wrongOptions);
        PlaceInRows(answer => answer + direction * Offset());
    }

    /// <summary>
    /// Takes at most 3 boxes, the number of ranges in each row; with 2, the third range is not
    /// drawn.
    /// </summary>
    private void Shells(int boxes)
    {
        (int, int)[][] rows =
        [
            [(5, 19), (18, 19), (15, 19)],
            [(5, 14), (2, 14), (18, 19)],
            [(15, 19), (18, 19), (18, 19)],
            [(5, 14), (2, 19), (15, 19)],
        ];
        AskFor(Draw((5, 19), (10, 19), (3, 14), (4, 19)));
        foreach (var row in rows)
            set.answerArray.Add(Draw(row[..boxes]));
        PlaceInRows(answer => answer);
    }

    private void Extreme(Func<int[], int> pick)
    {
        // The answer is already in its row, so no slot is overwritten: 9, 12, 24, 8, 3, 17 gives
        // 24 for Largest and 3 for Smallest.
        DrawRows((5, 14), (5, 19), (7, 24), (5, 29), (2, 14), (5, 24));
        AskFor([.. set.answerArray.Select(pick)]);
    }

    private void Parity(int remainder)
    {
        // A draw of the wrong parity moves up by one: for Odd, 24 becomes 25 and 7 stays.
        AskFor([.. Draw((2, 24), (2, 24), (2, 24), (2, 24)).Select(drawn => drawn % 2 == remainder ? drawn : drawn + 1)]);
        foreach (var answer in set.answerString)
            set.answerArray.Add([.. ParityOffsets.Select(offset => answer + offset)]);
        PlaceInRows(answer => answer);
    }

    /// <summary>Sets the answers of questions whose text is the number itself.</summary>
    private void AskFor(int[] answers)
    {
        for (var q = 0; q < Questions; q++)
            (set.questionString[q], set.answerString[q]) = (answers[q].ToString(), answers[q]);
    }

    private void DrawRows(params (int, int)[] ranges)
    {
        for (var q = 0; q < Questions; q++)
            set.answerArray.Add(Draw(ranges));
    }

    /// <summary>Overwrites a random slot of each question's row with its right option.</summary>
    private void PlaceInRows(Func<int, int> rightOptionFor)
    {
        // Zip pairs row q with answer q, so both have to be filled by now; the rows are changed in
        // place, inside the set.
        foreach (var (row, answer) in set.answerArray.Zip(set.answerString))
            row[random.Between(0, row.Length - 1)] = rightOptionFor(answer);
    }

    private int[] Draw(params (int Lowest, int Highest)[] ranges) =>
        [.. ranges.Select(range => random.Between(range.Lowest, range.Highest))];

    /// <summary>How far a near miss lies from a number.</summary>
    private int Offset() => random.Between(1, 4);
}

/*
 * Checks the generated questions against answers worked out here, without a running game.
 * Questions builds one set per round, seeded with the round's own number, so a failure repeats
 * exactly. It yields each question with its set and round, and the theories apply one rule at a
 * time to them. Calculate reads a sum back out of the question's text, which ties the wording to
 * the stored answer. The last theory covers the round counter on its own.
 */
using System.Text.RegularExpressions;
using Morvex.Game.Race;

namespace Morvex.Tests.Race;

public class QuestionGeneratorTests
{
    /// <summary>Every question of 228 rounds, which is four times through the banks.</summary>
    private static IEnumerable<(RoundQuestionSet Set, int Q, int Round)> Questions(QuestionRule rule) =>
        from round in Enumerable.Range(1, 228)
        let set = QuestionGenerator.Generate(rule, new RoundCounter(round), new SeededRandom(round))
        from q in Enumerable.Range(0, RoundQuestionSet.Count)
        select (set, q, round);

    [Theory]
    [InlineData(QuestionRule.SixOptionScrub, 6)]
    [InlineData(QuestionRule.ShellRowsOfTwo, 2)]
    [InlineData(QuestionRule.ShellRowsOfThree, 3)]
    [InlineData(QuestionRule.Largest, 6)]
    [InlineData(QuestionRule.Smallest, 6)]
    [InlineData(QuestionRule.Even, 6)]
    [InlineData(QuestionRule.Odd, 6)]
    [InlineData(QuestionRule.BelowN, 4)]
    [InlineData(QuestionRule.AboveN, 4)]
    public void EveryRowHoldsARightOption(QuestionRule rule, int options) => Assert.All(Questions(rule), question =>
    {
        var (row, answer) = (question.Set.answerArray[question.Q], question.Set.answerString[question.Q]);
        Assert.Equal((options, $"{answer}"), (row.Length, question.Set.questionString[question.Q]));
        Assert.All(row, option => Assert.True(option >= 1));
        // Single makes the right option unique as well as present. For BelowN with an answer of
        // 20, a row of 12, 25, 31 and 44 passes; a 20 in the row fails, because an option equal to
        // the limit is neither below nor above it. Largest and Smallest compare the values alone,
        // so a repeated extreme would pass.
        Assert.True(rule switch
        {
            QuestionRule.Largest => row.Max() == answer,
            QuestionRule.Smallest => row.Min() == answer,
            QuestionRule.Even => row.Single(option => option % 2 == 0) == answer,
            QuestionRule.Odd => row.Single(option => option % 2 == 1) == answer,
            QuestionRule.BelowN => row.Single(option => option <= answer) < answer,
            QuestionRule.AboveN => row.Single(option => option >= answer) > answer,
            _ => row.Contains(answer),
        });
    });

    [Fact]
    public void TheArrowCanReachEverySelectorAnswer() => Assert.All(Questions(QuestionRule.SelectorBank), question =>
    {
        var row = question.Set.answerArray[question.Q];
        // Rows may have up to 15 entries, but the answer must be among the first 11. The length is
        // checked first, so the slice below can't run past the end.
        Assert.InRange(row.Length, 12, 15);
        Assert.Contains(question.Set.answerString[question.Q], row[..11]);
    });

    [Fact]
    public void ArithmeticIsRightAndComesInByStages() => Assert.All(Questions(QuestionRule.TwoOptionArithmetic), question =>
    {
        var (set, q, round) = question;
        Assert.Equal(Calculate(set.questionString[q]), set.answerString[q]);
        int[] options = [set.OPTION_answerString_LEFT[q], set.OPTION_answerString_RIGHT[q]];
        Assert.Single(options, set.answerString[q]);
        // The string holds one operator per round: plus in rounds 1 and 2, minus in 3 to 6,
        // division in 7 to 10. Later rounds may use any operator.
        if (round <= 10)
            Assert.Contains("++----////"[round - 1], set.questionString[q]);
    });

    [Theory]
    [InlineData(QuestionRule.SumBank)]
    [InlineData(QuestionRule.BlankBank)]
    [InlineData(QuestionRule.SeriesBank)]
    public void ATypedAnswerIsRightAndOnceAmongItsFallbackOptions(QuestionRule rule) => Assert.All(Questions(rule), question =>
    {
        var (set, q, _) = question;
        var (text, answer) = (set.questionString[q], set.answerString[q]);
        if (rule == QuestionRule.SumBank)
        {
            Assert.Equal(Calculate(text), answer);
        }
        else if (rule == QuestionRule.BlankBank)
        {
            // With the blank filled in, the left side must come to the number after the equals
            // sign. Calculate stops at the second operand, so the rest of the text doesn't disturb
            // it.
            Assert.Equal(int.Parse(text.Split('=')[1]), Calculate(text.Replace("_", $"{answer}")));
        }
        else
        {
            var terms = text.Replace("?", $"{answer}").Split(',').Select(int.Parse).ToList();
            // A series is right if its step never changes: 3,6,?,12 with 9 gives the differences
            // 3, 3 and 3, which leave one distinct value.
            Assert.Single(terms.Zip(terms.Skip(1), (a, b) => b - a).Distinct());
        }
        int[] options =
        [
            set.OPTION_ON_KEYBOARD_answerString_1[q],
            set.OPTION_ON_KEYBOARD_answerString_2[q],
            set.OPTION_ON_KEYBOARD_answerString_3[q],
        ];
        // One option lies below the answer, one equals it and one lies above. For 12, the options
        // 14, 12 and 9 give the signs 1, 0 and -1, which sort into the expected order.
        Assert.Equal([-1, 0, 1], options.Select(option => Math.Sign(option - answer)).Order());
    });

    /// <summary>
    /// Nine rounds make a tournament, so 441 is round 9 of tournament 49. The bank entry counts
    /// from 0 and starts over after 54 rounds: 54 gives 53 and 55 gives 0. Tournament 50 opens with
    /// design type 2, as the first one does.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0, 2)]
    [InlineData(9, 1, 9, 8, 13)]
    [InlineData(10, 2, 1, 9, 10)]
    [InlineData(54, 6, 9, 53, 22)]
    [InlineData(55, 7, 1, 0, 27)]
    [InlineData(441, 49, 9, 8, 31)]
    [InlineData(442, 50, 1, 9, 2)]
    public void TheCounterNamesTheRound(int index, int tournament, int round, int bankEntry, int designType)
    {
        var counter = new RoundCounter(index);
        Assert.Equal(
            (tournament, round, bankEntry, designType),
            (counter.Tournament, counter.Round, counter.BankEntry, counter.DesignTypeIn(DesignPatterns.Easy)));
    }

    /// <summary>
    /// Works in doubles so that a division with a remainder shows up: 7 / 2 gives 3.5, which no
    /// whole answer equals. Text without two numbers around an operator makes the parse throw.
    /// </summary>
    private static double Calculate(string text)
    {
        var parts = Regex.Match(text, @"(\d+)\s*([-+x/])\s*(\d+)").Groups;
        var (a, b) = (double.Parse(parts[1].Value), double.Parse(parts[3].Value));
        return parts[2].Value switch { "+" => a + b, "-" => a - b, "x" => a * b, _ => a / b };
    }
}

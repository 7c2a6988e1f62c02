/*
 * Each question is a calculation with one right and one wrong option. Arithmetic picks the
 * operation by the round, has Calculation draw the numbers, and puts the answer on the left or the
 * right at random.
 */
namespace Morvex.Game.Race;

// The rule that makes up sums, differences and quotients.
public sealed partial class QuestionGenerator
{
    private void Arithmetic(RoundCounter round)
    {
        for (var q = 0; q < Questions; q++)
        {
            // A new player meets the operations one after another.
            var operation = round.Index switch { <= 2 => '+', <= 6 => '-', <= 10 => '/', _ => "+-/"[random.Between(0, 2)] };
            var (a, b, answer) = Calculation(operation);
            var answerIsRight = random.Between(0, 1) == 1;
            var distractor = random.Between(1, 19);
            // Keeps the two options apart: an answer of 12 and a distractor of 12 become 12 and
            // 13.
            if (distractor == answer)
                distractor++;
            set.questionString[q] = $"  {a}\n {operation}  {b}";
            set.answerString[q] = answer;
            set.OPTION_answerString_LEFT[q] = answerIsRight ? distractor : answer;
            set.OPTION_answerString_RIGHT[q] = answerIsRight ? answer : distractor;
        }
    }

    /// <summary>
    /// For '-' and '/' the answer is drawn first, so no difference is negative and no quotient
    /// leaves a remainder: draws of 12 and 5 give 17 - 5 or 60 / 5.
    /// </summary>
    private (int A, int B, int Answer) Calculation(char operation)
    {
        var drawn = operation switch { '+' => Draw((1, 8), (1, 8)), '-' => Draw((4, 79), (2, 19)), _ => Draw((4, 19), (2, 9)) };
        var (first, second) = (drawn[0], drawn[1]);
        return operation switch
        {
            '+' => (first, second, first + second),
            '-' => (first + second, first, second),
            _ => (first * second, first, second),
        };
    }
}

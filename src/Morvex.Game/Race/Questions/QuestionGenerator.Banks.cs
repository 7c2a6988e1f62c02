namespace Morvex.Game.Race;

// The rules that take their questions from a bank.
public sealed partial class QuestionGenerator
{
    private const int ShortestSelectorRow = 12;

    /// <summary>The options after a wrong entry: at the answer (0), a little above it (1) or below it (−1).</summary>
    private static readonly int[][] FallbackOrders = [[0, 1, -1], [1, 0, -1], [-1, 1, 0]];

    private void FillIn((string Text, int Answer)[] entry)
    {
        int[][] options =
            [set.OPTION_ON_KEYBOARD_answerString_1, set.OPTION_ON_KEYBOARD_answerString_2, set.OPTION_ON_KEYBOARD_answerString_3];
        for (var q = 0; q < Questions; q++)
        {
            (set.questionString[q], set.answerString[q]) = entry[q];
            foreach (var (option, side) in options.Zip(random.Pick(FallbackOrders)))
                option[q] = entry[q].Answer + (side == 0 ? 0 : side * Offset());
        }
    }

    private void Selector((int Answer, int[] Row)[] entry)
    {
        AskFor([.. entry.Select(question => question.Answer)]);
        foreach (var (_, row) in entry)
        {
            var padded = row.Length < ShortestSelectorRow ? Draw([.. Enumerable.Repeat((2, 19), ShortestSelectorRow)]) : row;
            set.answerArray.Add([.. row, .. padded[row.Length..]]);
        }
    }
}

namespace Morvex.Game.Race;

/// <summary>The questions of one race round, shared by every lane. Question q is asked at gate q + 1.</summary>
public sealed class RoundQuestionSet
{
    public const int Count = 4;

    public string[] questionString { get; } = ["", "", "", ""];

    public int[] answerString { get; } = new int[Count];

    public int[] OPTION_answerString_LEFT { get; } = new int[Count];

    public int[] OPTION_answerString_RIGHT { get; } = new int[Count];

    public int[] OPTION_ON_KEYBOARD_answerString_1 { get; } = new int[Count];

    public int[] OPTION_ON_KEYBOARD_answerString_2 { get; } = new int[Count];

    public int[] OPTION_ON_KEYBOARD_answerString_3 { get; } = new int[Count];

    /// <summary>One option row for each question; empty for the design types that have none.</summary>
    public List<int[]> answerArray { get; } = [];
}

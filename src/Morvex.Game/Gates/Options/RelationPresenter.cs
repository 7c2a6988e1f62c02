using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>Four answers, one of them on the asked side of the question's number. That number is never right.</summary>
/// <param name="word">The relation in English, whatever the language. The card shows the translated title in its place.</param>
/// <param name="rule">How the word begins when right answers lie below the number, and when they lie above it.</param>
public abstract class RelationPresenter(string word, (string Below, string Above) rule, int[] picks) : OptionRowPresenter(picks)
{
    /// <summary>The pick of the nearest right number, which need not be among the options.</summary>
    protected const int Neighbour = -1;

    protected static readonly (string, string)
        LessOrGreater = ("Less", "Greater"),
        BeforeOrAfter = ("Before", "After"),
        NotAfterOrBefore = ("Not After", "Not Before"),
        NotGreaterOrLess = ("Not Greater", "Not Less");

    public Label m_TitleTextField = null!;

    public override bool IsRight(int given) =>
        (given < m_RealAnswer && Asks(rule.Below)) || (given > m_RealAnswer && Asks(rule.Above));

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        base.Fill(questions, q);
        m_TitleTextField.Text = word;
    }

    protected override string TextOf(int pick) =>
        pick == Neighbour ? (m_RealAnswer + (Asks(rule.Above) ? 1 : -1)).ToString() : base.TextOf(pick);

    private bool Asks(string relation) => m_TitleTextField.Text.StartsWith(relation, StringComparison.Ordinal);
}

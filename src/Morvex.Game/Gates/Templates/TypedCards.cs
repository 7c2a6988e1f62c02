/*
 * Builds the cards whose answer is typed. Sum, Blank and Series choose presenter, prompt and
 * question, and Gate adds the entry panel and, hidden in the same place, a row of three answers.
 * EntryBox also serves the counting cards; it ties the label, the text field and the presenter's
 * submit together.
 */
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates that show a question and an entry box.</summary>
public static class TypedCards
{
    /// <summary>
    /// The entry ends at -169 - 120 = -289, level with the body on other cards.
    /// </summary>
    private const float EntryY = -169, EntryHeight = 240;

    public static SceneObject Sum()
    {
        var presenter = new TextMeshGenerator_KeyBoard();
        return Gate(presenter, "=", Tile(434, Question(presenter, 200)).At(0, 198));
    }

    public static SceneObject Blank() => Titled(new TextMeshGenerator_FILL_IN_THE_BLANKS(), "_ =");

    public static SceneObject Series() => Titled(new TextMeshGenerator_SERIES(), "? =");

    /// <summary>The box that the keypad and the keyboard both write to.</summary>
    internal static SceneObject EntryBox(KeypadPresenter presenter, float width, float height, SceneObject? placeholder = null)
    {
        var entry = Number(height * 0.72f, Palette.Ink).Label(out presenter.m_AnswerTextField);
        // The field is built on the label that the presenter holds, so the label is made first. It
        // takes at most two digits, and submitting passes no text on: the presenter has to collect
        // the answer itself.
        presenter.m_AnswerInputField = new TextField(presenter.m_AnswerTextField)
        {
            MaxLength = 2,
            Accepts = char.IsAsciiDigit,
            UsesInputMethod = false,
            Submitted = _ => presenter.getAnswerMainPlayer(),
        };
        var box = Ui.Panel(width, height, Palette.Blue, 44,
            presenter.m_AnswerInputField,
            new EntryCaret(presenter.m_AnswerTextField) { Placeholder = placeholder },
            Ui.Panel(width - 20, height - 20, Color.White, 34),
            entry).Named("Entry");
        return placeholder is null ? box : box.With(placeholder);
    }

    private static SceneObject Titled(TypedAnswerPresenter presenter, string prompt) =>
        Gate(presenter, prompt, Title(presenter), Question(presenter, 150).At(0, 114));

    /// <summary>
    /// The line on show starts empty, while the presenter's m_TextField is the unseen label. Unseen
    /// must come first in the call, because SpacedOut is handed the label that it creates.
    /// </summary>
    private static SceneObject Question(TypedAnswerPresenter presenter, float fontSize) =>
        Ui.Text("", fontSize, Width - 20, fontSize * 1.1f)
            .With(Unseen(out presenter.m_TextField), new SpacedOut(presenter.m_TextField));

    /// <param name="prompt">What stands before the entry box.</param>
    private static SceneObject Gate(TypedAnswerPresenter presenter, string prompt, params IEnumerable<IScenePart> question)
    {
        presenter.EntryPanel = new SceneObject("Entry panel",
            Ui.Text(prompt, 130, 210, 150, Palette.Blue, Alignment.Right).At(-310, 0).As(out presenter.m_TextGM),
            EntryBox(presenter, 340, EntryHeight - 20).As(out presenter.m_EditBoxGM)).At(0, EntryY);
        // Taken by position, so the order of the contents in EntryBox matters here.
        presenter.m_BackgroundGM = presenter.m_EditBoxGM[0];
        // OptionTags is read by index and needs an entry for each of the three answers.
        presenter.m_OptionBoxGM = Answers(3, 1, EntryHeight, out presenter.m_TextField_Option, (i, answer, _, mark) =>
            answer.Tagged(OptionSelect_OnKEYBOARD.OptionTags[i]).With(new OptionSelect_OnKEYBOARD(presenter) { Mark = mark }));
        return GateWindow.Gate(presenter, [.. question, presenter.EntryPanel, presenter.m_OptionBoxGM.At(0, EntryY).Hidden()]);
    }
}

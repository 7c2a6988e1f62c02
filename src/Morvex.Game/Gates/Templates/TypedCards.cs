using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates that show a question and an entry box.</summary>
public static class TypedCards
{
    private const float EntryY = -169, EntryHeight = 240;

    public static SceneObject Sum()
    {
        var presenter = new TextMeshGenerator_KeyBoard();
        return Gate(presenter, Question(presenter, 434, 200).At(0, 198));
    }

    public static SceneObject Titled<T>() where T : TypedAnswerPresenter, new()
    {
        var presenter = new T();
        return Gate(presenter, Title(presenter), Question(presenter, 266, 160, Color.Clear).At(0, 114));
    }

    /// <summary>The box that the keypad and the keyboard both write to.</summary>
    internal static SceneObject EntryBox(KeypadPresenter presenter, float width, float height, SceneObject? placeholder = null)
    {
        var entry = Number(height * 0.72f, Palette.Ink).Label(out presenter.m_AnswerTextField);
        presenter.m_AnswerInputField = new TextField(presenter.m_AnswerTextField)
        {
            MaxLength = 2,
            Accepts = char.IsAsciiDigit,
            Submitted = _ => presenter.getAnswerMainPlayer(),
        };
        var box = Ui.Panel(width, height, Palette.Blue, 44,
            presenter.m_AnswerInputField,
            new EntryCaret(presenter.m_AnswerTextField) { Placeholder = placeholder },
            Ui.Panel(width - 20, height - 20, Color.White, 34),
            entry).Named("Entry");
        return placeholder is null ? box : box.With(placeholder);
    }

    private static SceneObject Question(TypedAnswerPresenter presenter, float height, float fontSize, Color? ground = null) =>
        Ui.Panel(Width, height, ground ?? Palette.Tile, 44, Ui.Text("", fontSize, Width - 60, fontSize * 1.1f).Label(out presenter.m_TextField));

    private static SceneObject Gate(TypedAnswerPresenter presenter, params IEnumerable<IScenePart> question) =>
        GateWindow.Gate(presenter,
        [
            .. question,
            EntryBox(presenter, 400, EntryHeight).At(0, EntryY).As(out presenter.m_EditBoxGM),
            Answers(3, 1, EntryHeight, out presenter.m_TextField_Option, (i, answer, _, mark) =>
                    answer.Tagged(OptionSelect_OnKEYBOARD.OptionTags[i]).With(new OptionSelect_OnKEYBOARD(presenter) { Mark = mark }))
                .At(0, EntryY).Hidden().As(out presenter.m_OptionBoxGM),
        ]);
}

namespace Morvex.Game.Gates;

/// <summary>The pieces that question cards are put together from. The card's middle is the origin.</summary>
public static class CardParts
{
    /// <summary>The width inside the card's margins.</summary>
    public const float Width = 830;

    public const float HeaderY = 345, HeaderHeight = 140;

    /// <summary>The room between the header and the skip button.</summary>
    public const float BodyY = -22, BodyHeight = 534;

    public const float Gap = 28;

    public static SceneObject Tile(float height, params IEnumerable<IScenePart> content) =>
        Ui.Panel(Width, height, Palette.Tile, 44, content);

    public static SceneObject Title(QuestionPresenter presenter) =>
        Tile(HeaderHeight, Ui.Text("", 76, Width - 60, 120).Label(out presenter.m_TitleText)).At(0, HeaderY);

    /// <summary>The title with the question's number large beside it, and perhaps a sign to the left of both.</summary>
    public static SceneObject TitleAndNumber(QuestionPresenter presenter, SceneObject? sign = null)
    {
        const float numberWidth = 230;
        var indent = sign is null ? 0 : HeaderHeight - 20;
        var header = Tile(HeaderHeight,
            Ui.Text("", 76, Width - numberWidth - indent - 60, 120).At((indent - numberWidth) / 2, 0)
                .Label(out presenter.m_TitleText),
            Ui.Panel(numberWidth, HeaderHeight, Palette.Ink, 44, Number(120, Color.White).Label(out presenter.m_TextField))
                .At((Width - numberWidth) / 2, 0)).At(0, HeaderY);
        return sign is null ? header : header.With(sign.At((HeaderHeight - Width) / 2 + 10, 0));
    }

    /// <summary>A label for a number of up to two digits.</summary>
    public static SceneObject Number(float fontSize, Color color) =>
        Ui.Text("", fontSize, fontSize * 1.6f, fontSize * 1.1f, color);

    /// <summary>A line that the presenter keeps and the player must not see.</summary>
    public static SceneObject Unseen(out Label label) => Ui.Text("", 1, 1, 1).Label(out label).Hidden();

    /// <summary>Blue answers that fill a block of the card's width, row by row.</summary>
    /// <param name="equip">Gives answer i its tap script, from its label and its mark.</param>
    public static SceneObject Answers(int columns, int rows, float height, out Label[] labels, AnswerEquipment equip)
    {
        var cell = new Vector2((Width + Gap) / columns, (height + Gap) / rows);
        var size = cell - new Vector2(Gap);
        var block = new SceneObject("Answers");
        labels = new Label[columns * rows];
        for (var i = 0; i < labels.Length; i++)
        {
            var answer = Ui.Pressable($"Answer {i + 1}", size.X, size.Y, Palette.Blue,
                Mark(size.X, size.Y - Ui.Lip).As(out var mark),
                Number(Math.Min(size.X, size.Y) * 0.3f + 52, Color.White).Label(out labels[i]));
            equip(i, answer, labels[i], mark);
            block.With(answer.At((i % columns - (columns - 1) / 2f) * cell.X, ((rows - 1) / 2f - i / columns) * cell.Y));
        }
        return block;
    }

    /// <summary>The frame round the answer that was taken.</summary>
    public static SceneObject Mark(float width, float height) =>
        new SceneObject("Mark", new Image(width + 12, height + 12) { Color = Palette.Ink, CornerRadius = 52, Border = 12 })
            .Hidden();

    public delegate void AnswerEquipment(int index, SceneObject answer, Label label, SceneObject mark);
}

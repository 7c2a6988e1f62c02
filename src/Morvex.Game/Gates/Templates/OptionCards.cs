/*
 * Builds the cards on which an answer is picked from a block of buttons. The public methods make a
 * presenter, fill its label fields through out arguments and wrap the content with
 * GateWindow.Gate. Match, Mirror and Shutters go through Showcase, which sets a disguised number
 * beside the title. Six and Relation give an unseen label to a field that their card does not
 * show, so that it is not null.
 */
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates whose answer is tapped from a block of buttons.</summary>
public static class OptionCards
{
    /// <summary>
    /// The tile's top is at 280 + 135 = 415, level with the header's on other cards.
    /// </summary>
    private const float ShowcaseWidth = 400, ShowcaseHeight = 270, ShowcaseY = 280;

    public static SceneObject Sum()
    {
        var presenter = new TextMeshGenerator_OPTION_ANSWER();
        // The tag tells the two answers apart; labels[0] is the left one because Answers fills
        // from the left.
        var answers = Answers(2, 1, 270, out var labels, (i, answer, _, mark) =>
            answer.Tagged(i == 0 ? OptionSelect.LeftTag : OptionSelect.RightTag)
                .With(new OptionSelect(presenter) { Mark = mark }));
        (presenter.m_TextField_LeftOption, presenter.m_TextField_RightOption) = (labels[0], labels[1]);
        // The tile's top is at 213 + 202 = 415 and the answers end at -154 - 135 = -289, the outer
        // edges of header and body on other cards.
        return GateWindow.Gate(presenter,
            Tile(404,
                Ui.Text("", 138, 440, 320, alignment: Alignment.Right).At(-50, 22).Label(out presenter.m_TextField_Question),
                Ui.Panel(400, 14, Palette.Ink, 7).At(0, -150)).At(0, 213),
            answers.At(0, -154));
    }

    public static SceneObject Six<T>() where T : SixOptionPresenter, new()
    {
        var presenter = new T();
        return GateWindow.Gate(presenter,
            Title(presenter), Unseen(out presenter.m_TextField), Row(presenter, 3, BodyHeight).At(0, BodyY));
    }

    public static SceneObject Relation<T>() where T : RelationPresenter, new()
    {
        var presenter = new T();
        return GateWindow.Gate(presenter,
            TitleAndNumber(presenter), Unseen(out presenter.m_TitleTextField), Row(presenter, 2, BodyHeight).At(0, BodyY));
    }

    public static SceneObject Match() => Showcase(new TextMeshGenerator_MATCH_NUMBER(),
        Ui.Panel(ShowcaseWidth, ShowcaseHeight, Palette.Ink, 44, Number(210, Color.White)));

    public static SceneObject Mirror()
    {
        var glass = new Image(ShowcaseWidth - 36, ShowcaseHeight - 36)
        {
            Color = Color.Hex(0xE4F7FF),
            LowerColor = Color.Hex(0x9FD8F7),
            CornerRadius = ShowcaseHeight,
        };
        // The negative x scale mirrors the digits alone, so the label can hold the plain number.
        return Showcase(new TM_MIRROR_MATCH_NUMBER(), Ui.Panel(ShowcaseWidth, ShowcaseHeight, Palette.Violet, ShowcaseHeight,
            new SceneObject("Glass", glass),
            Glint(110).At(-118, 40),
            Glint(60).At(130, -44),
            Number(190, Palette.Ink).Scaled(-1, 1, 1)));

        static SceneObject Glint(float length) => Ui.Panel(16, length, Color.White, 8).Turned(0, 0, -32);
    }

    public static SceneObject Shutters()
    {
        // A digit is about 125 wide, so each always has a slat or more across it.
        const float pitch = 76, slat = 44, rim = 20;
        // The gaps are 32 wide. Seven slats reach from -288 to 212, or from -212 to 288 when
        // shifted right by a whole pitch, so the window from -180 to 180 stays covered.
        const int slats = 7;
        return Showcase(new TM_THINK_IT(), Ui.Panel(ShowcaseWidth, ShowcaseHeight, Palette.Ink, 44,
            Number(210, Color.White),
            new SceneObject("Shutters", new Clip(ShowcaseWidth - 2 * rim, ShowcaseHeight),
                new SceneObject("Slats", new Drift(pitch, speed: 70)).With(Enumerable.Range(0, slats).Select(i =>
                    Ui.Panel(slat, ShowcaseHeight - 2 * rim, Palette.Teal, 10).At((i - slats / 2f) * pitch, 0))))));
    }

    /// <summary>The title, the number to find in some disguise, and six answers.</summary>
    private static SceneObject Showcase(SixOptionPresenter presenter, SceneObject disguise) => GateWindow.Gate(presenter,
        Tile(ShowcaseHeight,
            Ui.Text("", 76, Width - ShowcaseWidth - 60, 220).At(-ShowcaseWidth / 2, 0).Label(out presenter.m_TitleText),
            disguise.At((Width - ShowcaseWidth) / 2, 0).Label(out presenter.m_TextField)).At(0, ShowcaseY),
        Row(presenter, 3, 404).At(0, -87));

    /// <summary>
    /// Creates the presenter's option labels along with the buttons, row by row from the top left.
    /// Three columns make six answers, two make four.
    /// </summary>
    private static SceneObject Row(OptionRowPresenter presenter, int columns, float height) =>
        Answers(columns, 2, height, out presenter.m_TextField_Option, (_, answer, label, mark) =>
            answer.With(new Option_Select_Match(presenter) { m_TextField = label, Mark = mark }));
}

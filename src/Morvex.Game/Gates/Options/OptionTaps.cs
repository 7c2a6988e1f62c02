namespace Morvex.Game.Gates;

/// <summary>An option of a row, or a box of the shell game. It answers with its own label, and clicks.</summary>
public sealed class Option_Select_Match(QuestionPresenter presenter) : OptionTap(presenter)
{
    public required Label m_TextField;

    public override string Answer => m_TextField.Text;

    protected override void OnPointerPressed() => SoundManager.playButtonClickClip();
}

/// <summary>One of the two answers to a sum; its tag says which.</summary>
public sealed class OptionSelect(TextMeshGenerator_OPTION_ANSWER m_TextMeshGenerator) : OptionTap(m_TextMeshGenerator)
{
    public const string LeftTag = "LEFT", RightTag = "RIGHT";

    public override string Answer =>
        (Owner.Tag == LeftTag ? m_TextMeshGenerator.m_Answer_1 : m_TextMeshGenerator.m_Answer_2).ToString();
}

/// <summary>One of the three answers offered after a wrong typed entry; its tag says which.</summary>
public sealed class OptionSelect_OnKEYBOARD(TypedAnswerPresenter m_TextMeshGenerator) : OptionTap(m_TextMeshGenerator)
{
    public static readonly string[] OptionTags = ["OPTION_1", "OPTION_2", "OPTION_3"];

    public override string Answer => m_TextMeshGenerator.m_Answer[Array.IndexOf(OptionTags, Owner.Tag)].ToString();
}

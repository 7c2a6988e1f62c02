namespace Morvex.Game.Gates;

/// <summary>An arrow sweeps over eleven numbers, and the player stops it on the asked one.</summary>
public sealed class TM_HORIZONTAL_SELECT_NUMBER() : SelectorPresenter([Line, 2, Line, 4, Line, 6, Line, 7, Line, 9, 10])
{
    /// <summary>The arrow starts on the first number, even if no physics step has told it so yet.</summary>
    public override string PointedAnswer =>
        m_SelectionArrowGM.Get<SET_ArrowScript_RACE>().m_SelectedAnswer ?? m_TextField_Option[0].Text;
}

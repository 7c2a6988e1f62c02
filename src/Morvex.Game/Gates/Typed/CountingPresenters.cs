using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>Shows as many things as the right answer, to be counted and typed. The title stands in the empty entry box.</summary>
public abstract class CountingPresenter : KeypadPresenter
{
    /// <summary>The parent of the things, all hidden at first.</summary>
    public SceneObject _SET = null!;

    public Label m_PlaceHolderTextField => m_TitleText!;

    public virtual void setCountObjectCount()
    {
        for (var i = 0; i < m_RealAnswer; i++)
            _SET[i].Show();
    }

    protected override void Fill(RoundQuestionSet questions, int q)
    {
        base.Fill(questions, q);
        setCountObjectCount();
    }

    protected override void OnFrame()
    {
        m_PlaceHolderTextField.Owner.SetShown(m_AnswerTextField.Text.Length == 0);
        base.OnFrame();
    }
}

/// <summary>Count fruit.</summary>
public sealed class TM_COUNT_ITEM : CountingPresenter;

/// <summary>Count cubes.</summary>
public sealed class TM_COUNT_ITEM_CUBE : CountingPresenter;

/// <summary>Count cubes that sway, or at about half of the gates bob.</summary>
public sealed class TM_COUNT_ITEM_CUBE_ANIM : CountingPresenter
{
    public override void setCountObjectCount()
    {
        if (Random.Chance(0.5f))
        {
            foreach (var cube in _SET.Children)
                cube.Get<CountItemAnim>().m_IsVerticalDir = true;
        }
        base.setCountObjectCount();
    }
}

/// <summary>Count pulsing bars.</summary>
public sealed class TM_COUNT_ITEM_BAR_ANIM : CountingPresenter;

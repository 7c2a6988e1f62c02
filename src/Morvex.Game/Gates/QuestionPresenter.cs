using Morvex.Game.Race;
using Morvex.Game.Track;

namespace Morvex.Game.Gates;

public abstract class QuestionPresenter : Gate
{
    public SceneObject m_SkipButtonGM = null!;
    public bool m_StartQuestion;

    public virtual bool UsesKeypad => false;

    public virtual bool WantsKeypad => false;

    public virtual void Ask(RoundQuestionSet questions, int q, QX_TranslateText texts) { }
}

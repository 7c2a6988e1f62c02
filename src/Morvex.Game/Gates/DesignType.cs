using Morvex.Game.Race;

namespace Morvex.Game.Gates;

/// <summary>One kind of question: its gate, the number of its title, and the rule by which its questions are made.</summary>
public sealed class DesignType(Template gate, int? title, QuestionRule rule)
{
    public QuestionRule Rule => rule;

    /// <summary>A fresh gate, with its <see cref="QuestionPresenter"/> on the root.</summary>
    public SceneObject Template()
    {
        var copy = gate();
        copy.Get<QuestionPresenter>().TitleNumber = title;
        return copy;
    }
}

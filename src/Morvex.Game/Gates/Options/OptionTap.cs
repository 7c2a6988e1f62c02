namespace Morvex.Game.Gates;

/// <summary>An answer on a card. A press on it counts wherever it is let go, and only the first one of an arrival does.</summary>
public abstract class OptionTap(QuestionPresenter presenter) : Behaviour
{
    /// <summary>Shows that this option was the one taken.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>The number that it stands for, as text.</summary>
    public abstract string Answer { get; }

    protected override void OnHidden() => Mark.Hide();

    protected override void OnPointerReleased()
    {
        if (!presenter.TrySelect(Answer))
            return;
        Mark.Show();
        CallLater(callAction, QuestionPresenter.TapDelay);
    }

    private void callAction() => presenter.m_OptionSelected = true;
}

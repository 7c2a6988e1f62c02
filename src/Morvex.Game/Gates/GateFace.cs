namespace Morvex.Game.Gates;

/// <summary>
/// Decides what a gate's window shows: a sign until the runner arrives, then the card in the player's lane and a mere
/// thought bubble in a computer's. A hidden card costs nothing to draw and takes no taps.
/// </summary>
public sealed class GateFace(QuestionPresenter presenter) : Behaviour
{
    public required SceneObject Card { get; init; }

    public required SceneObject Invitation { get; init; }

    public required SceneObject RivalSign { get; init; }

    public required SceneObject RivalThought { get; init; }

    private bool revealed;

    public void Reveal() => Display(true);

    // The lane is not known until the gate has been placed.
    protected override void OnStart() => Display(revealed);

    // A window that comes back after a fall keeps its question to itself until it is asked again.
    protected override void OnHidden() => Display(false);

    private void Display(bool question)
    {
        revealed = question;
        var forPlayer = presenter.m_IS_MAIN_PLAYER;
        Card.SetShown(forPlayer && question);
        Invitation.SetShown(forPlayer && !question);
        RivalThought.SetShown(!forPlayer && question);
        RivalSign.SetShown(!forPlayer && !question);
    }
}

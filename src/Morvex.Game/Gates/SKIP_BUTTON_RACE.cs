using Morvex.Game.Runners;

namespace Morvex.Game.Gates;

/// <summary>The button on a card that skips the round. Its label says whether that costs a token or plays an ad.</summary>
public sealed class SKIP_BUTTON_RACE(QuestionPresenter presenter) : Behaviour
{
    public required SceneObject m_VideoArrowGM;
    public required Label m_Skip_ButtonText;

    protected override void OnPointerPressed() => SoundManager.playButtonClickClip();

    protected override void OnPointerReleased() { _ = presenter; }
}

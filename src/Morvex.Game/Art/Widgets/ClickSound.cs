namespace Morvex.Game.Art;

/// <summary>Clicks when its button is pressed.</summary>
public sealed class ClickSound : Behaviour
{
    protected override void OnPointerPressed()
    {
        if (Owner.Get<Button>().Interactable)
            SoundManager.playButtonClickClip();
    }
}

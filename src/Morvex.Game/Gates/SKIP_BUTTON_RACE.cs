using Morvex.Game.Runners;

namespace Morvex.Game.Gates;

/// <summary>The button on a card that skips the round. Its label says whether that costs a token or plays an ad.</summary>
public sealed class SKIP_BUTTON_RACE(QuestionPresenter presenter) : Behaviour
{
    public required SceneObject m_VideoArrowGM;
    public required Label m_Skip_ButtonText;

    private (int Skips, string? Word) written;

    protected override void OnFrame()
    {
        var skips = Preferences.GetInt(Keys.Skips);
        var word = skips switch
        {
            <= 0 => QX_TranslateText.m_SkipRoundString,
            1 => QX_TranslateText.m_SkipString,
            _ => QX_TranslateText.m_SkipSString,
        };
        if (written == (skips, word))
            return;
        written = (skips, word);
        m_VideoArrowGM.SetShown(skips <= 0);
        m_Skip_ButtonText.Text = skips <= 0 ? word : $"{skips}\n{word}";
    }

    protected override void OnPointerPressed() => SoundManager.playButtonClickClip();

    protected override void OnPointerReleased() =>
        presenter.m_MainPlayer?.Get<Player_123_RACE>().player_RACE_INSTANCE.skipRound();
}

/*
 * Polls the saved token count and the rewarded ad's loaded flag each frame, so nothing has to
 * notify it when either changes.
 */
namespace Morvex.Game.Shell;

/// <summary>Shows a control's loading bar while there is neither token nor ad, and captions the revive button.</summary>
public sealed class QX_ADLoadingBar : Behaviour
{
    public const string ReviveButtonName = "Button_Revive";

    public required SceneObject m_LaodingBarGM, m_VideoPlayGM;
    public required Label m_Revive_ButtonText;

    private (int Skips, string? Word) written;

    protected override void OnFrame()
    {
        var skips = Preferences.GetInt(Keys.Skips);
        m_LaodingBarGM.SetShown(skips == 0 && !ZEB_MainSDK.m_Is_Reward_AdIsLoaded);

        var word = skips > 1 ? QX_TranslateText.m_ReviveSString : QX_TranslateText.m_ReviveString;
        // The loading bar above applies to any owner, the caption only to the revive button. Zero
        // tokens give the bare word, 1 the singular and 3 a caption such as "3" plus the plural.
        if (Owner.Name != ReviveButtonName || written == (skips, word))
            return;
        written = (skips, word);
        m_VideoPlayGM.SetShown(skips <= 0);
        m_Revive_ButtonText.Text = skips <= 0 ? word : $"{skips} {word}";
    }
}

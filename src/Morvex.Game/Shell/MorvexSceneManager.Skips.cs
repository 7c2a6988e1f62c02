/*
 * Keeps the skip token count in the preferences and opens and closes the pop-up, while the
 * skipping itself is left to the race player. A share reports its start and ends in FeedCallback,
 * which grants the tokens and then marks the share as used. That mark allows one grant, and
 * OnStart reads the same key to decide whether the share button appears.
 */
namespace Morvex.Game.Shell;

// The skip pop-up, and the share that earns skip tokens.
public sealed partial class MorvexSceneManager
{
    /// <summary>
    /// The announcement in FeedCallback spells this number out, so the two have to change together.
    /// </summary>
    private const int SkipsPerShare = 3;
    private const string ShareEvent = "SHARE_SKIP_PURCHASE";

    /// <summary>While set, the moving selectors take no tap.</summary>
    public static bool m_ISSKIP_WINDOW_IS_ACTIVE;

    public SceneObject m_SkipPopUpDialog = null!, m_ShareButtonGM = null!;

    public void showSkipRoundPopUP() => m_SkipPopUpDialog.Show();

    public void hideSkipRoundPopUP() => m_SkipPopUpDialog.Hide();

    public void skipRoundFromPopUP() => m_PLAYER_RACE_INSTANCE.skipRoundFromPopUp();

    public int getSkipCount() => Preferences.GetInt(Keys.Skips);

    public void startShareSkipPurchasing()
    {
        Report(ProgressStatus.Start, ShareEvent);
        Services.Share.ShareLink(Services.Settings.StoreLink, Services.Settings.ShareSentence, FeedCallback);
    }

    private void FeedCallback(ShareResult result)
    {
        // A failed or cancelled share leaves the mark unset and the button in place, so the player
        // can try again.
        if (result.Cancelled || result.Error.Length > 0)
        {
            Log.Debug($"Share error: {result.Error}");
            Announce("Error in Share");
            return;
        }

        // Two quick taps can start two shares before the button goes.
        if (Preferences.GetInt(Keys.ShareWindow) == 1)
            return;
        Preferences.Add(Keys.Skips, SkipsPerShare);
        Announce("3 SKIPS/REVIVES PURCHASED");
        Report(ProgressStatus.Complete, ShareEvent);
        hideSkipRoundPopUP();
        Preferences.SetInt(Keys.ShareWindow, 1);
        m_ShareButtonGM.Hide();
        Log.Debug("Success");
    }

    private void Announce(string message) =>
        FloatingText.instance.InitializeScriptableText(FloatingText.StatusStyle, Owner.Position, message);
}

/*
 * Visits the windows around the game itself in one session: settings, languages, skips, sharing,
 * rating and both kinds of ad. Each window is opened, saved and usually closed again, because the
 * next tap needs its button uncovered. The skip and share windows are shown over a race, so a bot
 * first runs to a gate. The ads come last and are called up directly through the SDK object.
 */
using Morvex.Desktop.Services;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>The home screen with its windows, the skip pop-up over a race, and what the services show.</summary>
public static class ShellTour
{
    public static void Walk(TourSettings tour)
    {
        var session = tour.NewSession();
        var ads = session.Manager.Owner.Get<ZEB_MainSDK>();

        void Save(string name, float after = 0.6f)
        {
            session.Wait(after);
            tour.Save(session, $"shell-{name}");
        }

        Save("home");
        Save("home-cheer", 3.9f);
        session.Tap("Button_Settings");
        Save("settings");
        string[] switches = ["Button_SoundSwitch", "Button_Vibration"];
        foreach (var name in switches)
            session.Tap(name);
        // Both switches have been tapped once here; the second loop taps them back, so the later
        // pictures have the starting settings.
        Save("settings-off");
        foreach (var name in switches)
            session.Tap(name);
        session.Tap("Button_CloseSettings");
        session.Tap("Button_Languages");
        Save("languages");
        session.Tap("Button_CloseLanguages");

        new RaceBot(session).ReachGate();
        session.Tap("Skips");
        Save("skip");
        session.Tap(SkipWindow.ShareButton);
        Save("share");
        session.Tap(ShareSheet.CopyButton);
        // Shown by force right after the copy, so that one picture holds both results. The
        // callback ignores the answer.
        session.Scene.Require<GameServices>().RatePopup.ForceShow(_ => { });
        Save("shared-and-rate");
        session.Tap("Skips");
        Save("skip-after-share", 2);
        session.Tap(SkipWindow.CloseButton);

        ads.SDK_Show_InterstitialAd();
        Save("interstitial", 1.5f);
        // The real overlay keeps an ad up until it is closed, so this one must go before the next
        // is shown.
        session.Tap(AdScreens.CloseButton);
        ads.showRewardedAd();
        Save("rewarded", 2.2f);
        // Comes 2.2 + 3.5 = 5.7 seconds into the rewarded ad.
        Save("rewarded-paid", 3.5f);
    }
}

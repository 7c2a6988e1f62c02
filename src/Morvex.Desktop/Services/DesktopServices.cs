/*
 * Wires up the services for one stage. Ads, remote config, reachability, the share sheet and the
 * rate card share a single Overlay. Program runs this beside the opening of the window, so nothing
 * here may count on the window being there.
 */
using Morvex.Desktop.Storage;

namespace Morvex.Desktop.Services;

/// <summary>The game's services as a desktop offers them.</summary>
internal static class DesktopServices
{
    public static GameServices Create(
        Stage stage, GameSettings settings, IAnalytics analytics, INotifications notifications, DataFolder folder)
    {
        var overlay = new Overlay(stage);
        // Nothing here keeps the notice; it is made for what its constructor does with the overlay
        // and the folder.
        _ = new SaveNotice(overlay, folder);
        return new GameServices
        {
            Settings = settings,
            Ads = new HouseAds(overlay, settings, new AdScreens()),
            Analytics = analytics,
            RemoteConfig = new HttpRemoteConfig(overlay, settings.RemoteConfigAddress),
            Reachability = new HttpReachability(overlay, settings.ConnectivityAddress),
            Share = new ShareSheet(overlay, DesktopShell.Copy),
            RatePopup = new RateCard(overlay, settings.StoreLink, DesktopShell.Open),
            Notifications = notifications,
            Names = new NameList(Random.Shared.Next()),
        };
    }
}

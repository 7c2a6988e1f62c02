/*
 * Checks the service's dependencies, then starts two callback chains. One sets defaults, fetches
 * and activates; the other fetches, activates and copies the two numbers into the scene manager's
 * static fields. A coroutine waits each frame until either chain sets the shared flag.
 */
namespace Morvex.Game.Shell;

/// <summary>The remote-configuration bootstrap: once per launch it fetches the ad interval and the reminder's hour.</summary>
public sealed class FireBaseInit : GameBehaviour
{
    public const string AdIntervalKey = "config_Ad_FrequencyTimerValue_Android";
    public const string NotifyHourKey = "config_NotificationTimerValueInHour";

    /// <summary>Either of the two chains has finished.</summary>
    private bool firebaseInitialized;

    private IRemoteConfig Config => Services.RemoteConfig;

    protected override void OnStart() => Run(Launch());

    private IEnumerable<Wait> Launch()
    {
        Config.CheckDependencies(OnDependenciesChecked);
        while (!firebaseInitialized)
            yield return Wait.NextFrame;
    }

    private void OnDependenciesChecked(DependencyStatus status)
    {
        // Set before the status is examined, so app events are collected whichever way the check
        // went.
        Services.Analytics.CollectsAppEvents = true;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve the app services' dependencies: {status}");
            Scene.Host.Quit();
            return;
        }
        // Neither chain waits for the other: the second fetch is requested without waiting for the
        // defaults to be set.
        InitializeRemoteConfig();
        FetchDataAsync();
    }

    private void InitializeRemoteConfig() => Config.SetDefaults(
        new Dictionary<string, long> { [AdIntervalKey] = 30, [NotifyHourKey] = 20 },
        () => Config.Fetch(() => Config.Activate(() => firebaseInitialized = true)));

    private void FetchDataAsync()
    {
        Log.Debug("Fetching data...");
        Config.Fetch(FetchComplete);
    }

    private void FetchComplete()
    {
        var status = Config.LastFetchStatus;
        // Only a successful fetch leads to the copy; otherwise the static fields keep the values
        // they had.
        if (status == FetchStatus.Success)
            Config.Activate(updateRemoteValues);
        else if (status == FetchStatus.Pending)
            Log.Error("Retrieval hasn't finished.");
        else
            Log.Error($"{nameof(FetchComplete)} was unsuccessful\n{nameof(Config.LastFetchStatus)}: {status}");
        // Set after a failure too, so the wait in Launch ends; it does not mean the values have
        // been copied.
        firebaseInitialized = true;
    }

    private void updateRemoteValues()
    {
        // Unchecked narrowing wraps an oversized value instead of throwing: 4294967297 becomes 1.
        MorvexSceneManager.m_IS_INTERSTITIAL_AD_INTERVAL_TIME = unchecked((int)Config.GetLong(AdIntervalKey));
        MorvexSceneManager.m_NOTIFY_TIME_IN_HOUR = unchecked((int)Config.GetLong(NotifyHourKey));
    }
}

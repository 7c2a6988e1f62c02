namespace Morvex.Game.Shell;

// The internet check.
public sealed partial class MorvexSceneManager
{
    /// <summary>What the last internet check found.</summary>
    public bool m_IsConnected;

    public void manuallyCheckInternet() => Services.Reachability.StartCheck();

    /// <summary>Both modes hear of every result, whichever is shown.</summary>
    private void OnNetCheckFinished()
    {
        var status = Services.Reachability.Status;
        Log.Debug(status.ToString());
        m_IsConnected = status == NetworkStatus.Connected;
        if (m_IsConnected)
        {
            m_PLAYER_RACE_INSTANCE.CheckInConnection();
            m_PLAYER_IQ_INSTANCE.CheckInConnection();
        }
        else
        {
            m_PLAYER_RACE_INSTANCE.checkInternetConnection();
            m_PLAYER_IQ_INSTANCE.checkInternetConnection();
        }
        Log.Debug($"m_IsConnected----------------- {m_IsConnected}");
    }
}

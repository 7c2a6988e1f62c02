namespace Morvex.Game.Iq;

// The dialog that holds play up while the device is offline. Every check's result comes here, whichever mode is shown.
public sealed partial class Player_IQ
{
    public SceneObject m_NetworkDialogGM = null!;
    public Button NWChkButtonGm = null!;
    public Label NWChkButtonText = null!;

    /// <summary>A check has found no connection.</summary>
    public void checkInternetConnection()
    {
        ShowCheckButton(waiting: false);
        if (!m_SceneManager.m_IsConnected)
            SetOnline(false);
    }

    /// <summary>A check has found a connection, or the check button asks for another.</summary>
    public void CheckInConnection()
    {
        ShowCheckButton(waiting: !m_SceneManager.m_IsConnected);
        if (m_SceneManager.m_IsConnected)
            SetOnline(true);
        else
            m_SceneManager.manuallyCheckInternet();
    }

    private void SetOnline(bool online)
    {
        m_IS_NETWORK_CONNECTION_ACTIVE = online;
        m_IS_GAME_PLAYING = online && IsLevelUnderWay;
        m_NetworkDialogGM.SetShown(!online);
    }

    private void ShowCheckButton(bool waiting) =>
        (NWChkButtonGm.Interactable, NWChkButtonText.Text) = (!waiting, waiting ? "Wait..." : "Check");
}

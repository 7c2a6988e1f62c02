namespace Morvex.Game.Shell;

// The dialog that holds play up while the device is offline. Both modes hear of every check, whichever is shown.
public abstract partial class ModeController
{
    public SceneObject m_NetworkDialogGM = null!;
    public Button NWChkButtonGm = null!;
    public Label NWChkButtonText = null!;

    /// <summary>What the check button says when it can be pressed, and while a check is under way.</summary>
    protected abstract (string Check, string Wait) CheckButtonWords { get; }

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

    /// <summary>Stops play or lets it go on. The dialog has been shown or hidden already.</summary>
    protected abstract void OnConnectionChecked(bool online);

    /// <summary>An ad that is missing may mean that the connection has gone.</summary>
    protected void DoubtConnection()
    {
        m_SceneManager.m_IsConnected = false;
        m_SceneManager.manuallyCheckInternet();
    }

    private void SetOnline(bool online)
    {
        m_NetworkDialogGM.SetShown(!online);
        OnConnectionChecked(online);
    }

    private void ShowCheckButton(bool waiting)
    {
        NWChkButtonGm.Interactable = !waiting;
        NWChkButtonText.Text = waiting ? $"{CheckButtonWords.Wait}..." : CheckButtonWords.Check;
    }
}

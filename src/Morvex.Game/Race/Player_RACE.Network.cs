using Morvex.Game.Iq;

namespace Morvex.Game.Race;

// Every internet check ends up here, whichever mode is shown: the clock that it stops is the whole game's.
public sealed partial class Player_RACE
{
    public SceneObject m_NetworkDialogGM = null!;
    public Button NWChkButtonGm = null!;
    public Label NetworkCheckText = null!;

    /// <summary>A check has not found a connection.</summary>
    public void checkInternetConnection()
    {
        SetCheckButton(waiting: false);
        if (m_SceneManager.m_IsConnected)
            return;
        Time.Scale = 0;
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
        m_NetworkDialogGM.Show();
    }

    /// <summary>A check has found a connection, or the player asks for another.</summary>
    public void CheckInConnection()
    {
        SetCheckButton(waiting: !m_SceneManager.m_IsConnected);
        if (!m_SceneManager.m_IsConnected)
        {
            m_SceneManager.manuallyCheckInternet();
            return;
        }
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = true;
        m_NetworkDialogGM.Hide();
        Resume();
    }

    private void SetCheckButton(bool waiting)
    {
        NWChkButtonGm.Interactable = !waiting;
        NetworkCheckText.Text = waiting ? $"{Texts.m_WaitString}..." : Texts.m_CheckString;
    }
}

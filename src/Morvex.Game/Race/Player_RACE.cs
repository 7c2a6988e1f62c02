namespace Morvex.Game.Race;

public sealed partial class Player_RACE : GameBehaviour
{
    public MorvexSceneManager m_SceneManager = null!;
    public Camera m_MainCamera = null!;

    public void init_Designs() { }
    public void setMorvexText() { }
    public void skipRound() { }
    public void skipRoundFromPopUp() { }
    public void OnMaxRewardComplete() { }

    /// <summary>A rewarded ad has closed, paid or not, or could not be shown.</summary>
    public void OnRewardedAdEnded() { }

    public void showCustomKeyBoard() { }
    public void hideCustomKeyBoard() { }
    public void checkInternetConnection() { }
    public void CheckInConnection() { }
}

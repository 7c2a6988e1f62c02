namespace Morvex.Game.Iq;

public sealed partial class Player_IQ : GameBehaviour
{
    public bool m_IsShowFireworks, m_IsOffFireworks;

    /// <summary>The picture and the title of each band of twenty puzzles, while the table lasts and after.</summary>
    public Picture?[] m_ProgressImg = [], m_INFINITE_ProgressImg = [];
    public string[] m_ProgressTitle = [], m_INFINITE_ProgressTitle = [];

    public void showInterstitialAd() { }

    public void addHint() { }

    public void skipPuzzle() { }

    public void OnMaxRewardComplete() { }

    public void checkInternetConnection() { }

    public void CheckInConnection() { }
}

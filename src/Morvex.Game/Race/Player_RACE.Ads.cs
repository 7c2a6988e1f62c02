namespace Morvex.Game.Race;

// The ads around a round, and what their rewards pay for.
public sealed partial class Player_RACE
{
    /// <summary>What a pending rewarded ad pays for.</summary>
    public enum REQUEST_TYPE
    {
        REVIVE_REQUEST = 0,
        NONE = 2,
        INTER_AD_AFTER_REWARD = 3,
    }

    private REQUEST_TYPE _requestType = REQUEST_TYPE.NONE;

    public void OnMaxRewardComplete()
    {
        var request = _requestType;
        _requestType = REQUEST_TYPE.NONE;
        if (request == REQUEST_TYPE.REVIVE_REQUEST)
        {
            revive();
            Resume();
        }
        else if (request == REQUEST_TYPE.INTER_AD_AFTER_REWARD)
        {
            zEB_MainSDK.SDK_Show_InterstitialAd();
        }
    }

    /// <summary>The ad after a won round. A rewarded ad, if ready, goes first, and its reward brings the interstitial.</summary>
    public void showInterstitialAd()
    {
        if (!m_SceneManager.m_AllowToShowAd || !HasInterstitialOrChecksInternet())
            return;
        _requestType = REQUEST_TYPE.INTER_AD_AFTER_REWARD;
        if (zEB_MainSDK.isRewardAdReady())
            zEB_MainSDK.showRewardedAd();
        else
            zEB_MainSDK.SDK_Show_InterstitialAd();
        NoteInterstitial();
    }

    /// <summary>An interstitial for a lost round. The game stands still until it closes.</summary>
    public void showInterstitialAd_ONFAIL()
    {
        if (!m_SceneManager.m_AllowToShowAd_OnFAIL || !HasInterstitialOrChecksInternet())
            return;
        Time.Scale = 0;
        zEB_MainSDK.SDK_Show_InterstitialAd();
        NoteInterstitial();
    }

    private bool HasInterstitialOrChecksInternet()
    {
        if (zEB_MainSDK.isInterstitialAdReady())
            return true;
        DoubtConnection();
        Log.Debug("----------------- Not Ad");
        return false;
    }

    private void NoteInterstitial()
    {
        m_SceneManager.RestartAdInterval();
        Report(ProgressStatus.Start, IsEasy ? "EM_INTER_AD" : "HM_INTER_AD", 0);
    }
}

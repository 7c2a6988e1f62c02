namespace Morvex.Game.Shell;

// The timers that say when each mode may show an interstitial.
public sealed partial class MorvexSceneManager
{
    private const int IntervalSeconds = 20, SecondsBetweenRaceAds = 50, ExtraAfterFirstAd = 9;

    /// <summary>Seconds from an ad's end until a lost round may show one. Remote configuration may change it.</summary>
    public static int m_IS_INTERSTITIAL_AD_INTERVAL_TIME;

    /// <summary>The IQ mode may show an interstitial.</summary>
    public bool _IsAdIntervalIsOver;

    /// <summary>The race may show an interstitial after a won round, and after a lost one.</summary>
    public bool m_AllowToShowAd, m_AllowToShowAd_OnFAIL;

    /// <summary>Restarts the wait for <see cref="_IsAdIntervalIsOver"/>, and leaves the flag as it is.</summary>
    public void invokeInterval() => Restart(setAdintervalflag, IntervalSeconds);

    /// <summary>The IQ mode shows no interstitial for a whole interval from now.</summary>
    public void RestartAdInterval()
    {
        _IsAdIntervalIsOver = false;
        invokeInterval();
    }

    /// <summary>An ad has ended: the race shows no other for a while.</summary>
    public void callLevelEndAdTimer()
    {
        m_AllowToShowAd = m_AllowToShowAd_OnFAIL = false;
        var extra = 0f;
        if (Preferences.GetInt(Keys.FirstPlayAd) == 0)
        {
            Preferences.SetInt(Keys.FirstPlayAd, 1);
            extra = ExtraAfterFirstAd;
        }
        Restart(callAdTimer, SecondsBetweenRaceAds + extra);
        Restart(callAdTimer_OnFail, m_IS_INTERSTITIAL_AD_INTERVAL_TIME + extra);
    }

    private void setAdintervalflag() => _IsAdIntervalIsOver = true;

    private void callAdTimer() => m_AllowToShowAd = true;

    private void callAdTimer_OnFail() => m_AllowToShowAd_OnFAIL = true;

    private void Restart(Action timer, float seconds)
    {
        CancelCalls(timer);
        CallLater(timer, seconds);
    }
}

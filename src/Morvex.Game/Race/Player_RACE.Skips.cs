namespace Morvex.Game.Race;

// Skipping a round, for a token or a rewarded ad. A skipped round counts as won, and pays no coins.
public sealed partial class Player_RACE
{
    private const float SkipWindowSeconds = 2;

    /// <summary>The window that calls a skipped round completed.</summary>
    public SceneObject m_Review_WindowGM = null!;

    public Label m_Review_RoundTextGM = null!;

    private bool isSkipping, keypadWasUpBeforeSkip;

    private bool IsWaitingForSkipAd => _requestType == REQUEST_TYPE.REVIVE_REQUEST;

    /// <summary>The round has its result, or is about to.</summary>
    private bool IsRoundDecided => isSkipping || IsWaitingForSkipAd || isDestroyingOrLevelCompletingGame;

    private bool HasReachedAGate => m_MainPlayerMeshObj?.m_CurrentQuestionTypeGM is not null;

    /// <summary>From a gate's own button, which prefers a token to an ad.</summary>
    public void skipRound()
    {
        if (m_SceneManager.getSkipCount() < 1)
        {
            SkipForAd();
            Resume();
        }
        else if (HasReachedAGate && !IsRoundDecided)
        {
            PrepareSkip();
            OnMaxRewardComplete();
            Preferences.Add(Keys.Skips, -1);
        }
    }

    /// <summary>From the skip pop-up, which never spends a token.</summary>
    public void skipRoundFromPopUp()
    {
        m_SceneManager.hideSkipRoundPopUP();
        SkipForAd();
    }

    /// <summary>A rewarded ad is over. If a skip is still waiting for it, it has not paid: back to the same question.</summary>
    public void OnRewardedAdEnded()
    {
        if (!IsWaitingForSkipAd)
            return;
        _requestType = REQUEST_TYPE.NONE;
        if (keypadWasUpBeforeSkip)
            showCustomKeyBoard();
        Resume();
    }

    public void revive()
    {
        isSkipping = true;
        StopEffects();
        m_Review_WindowGM.Show();
        Run(ScaleRect(m_Review_WindowGM, 0, 1, WindowSeconds));
        m_Review_RoundTextGM.Text = $"{Texts.m_RoundString} {m_ROUND_NUMBER}\n{Texts.m_CompletedString}";
        CallLater(callLateRevive, SkipWindowSeconds);
    }

    public void callLateRevive()
    {
        Run(ScaleRect(m_Review_WindowGM, 1, 0, WindowSeconds));
        levelComplete();
    }

    private void SkipForAd()
    {
        if (IsRoundDecided)
            return;
        if (!zEB_MainSDK.isRewardAdReady())
        {
            FloatingText.instance.InitializeScriptableText(FloatingText.StatusStyle, Owner.Position, "Ad Unavailable");
            ReportMissingAd("REWARD_USER_FAIL");
        }
        else if (HasReachedAGate)
        {
            PrepareSkip();
            zEB_MainSDK.showRewardedAd();
        }
    }

    private void PrepareSkip()
    {
        keypadWasUpBeforeSkip = IsKeypadUp;
        hideCustomKeyBoard();
        Report(ProgressStatus.Start, $"NEXT_REWARD_RACE_LEVEL_{StoredRound.Index}", 0);
        _requestType = REQUEST_TYPE.REVIVE_REQUEST;
        Time.Scale = 0;
    }
}

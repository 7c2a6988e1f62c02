namespace Morvex.Game.Shell;

/// <summary>The housekeeping that the controllers of both modes do alike.</summary>
public abstract partial class ModeController : GameBehaviour
{
    protected const float WindowSeconds = 0.5f;

    public required MorvexSceneManager m_SceneManager;
    public required ZEB_MainSDK zEB_MainSDK;

    private double startTime;

    public void ForceShowPopup() => Services.RatePopup.ForceShow(PopupClosedMethod);

    protected override void OnCreated() => startTime = Time.RealNow;

    /// <summary>How much of a level was played last time. It never claims all of it.</summary>
    protected static string PercentLine(float played, float length, string completedWord)
    {
        var percent = length > 0 ? (int)(played / length * 100) : 0;
        return percent >= 100 ? $"99 % {completedWord}" : $"{Math.Max(percent, 0)} % {completedWord} ";
    }

    /// <summary>The start-up work that does not depend on the mode.</summary>
    protected void PrepareDevice(string dailyMarkerKey)
    {
        Scene.Host.KeepsScreenAwake = true;
        Scene.Host.TargetFrameRate = 60;
        Scene.Pointer.Touches.MultiTouch = false;
        Log.Debug($"Duration: {Time.RealNow - startTime}");

        const string format = "MM/dd/yyyy";
        var today = Scene.Host.LocalTime();
        if (Preferences.GetString(dailyMarkerKey) is var marker && (marker == "" || marker == today.ToString(format)))
            Preferences.SetString(dailyMarkerKey, today.AddDays(1).ToString(format));
    }

    /// <summary>Reports an ad that was wanted and not there, under a name that no other such event has.</summary>
    protected void ReportMissingAd(string prefix)
    {
        var failure = $"{Preferences.GetString(Keys.UniqueAppId)}_{Preferences.GetInt(Keys.FailCount, 1)}";
        Report(ProgressStatus.Start, $"{prefix}_{failure}", 0);
        Preferences.Add(Keys.FailCount, 1, fallback: 1);
    }

    protected IEnumerable<Wait> ScaleRect(SceneObject target, float startScale, float endScale, float duration) =>
        Over(duration, progress => target.Scaled(float.Lerp(startScale, endScale, progress)));

    private void PopupClosedMethod(RateChoice choice) => Log.Debug($"Popup Closed-> ButtonPresed: {choice} -> Resume Game");
}

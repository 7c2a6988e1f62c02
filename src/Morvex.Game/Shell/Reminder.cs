namespace Morvex.Game.Shell;

/// <summary>The notification that calls the player back.</summary>
public static class Reminder
{
    public static Notification After(TimeSpan delay) =>
        new("Hey! Today's try is waiting.", "Trying is a Stepping Stone.", delay, "Opened from the minimised notification");

    /// <summary>For the end of that hour of the day: today's if it has not begun yet, else tomorrow's.</summary>
    public static Notification AtEndOfHour(int hour, DateTime now)
    {
        var hours = hour - now.Hour + (now.Hour < hour ? 0 : 24);
        return After(new TimeSpan(hours, 60 - now.Minute, 0));
    }
}

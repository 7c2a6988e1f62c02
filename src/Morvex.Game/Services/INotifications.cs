namespace Morvex.Game.Services;

/// <summary>A message for later. <paramref name="Data"/> is for the game's own use and is not shown.</summary>
public sealed record Notification(string Title, string Text, TimeSpan Delay, string Data);

/// <summary>Reminders that reach the player outside the game's window.</summary>
public interface INotifications
{
    void Schedule(Notification notification);

    void CancelAll();
}

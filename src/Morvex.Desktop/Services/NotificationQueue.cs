namespace Morvex.Desktop.Services;

/// <summary>Holds notifications until they are due. They last only as long as the game runs.</summary>
public sealed class NotificationQueue(Func<DateTime> clock) : INotifications
{
    private readonly List<(DateTime Since, Notification Notification)> pending = [];

    public void Schedule(Notification notification) => pending.Add((clock(), notification));

    public void CancelAll() => pending.Clear();

    /// <summary>Ask often, also while the window is minimised.</summary>
    public Notification? TakeDue()
    {
        for (var i = 0; i < pending.Count; i++)
        {
            var (since, notification) = pending[i];
            if (clock() - since < notification.Delay)
                continue;
            pending.RemoveAt(i);
            return notification;
        }
        return null;
    }
}

/*
 * Holds scheduled notifications in a list until CancelAll empties it.
 */
namespace Morvex.Playtest;

public sealed class FakeNotifications : INotifications
{
    public List<Notification> Pending { get; } = [];

    public void Schedule(Notification notification) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}

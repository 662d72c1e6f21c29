/*
 * Scheduling adds to the list and only CancelAll empties it; nothing leaves because its time has
 * come, and channels are ignored.
 */
namespace Tarvix.Harness;

/// <summary>Keeps the notifications that are waiting to be shown.</summary>
public sealed class RecordedNotifications : INotificationService
{
    public List<LocalNotification> Pending { get; } = [];

    public Task RequestPermission() => Task.CompletedTask;

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(LocalNotification notification, string channelId) => Pending.Add(notification);

    public void CancelAll() => Pending.Clear();
}

namespace Tarvix.Engine;

/// <summary>How much of the player's attention a notification asks for.</summary>
public enum NotificationImportance { Low = 2, Normal = 3 }

/// <summary>A kind of notification, which the player can silence as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <summary>A notice to be shown at a local time.</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);

/// <summary>Shows notices while the game is in the background.</summary>
public interface INotificationService
{
    /// <summary>Done once the question is settled, whatever the answer.</summary>
    Task RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);

    /// <summary>Drops every notification that has not been shown yet.</summary>
    void CancelAll();
}

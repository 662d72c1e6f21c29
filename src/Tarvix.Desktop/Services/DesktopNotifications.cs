/*
 * Schedule turns each notice into a one-shot timer, and when that fires, Show opens a session bus
 * connection and sends the message that Notify builds. Channels only decide whether a notice is
 * quiet, so they have to be registered before Schedule is called. Timers stay in the list, fired
 * or not, until CancelAll.
 */
using Tmds.DBus.Protocol;

namespace Tarvix.Desktop;

/// <summary>
/// Shows notices through the desktop's notification service. The minimised program sleeps, so timers send them.
/// </summary>
public sealed class DesktopNotifications(TimeProvider clock, ILogSink log) : INotificationService
{
    private const string Service = "org.freedesktop.Notifications";

    private static readonly TimeSpan LongestWait = TimeSpan.FromDays(30);

    private readonly List<ITimer> _timers = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];

    /// <summary>A desktop asks for no permission.</summary>
    public Task RequestPermission() => Task.CompletedTask;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification, string channelId)
    {
        // A time already past gives a wait of 0, so the notice is shown at once.
        var wait = TimeSpan.FromTicks(Math.Max(0, (notification.FireTime - clock.GetLocalNow().DateTime).Ticks));
        // An unknown channel counts as not quiet.
        var isQuiet = _channels.GetValueOrDefault(channelId)?.Importance == NotificationImportance.Low;
        // A notice due in 30 days or more is dropped without a word; system timers refuse waits
        // beyond about 49 days.
        if (wait < LongestWait)
            _timers.Add(clock.CreateTimer(state => _ = Show(notification, isQuiet), null, wait, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        // This stops timers that have yet to fire; a Show already under way runs on.
        _timers.ForEach(timer => timer.Dispose());
        _timers.Clear();
    }

    private async Task Show(LocalNotification notification, bool isQuiet)
    {
        // The timer discards the task, so nobody would see an exception that got out of here.
        try
        {
            if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { } address)
                return;
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Notify(bus, notification, isQuiet));
        }
        catch (Exception error)
        {
            log.Write(LogLevel.Information, $"The desktop shows no notifications: {error.Message}", null);
        }
    }

    private static MessageBuffer Notify(DBusConnection bus, LocalNotification notification, bool isQuiet)
    {
        using var call = bus.GetMessageWriter();
        // The signature lists the types of the arguments, and the writes below must follow it in
        // order and type.
        call.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        call.WriteString("Tarvix");
        call.WriteUInt32(0); // It replaces no earlier notice.
        call.WriteString("applications-games");
        call.WriteString(notification.Title);
        call.WriteString(notification.Text);
        call.WriteArray(Array.Empty<string>());
        // The urgency must go out as a byte: 0 is low, 1 is normal.
        call.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = (byte)(isQuiet ? 0 : 1) });
        call.WriteInt32(-1); // The desktop decides how long it stays.
        return call.CreateMessage();
    }
}

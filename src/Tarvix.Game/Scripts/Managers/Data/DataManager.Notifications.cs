namespace Tarvix.Game;

/// <param name="fireTime">Local time.</param>
public sealed record ScheduledNotificationData(string title, string text, DateTime fireTime);

// On leaving: one notice for when all queued work is done, and reminders to come back after that.
public sealed partial class DataManager
{
    private static readonly NotificationChannel Channel =
        new("1", "Default Channel", "Generic notifications", NotificationImportance.Low);

    private static readonly (string Key, string Text)[] DefaultNotificationTexts =
    [
        ("notif.building_ready.title", "{0} is ready"),
        ("notif.building_ready.body", "{0} finished while you were away."),
        ("notif.unit_ready.title", "{0} is ready"),
        ("notif.unit_ready.body", "{0} finished while you were away."),
        ("notif.spell_ready.title", "{0} is ready"),
        ("notif.spell_ready.body", "{0} finished while you were away."),
        ("notif.all_ready.title", "Everything is ready"),
        ("notif.all_ready.body", "All queued buildings, units, and spells finished while you were away."),
    ];

    private static IEnumerable<Wait> RequestNotificationPermission()
    {
        if (Platform.Notifications is { } service)
            yield return Wait.For(service.RequestPermission());
    }

    private void EnsureCompletionNotificationTranslations()
    {
        var tables = gameData.gameData.translations;
        var english = tables["en"] = tables.GetValueOrDefault("en") ?? [];
        foreach (var (key, text) in DefaultNotificationTexts)
            english.TryAdd(key, text);
    }

    private void SetupNotifications()
    {
        if (Platform.Notifications is not { } service || gameData?.gameData.notifications is not { enabled: true } reminders)
            return;
        var schedule = BuildNotificationSchedule(reminders);
        if (schedule.Count == 0)
            return;
        service.CancelAll();
        service.RegisterChannel(Channel);
        foreach (var (title, text, fireTime) in schedule)
            service.Schedule(new LocalNotification(title, text, fireTime, "icon_0", "icon_1"), Channel.Id);
    }

    private List<ScheduledNotificationData> BuildNotificationSchedule(Notifications reminders)
    {
        List<ScheduledNotificationData> schedule = [];
        var baseTime = GameTime.LocalNow;
        if (IsTownRebuilt && !data.lastBackgroundWasFightActive && ForecastAllReadyTime(baseTime) is { } allReady)
        {
            var title = TranslateNotificationText("notif.all_ready.title");
            schedule.Add(new(title, TranslateNotificationText("notif.all_ready.body"), allReady));
            baseTime = allReady;
        }
        AddGenericNotifications(schedule, reminders, baseTime);
        return [.. schedule.OrderBy(notification => notification.fireTime)];
    }

    // Null when no work is queued, or when some of it will still be unfinished.
    private DateTime? ForecastAllReadyTime(DateTime now)
    {
        try
        {
            var milestones = OfflineProgressService.GetOfflineCompletionMilestones(out var allFinished);
            var latest = milestones.Select(milestone => milestone.timeSeconds).DefaultIfEmpty().Max();
            return allFinished && latest > 0
                ? now.AddSeconds(latest + gameData.gameData.settings.minimumTimePassForNotification)
                : null;
        }
        catch (Exception error)
        {
            Log.Error("The town's progress could not be forecast.", error);
            return null;
        }
    }

    private void AddGenericNotifications(List<ScheduledNotificationData> schedule, Notifications reminders, DateTime baseTime)
    {
        if (reminders.titles.Count == 0 || reminders.texts.Count == 0)
            return;
        foreach (var seconds in GetNotificationTriggerTimes(reminders))
            schedule.Add(new(AnyOf(reminders.titles), AnyOf(reminders.texts), baseTime.AddSeconds(seconds)));

        string AnyOf(List<string> keys) => TranslateNotificationText(keys[GameRandom.Range(0, keys.Count)]);
    }

    private static List<float> GetNotificationTriggerTimes(Notifications reminders) =>
        reminders.triggerTimes.Count > 0 ? reminders.triggerTimes : reminders.triggerTime > 0 ? [reminders.triggerTime] : [];

    private string TranslateNotificationText(string? key, params ReadOnlySpan<object?> values)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        try
        {
            return translations.t(key, values);
        }
        catch (FormatException error)
        {
            Log.Error($"The notification text '{key}' is malformed.", error);
            return key;
        }
    }
}

/*
 * Passes the game's events on to the outside. SendStats reports the player's progress to the
 * backend over HTTP, while LogEvent goes to the analytics and attribution services through
 * LogToBoth. From the first frame on, AutoSendStats also sends a regular report. Each receiver is
 * optional, and one that the platform lacks is skipped.
 */
namespace Tarvix.Game;

/// <summary>The one gateway to the backend's statistics and to the analytics and attribution services.</summary>
public sealed class AnalyticsManager : SceneComponent
{
    private static readonly TimeSpan StatsTimeout = TimeSpan.FromSeconds(30);

    public static AnalyticsManager Instance = null!;

    /// <summary>
    /// Real seconds between the regular reports, so the game's own clock doesn't matter.
    /// </summary>
    private readonly float _statsTimer = 60;

    private static Platform Platform => Host.Current.Platform;

    /// <summary>Sends a report and forgets it. The suffix begins with "&amp;type=" and has its values escaped.</summary>
    public void SendStats(string extra)
    {
        if (Platform.BackendUrl is null)
            return;
        var save = Current.Save;
        // The request is not awaited, so the caller goes on at once and never sees its outcome.
        // The cast drops the fraction of the total time: 125.9 is sent as 125.
        _ = Platform.Http.Get(Config.GetStatsURL(save.userId, (int)save.timeTotal, save.wave, 0, extra), StatsTimeout);
    }

    public void LogEvent(string eventName) => LogToBoth(eventName);

    public void LogEvent(string eventName, string parameter, double value) => LogToBoth(eventName, (parameter, value));

    public void SetUserId(string userId)
    {
        Platform.Analytics?.SetUserId(userId);
        Platform.Attribution?.SetUserId(Current.Save.userId);
        Platform.Ads?.SetUserId(userId);
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: true);

    protected override void OnFirstFrame()
    {
        // Collection is switched on before the login event is logged.
        Platform.Analytics?.CollectionEnabled = true;
        Platform.Analytics?.LogEvent(IAnalyticsService.LoginEvent);
        StartRoutine(AutoSendStats());
    }

    /// <summary>
    /// Both services get the same name and pairs; an event without a parameter passes an empty
    /// array.
    /// </summary>
    private static void LogToBoth(string eventName, params (string, object)[] parameters)
    {
        Platform.Analytics?.LogEvent(eventName, parameters);
        Platform.Attribution?.LogEvent(eventName, parameters);
    }

    private IEnumerable<Wait> AutoSendStats()
    {
        while (true)
        {
            // Waits before it sends, so the first report leaves 60 seconds after the start.
            yield return Wait.RealSeconds(_statsTimer);
            SendStats("&type=invoke");
        }
    }
}

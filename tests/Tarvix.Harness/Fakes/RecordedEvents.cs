/*
 * Turns each reported event into one line of text and keeps the lines in order, so that tests can
 * compare them as plain strings. Ad revenue goes through LogEvent too.
 */
namespace Tarvix.Harness;

/// <summary>Keeps what an analytics or attribution service is told, as "name key=value" lines.</summary>
public sealed class RecordedEvents : IAnalyticsService, IAttributionService
{
    public List<string> Events { get; } = [];

    public string? UserId { get; private set; }

    public bool CollectionEnabled { get; set; }

    public void SetUserId(string userId) => UserId = userId;

    /// <summary>
    /// An event "win" with wave 3 becomes "win wave=3". Invariant formatting keeps 0.0125 written
    /// with a point under any culture.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Events.Add(name + string.Concat(parameters.Select(each => FormattableString.Invariant($" {each.Name}={each.Value}"))));

    public void ReportAdRevenue(string adPlatform, string currency, double revenue, string networkName) =>
        LogEvent("ad_revenue", ("currency", currency), ("revenue", revenue), ("network", networkName));
}

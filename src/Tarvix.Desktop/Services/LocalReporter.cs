using System.Globalization;

namespace Tarvix.Desktop;

/// <summary>
/// Stands in for the analytics or the attribution service: a line in a local file, and nothing leaves the machine.
/// </summary>
public sealed class LocalReporter(string service, BoundedFile file, TimeProvider clock) : IAnalyticsService, IAttributionService
{
    public bool CollectionEnabled { get; set; }

    public void SetUserId(string userId) => LogEvent("user", ("id", userId));

    public void ReportAdRevenue(string adPlatform, string currency, double revenue, string networkName) =>
        LogEvent("ad_revenue", ("platform", adPlatform), ("currency", currency), ("revenue", revenue), ("network", networkName));

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (!CollectionEnabled)
            return;
        var values = string.Concat(parameters.Select(each => FormattableString.Invariant($" {each.Name}={each.Value}")));
        file.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{clock.GetUtcNow():u} {service} {name}{values}"));
    }
}

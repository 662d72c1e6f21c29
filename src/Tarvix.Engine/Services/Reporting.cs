namespace Tarvix.Engine;

/// <summary>Takes named usage events.</summary>
public interface IEventReporter
{
    void SetUserId(string userId);

    /// <summary>A parameter's value is a text or a number.</summary>
    void LogEvent(string name, params (string Name, object Value)[] parameters);
}

/// <summary>Counts how the game is used. It drops events until collection is switched on.</summary>
public interface IAnalyticsService : IEventReporter
{
    const string LoginEvent = "login", PriceParameter = "price", CurrencyParameter = "currency";

    bool CollectionEnabled { get; set; }
}

/// <summary>Relates players to what they bring in.</summary>
public interface IAttributionService : IEventReporter
{
    void ReportAdRevenue(string adPlatform, string currency, double revenue, string networkName);
}

namespace Tarvix.Engine;

/// <summary>Everything from the outside world that the game is handed at its start.</summary>
public sealed record Platform
{
    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds the global random source.</summary>
    public required int Seed { get; init; }

    /// <summary>An existing, writable folder that outlives the program.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public Func<Guid> NewGuid { get; init; } = Guid.NewGuid;

    public string Version { get; init; } = typeof(Platform).Assembly.GetName().Version!.ToString(3);

    /// <summary>The backend's base address, ending in "/", or null when there is no backend.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>A mobile device with a large or extra large screen; a desktop never is one.</summary>
    public bool IsTabletDevice { get; init; }

    public IHttpClient Http { get; init; } = new HttpService();

    public INotificationService? Notifications { get; init; }

    public IAdService? Ads { get; init; }

    public IStoreService? Store { get; init; }

    public IAnalyticsService? Analytics { get; init; }

    public IAttributionService? Attribution { get; init; }

    /// <summary>Hands an address to whatever program opens its kind.</summary>
    public Action<string> OpenAddress { get; init; } = _ => { };
}

namespace Tarvix.Game;

/// <summary>The way from a Miner through the building that processes what it digs.</summary>
public readonly record struct RivalCartRoute(Vector3 SourceExit, Vector3 ProcessorEnter, Vector3 ProcessorExit);

/// <summary>What the carts of one route share.</summary>
public sealed record RivalCartChain(
    RivalCartRoute Route,
    Vector3[] TargetStops,
    Sprite? SourceOutputIcon,
    Sprite? ProcessorOutputIcon,
    ResourceType RewardCurrency,
    RivalTownCartRouteGate RouteGate);

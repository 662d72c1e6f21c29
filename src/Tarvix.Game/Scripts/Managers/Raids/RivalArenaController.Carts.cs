/*
 * Fills the rival's town with carts that are only for show. CreateTownCarts builds a mineral chain
 * through the Crafter and, where a mana route exists, a tear chain through the Shrine.
 * CreateTownCartChain checks the processor, gathers what its carts share, and decides their
 * number. CreateTownCart then copies the template for each one, strips it of gameplay, and lets a
 * RivalTownCartLoop drive it.
 */
namespace Tarvix.Game;

public sealed partial class RivalArenaController
{
    private const int RivalCartMinimumProcessorFlow = 2;
    private const int RivalCartMaximumProcessorFlow = 4;
    private const float RivalCartReleaseInterval = 0.7f;

    private readonly List<RivalTownCartLoop> _rivalTownCarts = [];

    /// <summary>How many carts a chain has besides the one for each consumer stop.</summary>
    private static int GetRivalCartProcessorFlow(GameDataBuilding? processorData)
    {
        // Uses the first level's storage when it is above zero, else 25. A storage of 36 gives 6 *
        // 0.4 = 2.4, so 3 carts; 200 gives 6, which is cut to 4.
        var storage = processorData?.levels is [{ storage: > 0 } first, ..] ? first.storage : 25;
        var flow = Calc.CeilToInt(MathF.Sqrt(storage) * 0.4f);
        return Math.Clamp(flow, RivalCartMinimumProcessorFlow, RivalCartMaximumProcessorFlow);
    }

    private void CreateTownCarts(int seed)
    {
        // The controller's own template goes before the ResourceManager's.
        var template = cartTemplate ?? (ResourceManager.Instance.Exists() ? ResourceManager.Instance.cartTemplate : null);
        if (!template.Exists())
        {
            Log.Error("No cart template is linked on the arena controller.");
            return;
        }
        if (GetBuildingData(BuildingType.Crafter) is not { } crafter)
        {
            Log.Error("Rival carts require Crafter game data.");
            return;
        }

        CreateTownCartChain(template, ResourceType.Mineral, crafter, seed, "Rival Mineral Cart", _mineralRoute);
        if (_manaRoute is { } route)
        {
            var shrine = GetBuildingData(BuildingType.Shrine);
            // The offset gives this chain other random series than the mineral one, and unchecked
            // lets a large seed wrap round. A missing Shrine is logged and refused by the call
            // itself.
            CreateTownCartChain(template, ResourceType.Tear, shrine, unchecked(seed + 104729), "Rival Mana Cart", route);
        }
    }

    private void CreateTownCartChain(CartMover template, ResourceType sourceType, GameDataBuilding? processorData,
        int chainSeed, string name, RivalCartRoute route)
    {
        // The processor must take in the very resource that the chain brings.
        if (processorData is null || processorData.resourceTypeIn != sourceType)
        {
            Log.Error($"Rival cart chain is invalid for {sourceType}.");
            return;
        }

        var output = processorData.resourceTypeOut;
        // One object for the whole chain, so all its carts share one route gate. An output without
        // stops gives an empty array, not an error.
        var chain = new RivalCartChain(
            route,
            [.. _cartDestinationStops.GetValueOrDefault(output) ?? []],
            ResourceManager.Instance.GetSpriteForResourceType(sourceType),
            ResourceManager.Instance.GetSpriteForResourceType(output),
            output,
            new RivalTownCartRouteGate(RivalCartReleaseInterval));
        // With a flow of 3 and 5 stops there are 8 carts, whose first delays run from 0 to 4.9
        // seconds in steps of 0.7.
        var count = GetRivalCartProcessorFlow(processorData) + chain.TargetStops.Length;
        for (var i = 0; i < count; i++)
        {
            var cartName = FormattableString.Invariant($"{name} {i + 1}");
            CreateTownCart(template, chain, unchecked(chainSeed + i * 7919), i * RivalCartReleaseInterval, cartName);
        }
    }

    private void CreateTownCart(CartMover template, RivalCartChain chain, int seed, float initialDelay, string name)
    {
        var container = CreatePresentationContainer(name, chain.Route.SourceExit);
        var visual = CopyToOrigin(template.Owner, container, "Cart Visual");
        var cart = visual.Require<CartMover>();
        StripGameplayComponents(visual, isPresentationCart: true);

        var loop = container.Add<RivalTownCartLoop>();
        loop.Configure(visual, cart.animator, cart.resourceIcon, chain, seed, initialDelay);
        _rivalTownCarts.Add(loop);
        // Switched on last, when the loop is configured and listed.
        container.SetActive(true);
    }
}

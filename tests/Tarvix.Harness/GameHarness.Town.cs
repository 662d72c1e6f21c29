using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Harness;

public sealed partial class GameHarness
{
    /// <summary>The running game's player state. Its buildings and spells are as of the last save.</summary>
    public SaveData Save => Current.Save;

    public Crafter Crafter => Building<Crafter>();

    public Miner Miner => Building<Miner>();

    /// <summary>The town's oldest building of that kind.</summary>
    public T Building<T>() where T : Building => BuildingManager.Instance._buildings.OfType<T>().First();

    /// <summary>The ground of the town's landscape, from its west to its east end: where the land is drawn.</summary>
    public Bounds Land() =>
        Host.Scenes.Roots.Select(root => root.FindDescendant("Landscape")).First(found => found is not null)!.Children
            .Where(chunk => chunk.Name == "Ground").Select(chunk => chunk.Require<MeshRenderer>().Bounds).Aggregate((a, b) => a.Including(b));

    /// <summary>Runs until the town is rebuilt, the time away has been applied and the title card has lifted.</summary>
    public void RunUntilTownIsReady()
    {
        RunUntilAnswered(() => DataManager.Instance.IsTownRebuilt);
        RunUntil(() => !DataManager.Instance.IsAbsencePending && Host.Scenes.Find<TitleCard>() is null);
    }

    /// <summary>Buys a building as the build menu does, where the town puts it, and finishes its building at once.</summary>
    public T Buy<T>(BuildingType type) where T : Building
    {
        var before = BuildingManager.Instance._buildings.ToList();
        Save.availableBuildings[type] = 1;
        BuildingManager.Instance.SpawnBuilding(type);
        var bought = (T)BuildingManager.Instance._buildings.Except(before).Single();
        bought.instantUpgrade = true;
        bought.GiveReward(AdType.UpgradeBuildingInstant);
        Run(0.1);
        return bought;
    }

    /// <summary>Hires a hero at the Barrack and has the training finished at once, so that it walks to its first post.</summary>
    public Character Recruit(string heroId)
    {
        var barrack = Building<Barrack>();
        if (!barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId == heroId)))
            throw new InvalidOperationException($"The Barrack does not hire {heroId}.");
        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);
        Run(0.1);
        return Heroes.Single(hero => hero.heroId == heroId);
    }
}

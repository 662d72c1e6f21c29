/*
 * Sets up towns with chained calls, starts a game in each, and lets it run before taking pictures.
 * BoughtTown also changes the running game, spawning buildings through BuildingManager without
 * giving positions. BurrowLights shows three effects of the Hole in turn and joins the captures
 * into one picture.
 */
using Tarvix.Game;
using Tarvix.Harness;

namespace Tarvix.Shots;

/// <summary>A town that has been played for a long time.</summary>
public sealed class VillageShots : ShotSet
{
    public void GrownTown()
    {
        using var game = StartGame(Towns.Mining().WithCoins(900).WithMana(120).WithGems(35).WithHero("warrior_1")
            .WithBuilding(BuildingType.Crafter, 10)
            .WithBuilding(BuildingType.Miner, 6, new(-15, 0, -11))
            .WithBuilding(BuildingType.Shrine, 6, new(-5, 0, -11))
            .WithBuilding(BuildingType.Barrack, 1, new(13, 0, 3))
            .WithBuilding(BuildingType.Temple, 1, new(-16, 0, 9))
            .WithBuilding(BuildingType.Mill, 2, new(5, 0, -13))
            .WithBuilding(BuildingType.Tower, 6, new(22, 0, 6))
            .WithBuilding(BuildingType.Tower, 4, new(18, 0, -10)));
        game.Run(8);
        Save("grown-town");
    }

    /// <summary>Where bought buildings go: Towers along the right edge, the rest beside what stands.</summary>
    public void BoughtTown()
    {
        using var game = StartGame(Towns.WithBuilding(BuildingType.Barrack).WithCoins(900).AtWave(7).Undisturbed());
        var barrack = game.Building<Barrack>();
        // First throws when the game data has no warrior_1, so the shot fails instead of saving a
        // town without that hero.
        barrack.HireUnit(Current.Data.Heroes.First(hero => hero.heroId == "warrior_1"));
        barrack.instantTrainUnit = true;
        barrack.GiveReward(AdType.InstantTrainUnit);
        BuildingType[] bought =
            [.. Enumerable.Repeat(BuildingType.Tower, 8), BuildingType.Temple, BuildingType.Shrine, BuildingType.Mill];
        foreach (var type in bought)
        {
            // The entry is set to 1 again before each spawn, so the eighth Tower starts from the
            // same count as the first.
            game.Save.availableBuildings[type] = 1;
            BuildingManager.Instance.SpawnBuilding(type);
        }
        game.Run(8);
        Save("bought-town");
    }

    public void BurrowLights()
    {
        using var game = StartGame(Towns.WithBuilding(BuildingType.Hole, at: new(12, 0, 6))
            .WithBuilding(BuildingType.Builder, at: new(3, 0, -10))
            .WithBuilding(BuildingType.Farm, 3, new(-7, 0, -10))
            .WithBuilding(BuildingType.Library, 3, new(14, 0, -10)));
        var hole = game.Building<Hole>();
        List<Moment> moments = [];
        var effects = new[] { hole.trainingEffectActiveObject, hole.trainingEffectFinishedObject, hole.yellowGlowObject };
        foreach (var effect in effects)
        {
            // The effect plays for 0.8 before its capture, and goes off afterwards so that it does
            // not show in the next one.
            effect.SetActive(true);
            game.Run(0.8f);
            moments.Add(Capture(effect.Name));
            effect.SetActive(false);
        }
        // Three moments make two columns and two rows, each tile at 1.5 / 2 = 0.75 of full size,
        // with the last cell left black.
        SaveTiles("burrow-lights", moments);
    }
}

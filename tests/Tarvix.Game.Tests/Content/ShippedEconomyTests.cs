/*
 * Guards the balance of the data document that ships with the game, so that an edit to its numbers
 * cannot quietly break play. The tests read it through ShippedData and check its keys, costs,
 * unlock order and rewards. They also check that the largest town's work fits into the passes that
 * the replay of an absence may use. Entry gives a building's data, and Grants turns its unlock
 * entries into a sorted list of Crafter levels, one for each building granted.
 */
using System.Text.Json;
using static Tarvix.Game.Tests.ShippedData;

namespace Tarvix.Game.Tests;

public sealed class ShippedEconomyTests
{
    [Fact]
    public void TheDocumentHasNoUnknownOrRepeatedKeys()
    {
        // The mapper collects keys it has no member for, which finds misspelt names. Repeated keys
        // need the second parse, which throws on them.
        var mapper = new JsonMapper();
        mapper.Read<GameConfig>(Json);
        Assert.Empty(mapper.IgnoredKeys);
        JsonDocument.Parse(Json, new() { AllowDuplicateProperties = false }).Dispose();
        Assert.True(ShippedData.Config.version >= 18);
    }

    [Fact]
    public void EveryBuildingHasItsLevelsAndACostThatCanBePaid()
    {
        // Equal sorted lists mean that each building type has exactly one entry, which Entry
        // relies on when it calls Single.
        Assert.Equal(Enum.GetValues<BuildingType>(), Data.buildings.Select(each => each.buildingType).Order());
        BuildingType[] tiered =
            [BuildingType.Crafter, BuildingType.Miner, BuildingType.Shrine, BuildingType.Tower, BuildingType.Mill];
        Assert.Equal([10, 6, 6, 6, 3], tiered.Select(type => Entry(type).levels.Count));
        Assert.All(Data.buildings, building =>
        {
            Assert.NotEmpty(building.levels);
            Assert.All(building.levels, level => AssertPayable(level.cost));
            // Costs are in coins; a Temple or a Mill may cost mana instead.
            Assert.True(building.resourceTypeCost == ResourceType.Coin
                || building is { resourceTypeCost: ResourceType.Mana, buildingType: BuildingType.Temple or BuildingType.Mill });
        });
        Assert.All(Data.heroes.Concat(Data.units).SelectMany(unit => unit.levels), level => AssertPayable(level.cost));
        Assert.All(Data.spells, spell => AssertPayable(Math.Min(spell.researchCost, spell.castCost)));
    }

    [Fact]
    public void ANewTownCanEarnWhatTheTutorialAsksFor()
    {
        Assert.Equal(
            [BuildingType.Miner, BuildingType.Crafter],
            Data.buildings.Where(each => each.initial).Select(each => each.buildingType).Order());
        Assert.True(Entry(BuildingType.Crafter) is { resourceTypeIn: ResourceType.Mineral, resourceTypeOut: ResourceType.Coin });
        Assert.True(Entry(BuildingType.Shrine) is { resourceTypeIn: ResourceType.Tear, resourceTypeOut: ResourceType.Mana });
        Assert.All(Entry(BuildingType.Crafter).levels.Concat(Entry(BuildingType.Shrine).levels),
            level => Assert.True(level.storage >= 1));
        // The upper limit stays just below the 60 / 0.7 = 85.7 units a minute that one dispatching
        // building can handle.
        Assert.All(Entry(BuildingType.Miner).levels, level => Assert.InRange(level.production, 1, 85));

        // Single throws unless the warrior is among the first three heroes.
        var hero = Data.heroes.Take(3).Single(each => each.heroId == "warrior_1");
        Assert.True(hero is { unitType: CharacterType.Warrior, characterClass: CharacterClass.Regular, unlockLevel: <= 2 });
        Assert.Equal(ResourceType.Coin, hero.resourceTypeCost);
        float[] costs =
            [Entry(BuildingType.Crafter).levels[1].cost, Entry(BuildingType.Barrack).levels[0].cost, hero.levels[0].cost];
        // The three purchases have to stay cheap enough for a town with its first buildings.
        Assert.All(costs, cost => Assert.InRange(cost, 5, 15));
    }

    [Fact]
    public void EachCrafterLevelGrantsSomethingInAnOrderThatWorks()
    {
        var granted = Data.buildings.Where(each => each.unlockLevels.Count > 0).ToList();
        Assert.Equal(
            [BuildingType.Miner, BuildingType.Barrack, BuildingType.Mill,
                BuildingType.Shrine, BuildingType.Temple, BuildingType.Tower],
            granted.Select(each => each.buildingType).Order());
        // Several buildings at one level belong in the quantity of a single grant, not in repeated
        // entries.
        Assert.All(granted, building => Assert.Distinct(building.unlockLevels.Select(grant => grant.level)));
        // Range(2, 9) runs from 2 to 10, so each Crafter level after the first has to grant
        // something.
        Assert.Equal(Enumerable.Range(2, 9), granted.SelectMany(each => Grants(each.buildingType)).Distinct().Order());

        var shrine = Grants(BuildingType.Shrine)[0];
        Assert.Equal(2, Grants(BuildingType.Barrack)[0]);
        // A further Miner comes no later than the first Shrine, which needs tears dug beside the
        // minerals.
        Assert.InRange(Grants(BuildingType.Miner)[0], 3, shrine);
        // Temple and Mill may cost mana, so they must not come before the Shrine that makes it.
        Assert.True(Grants(BuildingType.Temple)[0] >= shrine && Grants(BuildingType.Mill)[0] >= shrine);
        Assert.Equal(0, Data.dailyRewards[0].amountMana);
    }

    [Fact]
    public void TheLargestTownFinishesAllItsWorkBeforeTheReplayOfAnAbsenceRunsOutOfPasses()
    {
        // Takes half of the roughly 200,000 passes after which the timeline stops, as a margin.
        const float events = 200_000 / 2f;
        const float dispatchesPerMinute = 60 / 0.7f;
        var production = Entry(BuildingType.Miner).levels[^1].production;
        // Counts one event for each unit dug and one for each dispatch by a Crafter or Shrine.
        var eventsPerMinute = Owned(BuildingType.Miner) * production
            + (Owned(BuildingType.Crafter) + Owned(BuildingType.Shrine)) * dispatchesPerMinute;

        // Every job at its dearest and every store empty, all paid one unit at a time.
        var work = Data.buildings.Sum(each => Owned(each.buildingType) * each.levels.Max(level => level.cost + level.storage))
            + Data.heroes.Max(hero => hero.levels[0].cost)
            + Data.spells.Max(spell => spell.researchCost + Data.heroes.Count * spell.castCost);
        // Compares minutes of work with the minutes the passes last. Four Miners at 60 a minute, a
        // Crafter and a Shrine make about 411 events a minute, so 100,000 last 243 minutes, enough
        // for some 20,800 units.
        Assert.True(work / dispatchesPerMinute < events / eventsPerMinute, $"{work} units of work are too many.");

        static int Owned(BuildingType type) => Grants(type).Count + (Entry(type).initial ? 1 : 0);
    }

    [Fact]
    public void RewardsAndSettingsAreComplete()
    {
        var settings = Data.settings;
        var teaser = settings.adsTeaserSettings!;
        List<float>?[] ranges =
        [
            settings.victoryGoldRewardPercent, settings.victoryManaRewardPercent, settings.victoryHardReward,
            settings.victoryHardRewardPercent, settings.unitsSpeedModificationPercent, teaser.timeHidden,
            teaser.timeOnScreen, teaser.hardCurrencyReward,
        ];
        // Each range needs exactly two numbers, not negative and in order; a missing list fails as
        // well.
        Assert.All(ranges, range => Assert.True(range is [>= 0 and var low, var high] && low <= high));
        // Even the lowest share of a level 2 Crafter's storage has to come to a whole coin.
        Assert.True(settings.victoryGoldRewardPercent[0] * Entry(BuildingType.Crafter).levels[1].storage >= 1);
        Assert.True(settings is { waveFailedResourcesLost: null, showDailyAfterWave: >= 2, pvpShowAfterWave: >= 2 });
        Assert.False(settings.debug || settings.skipTutorial);
        // The days must also be listed in order, since the sequence is compared unsorted.
        Assert.Equal(Enumerable.Range(1, 7), Data.dailyRewards.Select(reward => reward.day));
        Assert.All(Data.dailyRewards, reward => Assert.True(reward.amountCoins + reward.amountMana + reward.amountHard >= 1));
        Assert.Equal(5, Data.inapps.Values.Count(pack => pack.hard > 0));
        Assert.True(Data.notifications is { enabled: true, titles.Count: > 0, texts.Count: > 0, triggerTimes.Count: > 0 });
    }

    // Material arrives in whole units, so work with any other cost would never complete.
    private static void AssertPayable(float cost) => Assert.True(cost >= 1 && float.IsInteger(cost), $"{cost} cannot be paid.");
}

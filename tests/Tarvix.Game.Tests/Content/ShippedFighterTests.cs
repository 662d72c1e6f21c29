/*
 * Checks the shipped heroes, enemies, waves, spells and ranks against the rules that the tests set
 * for them, reading them through the static Data of ShippedData. The tests only read, share no
 * changing state and can run in any order. AssertLevels holds the rules common to hero and enemy
 * levels, and both of those tests call it for each entry. Assertions over whole lists cover a
 * newly added row by themselves, whereas the fixed counts and the Powerups table have to change
 * along with the data.
 */
using static Tarvix.Game.Tests.ShippedData;

namespace Tarvix.Game.Tests;

public sealed class ShippedFighterTests
{
    /// <summary>
    /// The keys are compared as a sequence with the types in Data.units, so the order of these
    /// entries matters as well as their values.
    /// </summary>
    private static readonly Dictionary<CharacterType, string> Powerups = new()
    {
        [CharacterType.Warrior] = "armor_piercing",
        [CharacterType.Giant] = "mega_rock",
        [CharacterType.Mage] = "freeze_enemies",
        [CharacterType.WhiteMage] = "chain_lightning",
    };

    [Fact]
    public void EveryHeroCanBeUnlockedAndPaidForAndHasItsTypesPowerup()
    {
        Assert.Equal(Powerups.Keys, Data.units.Select(unit => unit.unitType));
        Assert.All(Powerups.Keys, type => Assert.Equal(3, Data.heroes.Count(hero => hero.unitType == type)));
        // Sorting the distinct rarities lets them be compared with the enum's own order, so a
        // rarity that no hero has fails here.
        Assert.Equal(Enum.GetValues<HeroRarity>(), Data.heroes.Select(hero => hero.rarity).Distinct().Order());
        Assert.Distinct(Data.heroes.Select(hero => hero.heroId));
        Assert.All(Data.heroes, hero =>
        {
            Assert.True(hero is { name.Length: > 0, description.Length: > 0, respawn: > 0, extraStatHardCost: > 0 });
            Assert.Equal($"hero.{hero.heroId}", hero.icon);
            // The null-conditional access makes a missing powerup fail as a plain mismatch, which
            // is why the next line may take it as present.
            Assert.Equal(Powerups[hero.unitType], hero.powerup?.id);
            Assert.NotEmpty(hero.powerup!.levels);
            Assert.All(hero.powerup.levels, level => Assert.True(level is { duration: > 0, cooldown: > 0 }));
            Assert.Contains(Data.settings.barracksRarityWeights, entry => entry.rarity == hero.rarity && entry.weight > 0);
            Assert.All(hero.xpUpgrades, step => Assert.Contains(Data.unitRanks, rank => rank.id == step.rank));
            Assert.Equal(hero.levels[0].cost, Assert.Single(hero.price).amount);

            var magic = hero.characterClass == CharacterClass.Magic;
            // The unlock level counts levels of the Shrine for Magic heroes and of the Crafter for
            // the others, so it may not exceed the number of levels that building has.
            Assert.InRange(hero.unlockLevel, 1, Entry(magic ? BuildingType.Shrine : BuildingType.Crafter).levels.Count);
            Assert.True(hero.resourceTypeCost == ResourceType.Coin || (magic && hero.resourceTypeCost == ResourceType.Mana));
            AssertLevels(hero.levels);
        });
    }

    // A rarer hero costs more, so at no level may it lose a stat to a commoner one of its type.
    [Theory]
    [InlineData(CharacterType.Warrior)]
    [InlineData(CharacterType.Giant)]
    [InlineData(CharacterType.Mage)]
    [InlineData(CharacterType.WhiteMage)]
    public void ARarerHeroIsAtEveryLevelAtLeastAsStrongInEachStatAsACommonerOneOfItsType(CharacterType type)
    {
        CharacterSpec[] stats = [CharacterSpec.Attack, CharacterSpec.Defense, CharacterSpec.Health, CharacterSpec.Resistance];
        var heroes = Data.heroes.Where(hero => hero.unitType == type).ToList();
        // Equal rarities form no pair: three heroes of three different rarities give three pairs,
        // while two equal ones and a rarer one give two.
        var pairs = heroes.SelectMany(low => heroes.Where(high => high.rarity > low.rarity).Select(high => (low, high)));
        Assert.NotEmpty(pairs);
        foreach (var (commoner, rarer) in pairs)
        {
            // Zip lines up equal levels, and the index starts at zero, hence the one added in the
            // message.
            foreach (var (level, (low, high)) in commoner.levels.Zip(rarer.levels).Index())
            {
                Assert.All(stats, stat => Assert.True(high.GetStat(stat) >= low.GetStat(stat),
                    $"{rarer.name} at level {level + 1}: {stat} {high.GetStat(stat)} below {commoner.name}'s {low.GetStat(stat)}"));
            }
        }
    }

    [Fact]
    public void EveryEnemyCanReachItsTargetAndAct()
    {
        Assert.Equal([1, 2, 3, 4, 5], Data.enemies.Select(enemy => enemy.enemyId));
        Assert.All(Data.enemies, enemy =>
        {
            AssertLevels(enemy.levels);
            Assert.All(enemy.levels, level => Assert.True(level is { range: > 3, speed: < 12 }));
        });
        // With a collectTime of 1, a collectAmount of 2 gives 2 * 0.5 / 1 = 1 and passes, while 1
        // gives 0.5 and fails.
        Assert.All(Data.enemies[0].levels,
            level => Assert.True(level.collectTime > 0.5f && level.collectAmount * 0.5f / level.collectTime >= 1));
    }

    [Fact]
    public void WavesHoldWholeNumbersOfKnownEnemiesOnKnownLanes()
    {
        Assert.Equal(40, Data.waves.Count);
        Assert.All(Data.waves, Assert.NotEmpty);
        Assert.All(Data.waves.SelectMany(wave => wave), row =>
        {
            // A row has four leading numbers, the enemy id and its count first, then at most five
            // lanes. A row of just four names no lane and passes.
            Assert.True(row is [_, >= 1, >= 0, >= 0, ..] and { Count: <= 9 } && row.All(float.IsInteger));
            Assert.Contains(Data.enemies, enemy => enemy.enemyId == row[0]);
            Assert.All(row.Skip(4), lane => Assert.InRange(lane, 1, 5));
        });
    }

    // A wave that jumps far past the last one won is a wall that a new player meets without warning.
    [Fact]
    public void FromTheFifthWaveToTheThirtiethNoneHasMoreThanThirteenTenthsTheEnemiesOfTheOneBefore()
    {
        var sizes = Data.waves.Select(wave => (int)wave.Sum(row => row[1])).ToList();
        // The range starts at 5 and has 26 numbers, so it ends at 30; wave n stands at index n -
        // 1.
        Assert.All(Enumerable.Range(5, 26), number =>
        {
            var (before, wave) = (sizes[number - 2], sizes[number - 1]);
            // Whole-number products avoid rounding: after 10 enemies, 13 pass (130 <= 130) and 14
            // fail (140 > 130).
            Assert.True(wave * 10 <= before * 13, $"wave {number}: {wave} enemies after {before}");
        });
    }

    [Fact]
    public void SpellsAndRanksAreDistinctAndEverySpellGivesSomething()
    {
        Assert.Equal(16, Data.spells.Where(spell => spell.enabled).DistinctBy(spell => spell.id).Count());
        Assert.All(Data.spells, spell =>
        {
            Assert.True(spell is { name.Length: > 0, description.Length: > 0 });
            Assert.Equal($"spell.{spell.id}", spell.icon);
            Assert.Contains(Enum.GetValues<CharacterSpec>(), stat => spell.specs.GetStat(stat) > 0);
        });
        Assert.Equal(10, Data.unitRanks.DistinctBy(rank => rank.id).Count());
        Assert.All(Data.unitRanks, rank => Assert.Equal($"rank.{rank.id}", rank.icon));
    }

    private static void AssertLevels(List<Specs> levels)
    {
        Assert.Equal(10, levels.Count);
        Assert.Equal(0, levels[0].expirienceNeeded);
        Assert.All(levels, level => Assert.True(level is { attack: >= 1, health: >= 1, speed: > 0, movingRange: > 0.01f }));
        // Ten levels give nine neighbouring pairs. Experience must rise strictly, while attack and
        // health may stay level but not fall.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(
            pair.Second.expirienceNeeded > pair.First.expirienceNeeded
            && pair.Second.attack >= pair.First.attack && pair.Second.health >= pair.First.health));
    }
}

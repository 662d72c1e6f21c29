namespace Tarvix.Game;

/// <summary>A job that recruits a unit or raises its level.</summary>
public sealed class TrainingUnit
{
    public BarrackUnit barrackUnit;
    public string? heroId;

    /// <summary>The character to level.</summary>
    public string? unitId;

    public bool upgradeExistingCharacter;
    public List<Price> price;

    // The progress as of the last delivery, for the screens.
    public float trainAmountTrained;
    public float trainAmountNeeded;

    public CharacterType unitType;

    public TrainingUnit(BarrackUnit unit)
    {
        (barrackUnit, heroId, unitType) = (unit, HeroIdOf(unit), unit.unitType);
        price = PriceOfLevel(unit, 0);
    }

    public TrainingUnit(Character character)
    {
        (unitId, unitType, upgradeExistingCharacter) = (character.unitId, character.characterType, true);
        var hero = FindHero(character.heroId, unitType);
        heroId = hero?.heroId;
        barrackUnit = hero ?? Current.Data.units.First(unit => unit.unitType == unitType);
        price = PriceOfLevel(barrackUnit, character.level + 1);
    }

    /// <summary>A plain unit goes by the name of its type.</summary>
    public static string? HeroIdOf(BarrackUnit unit) =>
        unit is HeroGameData hero ? hero.heroId : unit.unitType.ToString().ToLowerInvariant();

    /// <summary>The hero with that id, or else the first of that type.</summary>
    public static HeroGameData? FindHero(string? heroId, CharacterType unitType)
    {
        var heroes = Current.Data.Heroes;
        return heroes.FirstOrDefault(hero => !string.IsNullOrEmpty(heroId) && hero.heroId == heroId)
            ?? heroes.FirstOrDefault(hero => hero.unitType == unitType);
    }

    private static List<Price> PriceOfLevel(BarrackUnit unit, int level)
    {
        var cost = unit.levels[Math.Clamp(level, 0, unit.levels.Count - 1)].cost;
        return [new Price { resourceType = unit.resourceTypeCost, amount = cost }];
    }
}

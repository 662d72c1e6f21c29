/*
 * Resolves names, descriptions, icons, saved records and unlocking levels of heroes for the UI.
 * Lookups go from the specific to the general: a hero's own data first, then the text or picture
 * of its unit type. It keeps no state, so answers are read from Current and the managers on each
 * call.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>What every screen that shows a hero looks up about it.</summary>
public static class HeroDisplay
{
    public static HeroGameData? Find(string? heroId) =>
        string.IsNullOrEmpty(heroId) ? null : Current.Data.Heroes.FirstOrDefault(hero => hero.heroId == heroId);

    public static HeroGameData? FirstHero(CharacterType type) =>
        Current.Data.Heroes.FirstOrDefault(hero => hero.unitType == type);

    /// <summary>The first hero of the type, or else its plain unit.</summary>
    public static BarrackUnit? GetBarrackUnit(CharacterType type) =>
        FirstHero(type) ?? Current.Data.units.FirstOrDefault(unit => unit.unitType == type);

    /// <summary>
    /// Null both for a character that is gone and for one without an entry in the save; UIPopupHole
    /// closes itself in the second case.
    /// </summary>
    public static CharacterSaveData? SavedRecord(Character? character) =>
        character.Exists() ? Current.Save.characters?.Find(saved => saved.unitId == character.unitId) : null;

    /// <summary>
    /// The key holds the enum's number, so renumbering CharacterType would point types at other
    /// texts.
    /// </summary>
    public static string TypeName(CharacterType type) => Current.Text(Invariant($"unit.{(int)type}.name"));

    /// <summary>
    /// A plain unit, or a hero whose name is null or empty, gets the type's name.
    /// </summary>
    public static string GetHeroName(BarrackUnit unit) =>
        unit is HeroGameData { name: { Length: > 0 } name } ? name : TypeName(unit.unitType);

    public static string GetHeroDescription(BarrackUnit unit) =>
        unit is HeroGameData { description: { Length: > 0 } description }
            ? description
            : Current.Text(Invariant($"unit.{(int)unit.unitType}.description"));

    public static Sprite? GetHeroIcon(HeroGameData hero) => FindIcon(hero.icon) ?? TypeIcon(hero.unitType);

    public static Sprite? GetHeroIcon(string? heroId, CharacterType type) => FindIcon(Find(heroId)?.icon) ?? TypeIcon(type);

    public static Sprite? FindIcon(string? id) => IconManager.Instance.Exists() ? IconManager.Instance.GetIcon(id) : null;

    /// <summary>The level that heroes of a class unlock by: the best Crafter's, or for magic the best Shrine's.</summary>
    public static int UnlockingLevel(CharacterClass characterClass) => characterClass switch
    {
        CharacterClass.Regular => GetHighestBuildingLevel(BuildingType.Crafter),
        CharacterClass.Magic => GetHighestBuildingLevel(BuildingType.Shrine),
        _ => 0,
    };

    /// <summary>
    /// DefaultIfEmpty supplies a 0 when no such building stands, where Max alone would throw.
    /// </summary>
    private static int GetHighestBuildingLevel(BuildingType type) =>
        BuildingManager.Instance._buildings.Where(b => b.buildingType == type).Select(b => b.Level).DefaultIfEmpty().Max();

    public static Sprite? TypeIcon(CharacterType type) =>
        CharacterManager.Instance.characterList.FirstOrDefault(row => row.unitType == type)?.icon;
}

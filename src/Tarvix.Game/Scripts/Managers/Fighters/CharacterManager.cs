/*
 * Keeps the list of the player's units and hands out characters by template. Enemies come from
 * SpawnCharacter, which uses the object pool, and player units from CopyTemplate; both kinds go
 * back through ReleaseCharacter. The characterList rows tie a unit type to its template and icon.
 * While active, the component listens for the start of a fight to take the experience snapshot
 * that the other methods of the class build on.
 */
namespace Tarvix.Game;

/// <summary>The template and icon of one type of player unit.</summary>
public sealed class CharacterList
{
    public CharacterType unitType;
    public Character characterTemplate = null!;
    public Sprite? icon;
}

/// <summary>The player's units, standing or defeated, and the way every fighter leaves and re-enters the pool.</summary>
public sealed partial class CharacterManager : SceneComponent
{
    public static CharacterManager Instance = null!;

    public List<CharacterList> characterList = [];

    public List<Character> Characters { get; } = [];

    public static BarrackUnit MapCharacterToBarrackUnit(Character character) =>
        new() { unitType = character.characterType, position = character.Owner.Position };

    public void AddCharacter(Character character)
    {
        if (!Characters.Contains(character))
            Characters.Add(character);
    }

    /// <summary>A pooled copy, still inactive: the caller places it, sets it up and activates it.</summary>
    public Character? SpawnCharacter(Character? template)
    {
        if (!template.Exists())
            return null;
        // A failure gives null and a warning, not an exception; EnemyManager then counts the enemy
        // as arrived so that its wave can still end.
        if (!ObjectPoolManager.Instance.Exists())
        {
            Log.Warning("ObjectPoolManager is missing, so CharacterManager cannot spawn pooled characters.");
            return null;
        }
        var copy = ObjectPoolManager.Instance.GetPooledObject(template.Owner, null);
        if (copy.Exists())
            return copy.Get<Character>();
        Log.Warning($"Character pool object was not available for {template.Owner.Name}.");
        return null;
    }

    public Character? GetCharacterTemplate(CharacterType characterType) => FindRow(characterType)?.characterTemplate;

    /// <summary>The player's units are fresh copies, never pooled ones.</summary>
    public Character? CopyTemplate(CharacterType characterType) =>
        GetCharacterTemplate(characterType)?.Owner.Copy().Require<Character>();

    public Sprite? GetCharacterIcon(CharacterType characterType) => FindRow(characterType)?.icon;

    /// <summary>
    /// Serves enemies too: removing a character that is not listed changes nothing. The experience
    /// entry goes with the unit, and without a pool the object is destroyed.
    /// </summary>
    public void ReleaseCharacter(Character? character)
    {
        if (!character.Exists())
            return;
        Characters.Remove(character);
        if (!string.IsNullOrEmpty(character.unitId))
            _waveXpEntries.Remove(character.unitId);
        if (ObjectPoolManager.Instance.Exists())
            ObjectPoolManager.Instance.ReturnObject(character.Owner, null);
        else
            character.Owner.Destroy();
    }

    public bool HasReadyPlayerUnits() => Characters.Exists(static unit => IsShownPlayerUnit(unit) && unit.IsAlive);

    /// <summary>
    /// Ready and healing overlap: a living unit at 40 of 100 health is both, a defeated one only
    /// healing, and one at full health only ready.
    /// </summary>
    public bool HasHealingPlayerUnits() =>
        Characters.Exists(static unit => IsShownPlayerUnit(unit) && (!unit.IsAlive || unit.Health < unit.MaxHealth));

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.FIGHT_STARTED, CaptureWaveXpSnapshot);

    /// <summary>
    /// The method name makes a new delegate here, but the bus compares target and method, so it
    /// still finds the registered one.
    /// </summary>
    protected override void OnDeactivated() =>
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_STARTED, CaptureWaveXpSnapshot);

    private static bool IsShownPlayerUnit(Character unit) =>
        unit.Exists() && unit.Owner.ActiveSelf && unit.characterTeam == Team.Player;

    /// <summary>
    /// The first row of a type wins, and a type without a row gives null, which the template and
    /// icon lookups pass on.
    /// </summary>
    private CharacterList? FindRow(CharacterType characterType) => characterList.Find(row => row.unitType == characterType);
}

/*
 * Creates units, writes their save records and raises their stats. A living character and its
 * record are separate objects joined by unitId: AddCharacterRecord writes the record, and
 * CharacterRecord finds it again for UpgradeCharacterSkill. Level changes go to both objects,
 * while the stat point is added to the record's specs.
 */
namespace Tarvix.Game;

// What a finished job does to a unit and to its save record.
public abstract partial class TrainingBuilding
{
    /// <summary>
    /// AddPoint treats whatever is not attack, defense or resistance as health, so a stat added
    /// here also needs a branch there.
    /// </summary>
    private static readonly CharacterSpec[] TrainableStats =
        [CharacterSpec.Attack, CharacterSpec.Defense, CharacterSpec.Resistance, CharacterSpec.Health];

    /// <summary>The save record of <see cref="Building._character"/>.</summary>
    protected CharacterSaveData? CharacterRecord =>
        _character.Exists() ? Current.Save.characters?.Find(record => record.unitId == _character.unitId) : null;

    /// <summary>Gives the building's character one point in a random stat.</summary>
    public void UpgradeCharacterSkill(bool increaseLevel = true)
    {
        // Without a living character, its record or its unit data, nothing changes and no notice
        // is shown.
        if (CharacterRecord is not { } record || _character is not { Unit: { } unit })
            return;
        if (increaseLevel)
        {
            // Character and record are raised together; raising one alone would make the level
            // differ after a load.
            _character.level++;
            record.level++;
            _character.powerup?.RefreshLevel();
        }
        var stat = TrainableStats[GameRandom.Range(0, TrainableStats.Length)];
        // A record without specs first gets a copy of the first level's numbers. With attack 5
        // there, the record goes to 6 while the shared level data keeps 5.
        AddPoint(record.specs ??= CreateSpecsSaveData(unit.levels[0]), stat);
        GameManager.Instance.ShowSkillUnlocked(NameForNotice(unit), stat);
    }

    public void UpgradeCharacterSkillWithoutLevel() => UpgradeCharacterSkill(increaseLevel: false);

    protected static string UnitName(BarrackUnit unit) => Current.Text($"unit.{(int)unit.unitType}.name");

    protected static void CheckTutorial()
    {
        // Hiring at another step must not finish that step, so the index is checked first.
        if (IsTutorialAt(TutorialStepIndex.HIRE_UNIT))
            TutorialManager.Instance.FinishStep();
    }

    protected static void PlaySummonSound()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlaySummonUnit();
    }

    /// <summary>The record reaches the file at the next save.</summary>
    protected static void AddCharacterRecord(Character character, string? heroId)
    {
        // The unit's guard position at this moment becomes the saved post, stored as three plain
        // numbers.
        var post = character.GuardPosition;
        (Current.Save.characters ??= []).Add(new CharacterSaveData
        {
            unitId = character.unitId,
            heroId = heroId,
            level = character.level,
            unitType = character.characterType,
            assignedSpellIds = [],
            hasGuardPosition = true,
            guardX = post.X,
            guardY = post.Y,
            guardZ = post.Z,
            specs = CreateSpecsSaveData(character.Unit!.levels[0]),
        });
    }

    protected virtual string NameForNotice(BarrackUnit unit) => UnitName(unit);

    /// <summary>A new unit that lives here; null when its type has no template.</summary>
    protected Character? CreateCharacter(CharacterType unitType, string? heroId)
    {
        if (CharacterManager.Instance.CopyTemplate(unitType) is not { } character)
            return null;
        // The building and hero are set before the object is activated, so it does not go active
        // without its home.
        character.Setup(this, null, heroId);
        character.Owner.SetActive(true);
        return character;
    }

    /// <summary>
    /// Copies field by field into a new object, so later points do not alter the level data. A stat
    /// added to Specs reaches the save only if it is listed here too.
    /// </summary>
    public static SpecsSaveData CreateSpecsSaveData(Specs specs) => new()
    {
        attack = specs.attack,
        defense = specs.defense,
        range = specs.range,
        resistance = specs.resistance,
        speed = specs.speed,
        health = specs.health,
        rof = specs.rof,
        movingRange = specs.movingRange,
        cost = specs.cost,
        collectAmount = specs.collectAmount,
        collectTime = specs.collectTime,
    };

    private static void AddPoint(SpecsSaveData specs, CharacterSpec stat)
    {
        if (stat == CharacterSpec.Attack)
            specs.attack++;
        else if (stat == CharacterSpec.Defense)
            specs.defense++;
        else if (stat == CharacterSpec.Resistance)
            specs.resistance++;
        else
            specs.health++;
    }
}

/*
 * Runs a single job at a time, either a new hero or the upgrade of a living one. HireUnit and
 * TrainCharacter queue it through StartJob, AddMaterial passes deliveries on to PayTraining, and
 * ApplyTraining carries out the result. Casts belong to the heroes themselves; the Barrack only
 * finds the heroes at work on one and refreshes their progress when no job is waiting.
 */
namespace Tarvix.Game;

/// <summary>Recruits the player's heroes, one at a time.</summary>
public sealed partial class Barrack : TrainingBuilding
{
    // Where a new hero's first guard post lies, from where it appears.
    private const float SpawnMoveMinX = 5;
    private const float SpawnMoveMaxX = 10;
    private const float SpawnMoveMaxZ = 6;

    private const float FirstHeroRightEdgeOffset = 5;

    /// <summary>
    /// A missing list and an empty one both count as no hero.
    /// </summary>
    private static bool HasNoHeroYet => Current.Save.characters is not { Count: > 0 };

    public static string GetHeroName(BarrackUnit unit) =>
        unit is HeroGameData { name: { Length: > 0 } name } ? name : UnitName(unit);

    /// <summary>
    /// Returns false, and changes nothing, for a null unit, a hero already owned or queued, or
    /// while a job is running.
    /// </summary>
    public bool HireUnit(BarrackUnit? unit)
    {
        if (unit is null || IsHeroRecruitedOrQueued(unit) || _training.Count > 0)
            return false;
        PlaySummonSound();
        StartJob(new TrainingUnit(unit));
        return true;
    }

    public void AddUnitToTraining(BarrackUnit? unit) => HireUnit(unit);

    public void TrainCharacter(Character? character)
    {
        if (character.Exists() && _training.Count == 0)
            StartJob(new TrainingUnit(character));
    }

    /// <summary>A record or job without a hero id stands for every hero of its type.</summary>
    public bool IsHeroRecruitedOrQueued(BarrackUnit unit)
    {
        var wanted = TrainingUnit.HeroIdOf(unit);
        return Current.Save.characters?.Exists(record => Matches(record.heroId, record.unitType)) == true
            || _training.Exists(job => Matches(job.heroId, job.unitType));

        // With an id on record, only the same id matches, so two heroes of one type can both be
        // hired. Without one, the type alone decides.
        bool Matches(string? heroId, CharacterType unitType) =>
            string.IsNullOrEmpty(heroId) ? unitType == unit.unitType : heroId == wanted;
    }

    public override int NeedsMaterial(ResourceType resourceType)
    {
        var need = base.NeedsMaterial(resourceType);
        // The building's own construction or upgrade comes first; a job asks for material only
        // once the Barrack is built.
        return need != 0 || !IsBuilt ? need : TrainingNeed(resourceType) ?? 0;
    }

    /// <summary>During the Barrack's own upgrade, a unit counts for both the upgrade and the job.</summary>
    public override bool AddMaterial(ResourceType resourceType, float amount)
    {
        base.AddMaterial(resourceType, amount);
        if (IsBuilt && _training is [var job, ..])
            PayTraining(job, resourceType, amount);
        return true;
    }

    public List<Character> GetCharactersWithCastingWork()
    {
        if (!CharacterManager.Instance.Exists())
            return [];
        return CharacterManager.Instance.Characters.FindAll(hero =>
            hero.Exists() && hero.characterTeam == Team.Player && hero.HomeBuilding == this && hero.HasCastingSpellWork);
    }

    public void RefreshPendingWorkUi()
    {
        // A job takes precedence over casts in the display. With a price of 50 and 20 already paid
        // it shows 30, and never less than 0.
        if (_training is [{ price: [var price, ..] }, ..])
            ShowRemainingWork(price.resourceType, Math.Max(0, price.amount - GetSavedAmount(price.resourceType)));
        else
            GetCharactersWithCastingWork().ForEach(hero => hero.RefreshCastingProgress(this));
    }

    /// <summary>
    /// Stays closed while the very first hero is still in training.
    /// </summary>
    public override bool AllowPopupOpen() => base.AllowPopupOpen() && IsBuilt && !(_training.Count > 0 && HasNoHeroYet);

    public void CreateHeroCharacter(TrainingUnit job)
    {
        // Must be read before AddCharacterRecord, since it looks at the saved characters.
        var isFirstHero = HasNoHeroYet;
        if (CreateCharacter(job.unitType, job.heroId) is not { } hero)
            return;
        var start = hero.Owner.Position;
        var post = isFirstHero ? GetFirstHeroSpawnMoveDestination(start) : GetRandomSpawnMoveDestination(start);
        hero.MoveToInitialGuardPosition(post);
        _character = hero;
        AddCharacterRecord(hero, job.heroId);
        CheckTutorial();
    }

    protected override void ApplyTraining(TrainingUnit job)
    {
        // An upgrade whose character can no longer be found goes to the other branch and creates a
        // hero.
        if (job.upgradeExistingCharacter && FindLiveCharacter(job.unitId) is { } hero)
        {
            // UpgradeCharacterSkill is not told whom to upgrade, so the hero has to be set first.
            _character = hero;
            UpgradeCharacterSkill();
        }
        else
        {
            CreateHeroCharacter(job);
        }
    }

    protected override void ShowTrainingFinished() => buildingUpgrade.Finished();

    protected override string NameForNotice(BarrackUnit unit) => GetHeroName(unit);

    private static Character? FindLiveCharacter(string? unitId) =>
        string.IsNullOrEmpty(unitId)
            ? null
            : CharacterManager.Instance.Characters.Find(hero => hero.Exists() && hero.unitId == unitId);

    // The ground that the main camera shows now.
    private static Vector3 GetFirstHeroSpawnMoveDestination(Vector3 start)
    {
        var town = BuildingManager.Instance;
        // With a view from 0 to 30 the post lies at x 25. In a view narrower than the offset, the
        // clamp keeps it at the left edge. Without bounds it lies 10 to the right of the start, at
        // depth 0.
        return town.Exists() && town.TryGetVisibleAreaBounds(out var minX, out var maxX, out var minZ, out var maxZ)
            ? new Vector3(Calc.Clamp(maxX - FirstHeroRightEdgeOffset, minX, maxX), 0, Calc.Clamp(0, minZ, maxZ))
            : new Vector3(start.X + SpawnMoveMaxX, 0, 0);
    }

    /// <summary>
    /// Lies 5 to 10 to the right and up to 6 to either side, at the height of the start.
    /// </summary>
    private static Vector3 GetRandomSpawnMoveDestination(Vector3 start)
    {
        var right = GameRandom.Range(SpawnMoveMinX, SpawnMoveMaxX);
        var across = GameRandom.Range(-SpawnMoveMaxZ, SpawnMoveMaxZ);
        return start + new Vector3(right, 0, across);
    }

    /// <summary>
    /// Needs a job with at least one price entry. The event comes last, so listeners already find
    /// the job in the queue.
    /// </summary>
    private void StartJob(TrainingUnit job)
    {
        _training.Add(job);
        buildingUpgrade.Setup(this, job.price[0].resourceType, job.price[0].amount);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
    }
}

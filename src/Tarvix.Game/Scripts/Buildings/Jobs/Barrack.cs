namespace Tarvix.Game;

/// <summary>Recruits the player's heroes, one at a time.</summary>
public sealed partial class Barrack : TrainingBuilding
{
    // Where a new hero's first guard post lies, from where it appears.
    private const float SpawnMoveMinX = 5;
    private const float SpawnMoveMaxX = 10;
    private const float SpawnMoveMaxZ = 6;

    private const float FirstHeroRightEdgeOffset = 5;

    // The band of the town's ground where later heroes' first posts lie: as wide as the one that Towers are put into,
    // and short of the very edge, where a hero would stand half out of the view.
    private const float DefenceBandWidth = 12;
    private const float DefenceBandNearSide = 2;
    private const int PostDraws = 6;

    private static bool HasNoHeroYet => Current.Save.characters is not { Count: > 0 };

    public static string GetHeroName(BarrackUnit unit) =>
        unit is HeroGameData { name: { Length: > 0 } name } ? name : UnitName(unit);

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

        bool Matches(string? heroId, CharacterType unitType) =>
            string.IsNullOrEmpty(heroId) ? unitType == unit.unitType : heroId == wanted;
    }

    public override int NeedsMaterial(ResourceType resourceType)
    {
        var need = base.NeedsMaterial(resourceType);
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
        if (_training is [{ price: [var price, ..] }, ..])
            ShowRemainingWork(price.resourceType, Math.Max(0, price.amount - GetSavedAmount(price.resourceType)));
        else
            GetCharactersWithCastingWork().ForEach(hero => hero.RefreshCastingProgress(this));
    }

    public override bool AllowPopupOpen() => base.AllowPopupOpen() && IsBuilt && !(_training.Count > 0 && HasNoHeroYet);

    public void CreateHeroCharacter(TrainingUnit job)
    {
        var isFirstHero = HasNoHeroYet;
        if (CreateCharacter(job.unitType, job.heroId) is not { } hero)
            return;
        var start = hero.Owner.Position;
        var post = isFirstHero ? GetFirstHeroSpawnMoveDestination(start) : GetRandomSpawnMoveDestination(hero, start);
        hero.MoveToInitialGuardPosition(post);
        _character = hero;
        AddCharacterRecord(hero, job.heroId);
        CheckTutorial();
    }

    protected override void ApplyTraining(TrainingUnit job)
    {
        if (job.upgradeExistingCharacter && FindLiveCharacter(job.unitId) is { } hero)
        {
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

    // The town's view as it starts, which the fight shows: one that the player has panned may reach over the battlefield.
    private static Vector3 GetFirstHeroSpawnMoveDestination(Vector3 start) =>
        GroundArea.OfTheTown() is { } ground
            ? ground.Clamp(new Vector3(ground.MaxX - FirstHeroRightEdgeOffset, 0, 0))
            : new Vector3(start.X + SpawnMoveMaxX, 0, 0);

    // A later hero steps to the right of where it appears, as drawn; but that start is first brought into the band along
    // the right edge of the town's ground, where the defence stands and which the fight shows, so that a Barrack far to
    // the left sends no hero into the middle of the town. Of several draws, and the same step to the other side of each,
    // the first post that keeps apart from the other heroes' and is neither behind a roof nor under the buttons is taken.
    // The steps of one Barrack all land in one small patch, so once that is full the hero goes to the nearest spot of the
    // band that has room, or else to the roomiest.
    private static Vector3 GetRandomSpawnMoveDestination(Character hero, Vector3 start)
    {
        var band = DefenceBand();
        if (band is { } ground)
            start = start with { X = Calc.Clamp(start.X, ground.MinX - SpawnMoveMinX, ground.MaxX - SpawnMoveMaxX) };
        Vector3? first = null;
        for (var draw = 0; draw < PostDraws; draw++)
        {
            var (right, across) = (GameRandom.Range(SpawnMoveMinX, SpawnMoveMaxX), GameRandom.Range(-SpawnMoveMaxZ, SpawnMoveMaxZ));
            var post = start + new Vector3(right, 0, across);
            first ??= post;
            foreach (var spot in (ReadOnlySpan<Vector3>)[post, post with { Z = start.Z - across }])
            {
                if (HeroPosts.RoomAt(hero, hero.ClampGuardPositionToVisibleArea(spot)) >= HeroPosts.Apart)
                    return spot;
            }
        }
        return band is { } area ? HeroPosts.Nearest(hero, area, first!.Value) : first!.Value;
    }

    // While a fight shows the battlefield, the view is not the town's, and the step is taken as it stands. The band is
    // the town view's as it starts, as for the first hero.
    private static GroundArea? DefenceBand()
    {
        if (GameManager.Instance.Exists() && GameManager.Instance.IsFightActive || GroundArea.OfTheTown() is not { } ground)
            return null;
        var right = ground.MaxX - DefenceBandNearSide;
        return ground with { MinX = Math.Min(ground.MaxX - DefenceBandWidth, right), MaxX = right };
    }

    private void StartJob(TrainingUnit job)
    {
        _training.Add(job);
        buildingUpgrade.Setup(this, job.price[0].resourceType, job.price[0].amount);
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
    }
}

namespace Tarvix.Game;

/// <summary>What every town building shares: its identity, level, looks, and the hooks that the kinds fill in.</summary>
public abstract partial class Building : SceneComponent
{
    public string buildingId = "";
    public BuildingType buildingType;
    public bool opponent;

    /// <summary>A Hole's resident, or the hero that a Barrack last made or acted on.</summary>
    public Character? _character;

    /// <summary>Where arriving carts stop; without it, the building's own position.</summary>
    public SceneObject? enter;

    /// <summary>Where departing carts start.</summary>
    public SceneObject exit = null!;

    public BuildingState state;

    /// <summary>The construction look, then one look per level.</summary>
    public SceneObject[] stateLevel = [];

    public List<StateLevelComponents> stateLevelComponentsList = [];
    public Animator elementsAnimator = null!;
    public SceneObject? tooltipObject;
    public BuildingRanges? buildingRanges;
    public UIBuildingUpgrade buildingUpgrade = null!;
    public UIDamageNumbers? damageNumbers;

    /// <summary>The configuration of this kind, known from the first <see cref="Setup"/> on.</summary>
    public GameDataBuilding building { get; private set; } = null!;

    /// <summary>0 while a bought building is first under construction.</summary>
    public int Level { get; private set; } = 1;

    public SceneObject Self => Owner;

    public bool IsBuilt => state == BuildingState.Active;

    public virtual bool CanEnemyTarget => false;

    public virtual bool CanEnemyDrainTarget => IsBuilt && Owner.ActiveSelf && Balances.Of(building.resourceTypeOut) > 0;

    public virtual SceneObject AttackTarget => Owner;

    public virtual void Setup(BuildingState state, bool upgradeActive, int level)
    {
        building ??= Current.Data.buildings.First(entry => entry.buildingType == buildingType);
        this.state = state;
        Level = level;
        UpdateState();
        this.upgradeActive = upgradeActive;
        Owner.SetActive(true);
        UpdateData();
        if (HasBuildWork)
            AnnounceBuildWork();
    }

    public virtual void UpdateData()
    {
        ForgetContact();
        UpdateState();
    }

    public void UpdateState()
    {
        var last = stateLevel.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var isCurrent = i == 0 ? !IsBuilt : IsBuilt && i == Level;
            stateLevel[i].SetActive(isCurrent || (i == last && Level > last));
        }
    }

    public void UpgradeLevel()
    {
        Level++;
        UpdateData();
    }

    public BuildingLevel GetCurrentLevel() => LevelAt(Level - 1);

    public BuildingLevel GetNextLevel() => LevelAt(Level);

    public SceneObject? GetExactActiveStateLevel() => Array.Find(stateLevel, static look => look.ActiveSelf);

    public StateLevelComponents? GetActiveStateLevel()
    {
        if (GetExactActiveStateLevel() is not { } look)
            return null;
        foreach (var components in stateLevelComponentsList)
        {
            if (components.stateLevel == look)
                return components;
        }
        return null;
    }

    public virtual void Hit(float damage, Character? source) { }

    /// <summary>Takes up to that much of the currency that this building puts out, and returns what it took.</summary>
    public int StealFromStorage(float amount)
    {
        var taken = Math.Min(Calc.RoundToInt(amount), Balances.Of(building.resourceTypeOut));
        if (taken <= 0)
            return taken;
        Balances.Take(building.resourceTypeOut, taken);
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        return taken;
    }

    /// <summary>Adds the kind's own fields to a record whose common fields are filled.</summary>
    public virtual void PopulateSaveData(BuildingSaveData saveData) { }

    public virtual void RestoreSaveData(BuildingSaveData saveData) { }

    protected override void OnFirstFrame() => UpdateData();

    protected static bool IsTutorialAt(int step) =>
        TutorialManager.Instance.Exists() && TutorialManager.Instance.TutorialMode && TutorialManager.Instance.CurStep == step;

    // A save may hold a level that the configuration no longer lists.
    private BuildingLevel LevelAt(int index) => building.levels[Math.Clamp(index, 0, building.levels.Count - 1)];
}

/*
 * Shows one kind of enemy with its model, texts, experience, kills and stats. Setup stores the
 * kind and then shows the popup, and UpdateData redraws everything from _enemyId. The stat widgets
 * are copied from a template once, by whichever of OnCreated and Show comes first. Experience and
 * death events redraw the popup from its creation until it is destroyed.
 */
namespace Tarvix.Game;

/// <summary>
/// Ties a kind to the scene object that depicts it; the popup activates the entries matching the
/// shown kind and hides the others.
/// </summary>
[Copied]
public sealed class EnemyPopupModel
{
    public EnemyId enemyId;
    public SceneObject? modelObject;
}

/// <summary>The enemy encyclopedia. It listens even while hidden, and reopens on the kind last shown.</summary>
public sealed class UIEnemyPopup : UIPopup
{
    public List<UIEnemyToggle> enemyToggles = [];
    public Label? headerText;
    public Label? unitNameText;
    public Label? unitDescText;
    public Label? unitTypeText;
    public Label? unitKilledText;
    public Label? killAmount;
    public List<UnitStats> unitStats = [];
    public List<EnemyPopupModel> enemyModels = [];
    public SceneObject? statsContainer;
    public UIUnitStats? unitStatsTemplate;
    public UIRarity? rarity;
    public SceneObject? infoTop;

    /// <summary>Its parent object is the whole bar.</summary>
    public Image? fillXP;

    public Label? textLevel;
    public Label? textXP;

    private EnemyId _enemyId = EnemyId.SkeletonSmall;
    private bool _statsInitialized;

    public static int GetEnemyDataId(EnemyId enemyId) => EnemyKinds.NumberOf(enemyId);

    /// <summary>
    /// Gives null when the data has no record under the number of the shown kind.
    /// </summary>
    public EnemyGameData? GetEnemyData() => Current.Data.enemies.Find(enemy => enemy.enemyId == GetEnemyDataId(_enemyId));

    public void Setup(EnemyId enemyId)
    {
        // The kind is set before Show, so an activation during Show already draws the new kind.
        _enemyId = enemyId;
        Show();
        UpdateData();
    }

    public override void Show(Building? building = null)
    {
        // The widgets must exist before the popup appears, as OnActivated skips its update without
        // them.
        InitializeStats();
        base.Show(building);
    }

    public void UpdateData()
    {
        rarity?.Hide();
        foreach (var toggle in enemyToggles)
            toggle.Setup(toggle.enemyId == _enemyId, disabled: toggle.enemyId == EnemyId.Null);
        // A kind without data or levels stops here: the toggles have moved on, but the model,
        // texts and stats stay as they were.
        if (GetEnemyData() is not { levels.Count: > 0 } data)
            return;

        var level = DataManager.Instance.GetEnemyLevel(data);
        foreach (var model in enemyModels)
            model.modelObject?.SetActive(model.enemyId == _enemyId);
        UpdateXpInfo(data, level, DataManager.Instance.GetEnemyXp(data.enemyId));
        UpdateTexts(data);

        // The level is an index from 0, held within the list: with 5 levels, a level of 7 reads
        // the entry at index 4. The first level goes along for comparison.
        var (first, current) = (data.levels[0], data.levels[Math.Clamp(level, 0, data.levels.Count - 1)]);
        var isMagic = data.characterClass == CharacterClass.Magic;
        foreach (var row in unitStats)
            row.unitStats?.Setup(row, first.GetStat(row.characterSpec), current.GetStat(row.characterSpec), isMagic);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // These are registered here and not in OnActivated, so they must be released in
        // OnDestroyed and not in OnDeactivated.
        EventManager.RegisterEvent(EventManagerEnum.UNIT_XP_GAIN, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.ENEMY_DIED, UpdateData);
        InitializeStats();
    }

    protected override void OnActivated()
    {
        if (_statsInitialized)
            UpdateData();
    }

    protected override void OnDestroyed()
    {
        EventManager.UnregisterEvent(EventManagerEnum.UNIT_XP_GAIN, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.ENEMY_DIED, UpdateData);
    }

    private void InitializeStats()
    {
        // Repeated calls do nothing. If the container or the template is missing the flag stays
        // false, and a later call tries again.
        if (_statsInitialized || statsContainer is null || unitStatsTemplate is null)
            return;
        statsContainer.DestroyChildren();
        foreach (var row in unitStats)
            row.unitStats = unitStatsTemplate.CopyInto(statsContainer);
        _statsInitialized = true;
    }

    private void UpdateXpInfo(EnemyGameData data, int level, int xp)
    {
        // Serves both as the index of the next level and as the number shown to the player, who
        // counts from 1. With 3 levels, level 0 shows 1 and can rise; level 2 shows 3 and is the
        // last.
        var next = level + 1;
        var canRise = next < data.levels.Count;
        // At least 1, because it divides the experience below. With 10 of 40 points the text reads
        // 10 / 40 XP and the bar fills to 0.25.
        var needed = canRise ? Math.Max(1, data.levels[next].expirienceNeeded) : 1;
        infoTop?.SetActive(true);
        textLevel?.SetNumber(next);
        textXP?.Text = canRise ? FormattableString.Invariant($"{xp} / {needed} XP") : Current.Text("unit.maxlevel");
        // Hides the whole bar at the last level; the image's object must have a parent.
        fillXP?.Owner.Parent!.SetActive(canRise);
        fillXP?.FillAmount = canRise ? (float)xp / needed : 1;
    }

    private void UpdateTexts(EnemyGameData data)
    {
        var name = Current.Text($"enemy.{data.enemyId}.name");
        headerText?.Text = name;
        unitNameText?.Text = name;
        unitKilledText?.Text = Current.Text("encyclopedia.enemies_destroyed", name);
        killAmount?.SetNumber(DataManager.Instance.GetEnemyKills(data.enemyId));
        unitDescText?.Text = Current.Text($"enemy.{data.enemyId}.description");
        unitTypeText?.Text = Current.Text("unit_type." + data.characterClass.ToString().ToLowerInvariant());
    }
}

namespace Tarvix.Game;

/// <summary>The hostile side of every fight: the enemies of a wave, or the heroes of a raided rival.</summary>
public sealed partial class EnemyManager : SceneComponent
{
    public static EnemyManager Instance = null!;

    /// <summary>By kind, which counts from 1.</summary>
    public List<Character> enemyTemplates = [];
    public ResourceCollecting resourceCollectingTemplate = null!;

    // Raising it ends every spawn routine at its next step.
    private int _spawnSequenceId;

    public List<Character> Enemies { get; } = [];

    public bool IsWaveStartingOrActive { get; private set; }

    public int RemainingWaveEnemiesToSpawn { get; private set; }

    public int LiveEnemiesCount
    {
        get
        {
            var count = 0;
            foreach (var enemy in Enemies)
            {
                if (enemy.IsAlive)
                    count++;
            }
            return count;
        }
    }

    /// <summary>The nearest hostile strictly within range; of equally near ones, the first listed.</summary>
    public Character? FindClosestTarget(Vector3 position, float range, bool preferUnfrozen = false, bool rivalsOnly = false)
    {
        Character? nearest = null, nearestUnfrozen = null;
        var (nearestDistance, unfrozenDistance) = (range, range);
        foreach (var enemy in Enemies)
        {
            if (!enemy.IsValidTarget || enemy.characterTeam != Team.Enemy || (rivalsOnly && !enemy.IsRivalHero))
                continue;
            var distance = Vector3.Distance(position, enemy.Owner.Position);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (enemy, distance);
            if (preferUnfrozen && !enemy.IsFrozen && distance < unfrozenDistance)
                (nearestUnfrozen, unfrozenDistance) = (enemy, distance);
        }
        return nearestUnfrozen ?? nearest;
    }

    public Character? FindClosestRivalTarget(Vector3 position, float range, bool preferUnfrozen) =>
        FindClosestTarget(position, range, preferUnfrozen, rivalsOnly: true);

    public void RemoveEnemy(Character character)
    {
        Enemies.Remove(character);
        EventManager.ExecuteEvent(EventManagerEnum.ENEMY_REMOVED);
        CharacterManager.Instance.ReleaseCharacter(character);
    }

    /// <summary>Sends every hostile back to the pool. None of them dies, so no kill is recorded.</summary>
    public void KillAllEnemies()
    {
        foreach (var enemy in Enemies.ToArray())
            CharacterManager.Instance.ReleaseCharacter(enemy);
        Enemies.Clear();
        FinishWave();
        EventManager.ExecuteEvent(EventManagerEnum.ENEMY_REMOVED);
    }

    /// <summary>Ends the spawning; the enemies that have come stay.</summary>
    public void FinishWave()
    {
        IsWaveStartingOrActive = false;
        RemainingWaveEnemiesToSpawn = 0;
        _spawnSequenceId++;
    }

    /// <summary>Opens a fight whose hostiles arrive through <see cref="RegisterHostile"/>.</summary>
    public void BeginCustomFight(int hostileCount)
    {
        _usePowerupTutorialTriggeredThisWave = false;
        _spawnSequenceId++;
        IsWaveStartingOrActive = true;
        RemainingWaveEnemiesToSpawn = Math.Max(hostileCount, 0);
    }

    public void RegisterHostile(Character character)
    {
        if (!Enemies.Contains(character))
            Enemies.Add(character);
        CountArrival();
        EventManager.ExecuteEvent(EventManagerEnum.ENEMY_SPAWNED);
    }

    public void CompleteCustomSpawning() => RemainingWaveEnemiesToSpawn = 0;

    public Vector3 GetCustomSpawnPosition(int lane, int column) =>
        new(enemySpawnPositionX + 2 * Math.Max(column, 0), 0, EnemyLanes.GetLaneDepth(lane));

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnFirstFrame() => SetEnemySpawnPosition();

    private void SetEnemySpawnPosition() => enemySpawnPositionX = GameCameras.BeyondRightEdge(halfWidths: 1.5f);

    private void CountArrival() => RemainingWaveEnemiesToSpawn = Math.Max(RemainingWaveEnemiesToSpawn - 1, 0);
}

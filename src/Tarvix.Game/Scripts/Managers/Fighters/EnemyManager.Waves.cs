/*
 * Runs the waves of enemies. StartWave opens the fight with the expected number of enemies and
 * starts SpawnEnemies, which starts one SpawnGroup routine per usable group, so groups overlap in
 * time. Each routine carries the sequence id it was started with and stops once that id is out of
 * date or the wave is over. SpawnEnemy places a pooled enemy and registers it, which lowers the
 * count still to come. GetGroupSize decides both the total and what spawns, so the two agree.
 */
using System.Globalization;

namespace Tarvix.Game;

public sealed partial class EnemyManager
{
    // A wave is a list of groups, and a group a row of numbers in these columns.
    private const int KindColumn = 0;
    /// <summary>
    /// As an example, the row 2, 6, 12, 3, 1, 5 brings six enemies of kind 2 in lanes 1 or 5: after
    /// a delay of 3 seconds one comes every 2 seconds, the first at 5 and the last at 15.
    /// </summary>
    private const int AmountColumn = 1;
    private const int DurationColumn = 2;
    private const int DelayColumn = 3;
    private const int FirstLaneColumn = 4;

    /// <summary>The most live enemies that <see cref="EnemySpawner"/> keeps about.</summary>
    public int maxEnemies = 2;
    /// <summary>
    /// Set on the first frame from the right edge of the view.
    /// </summary>
    public float enemySpawnPositionX;

    /// <summary>
    /// Cleared by BeginCustomFight, so the tutorial step starts at most once per fight.
    /// </summary>
    private bool _usePowerupTutorialTriggeredThisWave;

    /// <summary>The last wave repeats for ever.</summary>
    public List<List<float>> GetCurrentWave()
    {
        // With ten waves, a saved wave of 12 gives index 9. Without any waves the result is empty
        // and the total is 0.
        var waves = Current.Data.waves;
        return waves.Count == 0 ? [] : waves[Math.Clamp(Current.Save.wave, 0, waves.Count - 1)];
    }

    /// <summary>Counts exactly what will spawn, or the wave would wait for enemies that never come.</summary>
    public int GetTotalEnemiesForWave(List<List<float>>? wave) => wave?.Sum(GetGroupSize) ?? 0;

    public void StartWave()
    {
        // This raises _spawnSequenceId, so it must come before the id is handed to SpawnEnemies;
        // an older id would end that routine at its first check.
        BeginCustomFight(GetTotalEnemiesForWave(GetCurrentWave()));
        var played = ++Current.Save.waveFightsPlayed;
        DataManager.Instance.Save();
        AnalyticsManager.Instance.LogEvent("wave_" + played.ToString(CultureInfo.InvariantCulture));
        AnalyticsManager.Instance.SendStats("&type=start");
        GameManager.Instance.StartFightResultTracking(FightMode.PvEWave);
        GameManager.Instance.ShowFightCamera();
        StartRoutine(SpawnEnemies(_spawnSequenceId));
    }

    /// <param name="index">The enemy's kind, counted from 1.</param>
    /// <param name="spawnPosition">A lane value.</param>
    public void SpawnEnemy(int index, float spawnPosition)
    {
        // The kind must lie between 1 and the number of templates, which GetGroupSize ensures for
        // waves. If no copy can be had, the arrival is still counted, or the wave would wait for
        // it.
        if (CharacterManager.Instance.SpawnCharacter(enemyTemplates[index - 1]) is not { } enemy)
        {
            CountArrival();
            return;
        }
        enemy.Owner.Position = new Vector3(enemySpawnPositionX, 0, EnemyLanes.GetSpawnDepth(spawnPosition)) + enemy.spawnOffset;
        // Setup gets the kind counted from 0, as text: kind 1 becomes "0".
        enemy.Setup((index - 1).ToString(CultureInfo.InvariantCulture));
        enemy.Owner.SetActive(true);
        RegisterHostile(enemy);
    }

    /// <summary>A trickle of single enemies, outside any wave.</summary>
    public IEnumerable<Wait> EnemySpawner()
    {
        while (true)
        {
            yield return Wait.Seconds(GameRandom.Range(5f, 15f));
            if (LiveEnemiesCount < maxEnemies)
                SpawnEnemy(1, EnemyLanes.Anywhere);
        }
    }

    /// <summary>
    /// At most five lane values are read. A row without any gives an empty list, which
    /// GetRandomSpawnPosition turns into Anywhere.
    /// </summary>
    private static List<float> GetSpawnPositions(List<float> group) =>
        [.. group.Skip(FirstLaneColumn).Take(EnemyLanes.EnemySpawnLaneCount)];

    // A row that is too short, or names a kind without a template, brings nobody.
    public int GetGroupSize(List<float>? group) =>
        group is { Count: > DelayColumn } && (int)group[KindColumn] >= 1 && (int)group[KindColumn] <= enemyTemplates.Count
            ? Math.Max((int)group[AmountColumn], 0)
            : 0;

    /// <summary>
    /// The flag alone is not enough: a new fight sets it again, and only the id tells a routine
    /// left from the earlier fight to stop.
    /// </summary>
    private bool CanContinueSpawning(int spawnSequenceId) => IsWaveStartingOrActive && spawnSequenceId == _spawnSequenceId;

    private IEnumerable<Wait> SpawnEnemies(int spawnSequenceId)
    {
        if (GameManager.Instance.IsFightActive)
            yield return Wait.Frame;
        if (!CanContinueSpawning(spawnSequenceId))
            yield break;

        var wave = GetCurrentWave();
        for (var i = 0; i < wave.Count; i++)
        {
            // Skipping empty groups also keeps SpawnGroup from dividing by an amount of 0.
            if (GetGroupSize(wave[i]) > 0)
                StartRoutine(SpawnGroup(wave[i], spawnSequenceId, i, wave.Count));
        }
        if (TutorialManager.Instance is { TutorialMode: true, CurStep: TutorialStepIndex.START_FIGHT } tutorial)
            tutorial.HideTutorial();
        // CharacterManager takes its experience snapshot during this call.
        EventManager.ExecuteEvent(EventManagerEnum.FIGHT_STARTED);
        CheckForEmptyField(spawnSequenceId);
    }

    private IEnumerable<Wait> SpawnGroup(List<float> enemyGroup, int spawnSequenceId, int groupIndex, int totalGroups)
    {
        var amount = GetGroupSize(enemyGroup);
        var lanes = GetSpawnPositions(enemyGroup);
        // The fraction of the duration is dropped before the division: 12.9 seconds for six
        // enemies gives 2 seconds each.
        var interval = MathF.Truncate(enemyGroup[DurationColumn]) / amount;
        yield return Wait.Seconds(enemyGroup[DelayColumn]);
        for (var spawned = 0; spawned < amount; spawned++)
        {
            yield return Wait.Seconds(interval);
            // The fight may have ended or been replaced during the wait, so this is checked before
            // each enemy.
            if (!CanContinueSpawning(spawnSequenceId))
                yield break;
            SpawnEnemy((int)enemyGroup[KindColumn], EnemyLanes.GetRandomSpawnPosition(lanes));
            TryTriggerUsePowerupTutorial(groupIndex, totalGroups, spawned, amount);
        }
        CheckForEmptyField(spawnSequenceId);
    }

    // Otherwise only a death checks for victory, and there may be nobody left to die.
    private void CheckForEmptyField(int spawnSequenceId)
    {
        if (CanContinueSpawning(spawnSequenceId))
            GameManager.Instance.CheckFightFinished(win: true);
    }

    private void TryTriggerUsePowerupTutorial(int groupIndex, int totalGroups, int spawnedIndex, int amountInGroup)
    {
        // Last means last in the wave's list, not in time: with three groups and four enemies in
        // the third, it is group index 2 and spawned index 3, even if another group is still
        // spawning.
        var isLastOfWave = groupIndex == totalGroups - 1 && spawnedIndex == amountInGroup - 1;
        if (!isLastOfWave || _usePowerupTutorialTriggeredThisWave || Current.Save.wave != 0 || !TutorialManager.Instance.Exists())
            return;
        _usePowerupTutorialTriggeredThisWave = true;
        StartRoutine(TutorialManager.Instance.StartUsePowerupStepAfterDelay());
    }
}

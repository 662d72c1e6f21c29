/*
 * Keeps the per-kind enemy counts of the fight panel and passes them to its cells. The remaining
 * counts are filled when a fight is prepared, while the live counts are a snapshot of the enemies
 * on the field. SyncLiveEnemyCounts compares the old snapshot with a new one to find which kinds
 * lost members, since the death event itself carries no kind.
 */
using System.Globalization;

namespace Tarvix.Game;

public sealed partial class UIEnemyInfoHud
{
    public List<UIEnemyInfoCell> cells = [];

    /// <summary>Holds the cells. Hidden in a raid, whose heroes are of no kind.</summary>
    public SceneObject cellsObject = null!;

    private Dictionary<EnemyId, int> _remainingEnemyCounts = [];
    private Dictionary<EnemyId, int> _liveEnemyCounts = [];

    public void UpdateCellCounts()
    {
        foreach (var cell in cells)
            cell.Setup(RemainingOf(cell.enemyId), visible: true, battleActive: RemainingOf(cell.enemyId) > 0);
    }

    public void UpdateBattleStates()
    {
        foreach (var cell in cells)
            cell.UpdateBattleState(RemainingOf(cell.enemyId) > 0);
    }

    /// <summary>
    /// Negative counts are taken as zero, so they cannot lower the total.
    /// </summary>
    private static int GetTotalEnemyCount(Dictionary<EnemyId, int> counts) => counts.Values.Sum(count => Math.Max(0, count));

    /// <summary>A wave enemy's unit id is its kind's number less one; a rival hero has no kind.</summary>
    private static EnemyId? KindOf(Character enemy) =>
        int.TryParse(enemy.unitId, CultureInfo.InvariantCulture, out var index) ? EnemyKinds.FromNumber(index + 1) : null;

    private static Dictionary<EnemyId, int> GetLiveEnemyCounts()
    {
        Dictionary<EnemyId, int> counts = [];
        if (!EnemyManager.Instance.Exists())
            return counts;
        foreach (var enemy in EnemyManager.Instance.Enemies)
        {
            // Enemies without a kind, such as rival heroes, are left out.
            if (enemy.Exists() && enemy.IsAlive && KindOf(enemy) is { } kind)
                counts[kind] = counts.GetValueOrDefault(kind) + 1;
        }
        return counts;
    }

    /// <summary>
    /// Outside a fight the result is zero, whatever the dictionary still holds; a kind that is
    /// missing from it is zero too.
    /// </summary>
    private int RemainingOf(EnemyId kind) => _fightActive ? _remainingEnemyCounts.GetValueOrDefault(kind) : 0;

    private void SyncLiveEnemyCounts(bool decrementRemainingCount)
    {
        var now = GetLiveEnemyCounts();
        foreach (var (kind, before) in _liveEnemyCounts)
        {
            // With 3 alive before, 1 now and 5 remaining, 2 have fallen and 3 remain. A kind that
            // grew gives a negative number and is skipped.
            var fallen = before - now.GetValueOrDefault(kind);
            if (decrementRemainingCount && fallen > 0 && _remainingEnemyCounts.TryGetValue(kind, out var remaining))
                _remainingEnemyCounts[kind] = Math.Max(0, remaining - fallen);
        }
        // The snapshot is replaced even when nothing was subtracted, so spawns and removals become
        // the baseline for the next death.
        _liveEnemyCounts = now;
    }
}

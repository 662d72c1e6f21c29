/*
 * Runs the fight panel from preparation to the end of the fight. A Prepare method sets the totals
 * through Restart, then FIGHT_STARTED decides whether the fight is a raid, and enemy events lower
 * the counts until OnFightEnded clears them. Preparation has to come before FIGHT_STARTED, because
 * Restart switches the raid flag off. The timer, the end button and its text depend on Raid, which
 * is null outside a raid. The counts per kind live in the other half of the class.
 */
namespace Tarvix.Game;

/// <summary>The panel of a running fight: the enemies that remain and, in a raid, the countdown and the way out.</summary>
public sealed partial class UIEnemyInfoHud : SceneComponent
{
    private const string RetreatButtonTranslation = "pvp.retreated";
    private const string VictoryButtonTranslation = "pvp.victory";

    public SceneObject stateIdle = null!;
    public SceneObject stateFight = null!;
    public SceneObject buttonEndFight = null!;
    public Label textButtonEnd = null!;
    public Label textEnemies = null!;
    public Slider fillImage = null!;
    public SceneObject timerObject = null!;
    public Label textTimer = null!;

    private bool _fightActive;
    private bool _rivalFightActive;
    /// <summary>
    /// The last whole second written to the timer; minus one matches no real value and so forces
    /// the next write.
    /// </summary>
    private int _lastDisplayedTimerSeconds = -1;
    private int _totalWaveEnemies;
    /// <summary>
    /// Counts down from _totalWaveEnemies by one for each death event, apart from the counts per
    /// kind.
    /// </summary>
    private int _remainingWaveEnemies;

    private bool InRaid => _fightActive && _rivalFightActive;

    private RivalRaidManager? Raid => InRaid && RivalRaidManager.Instance.Exists() ? RivalRaidManager.Instance : null;

    public void PrepareForWaveStart(Dictionary<EnemyId, int>? enemyCounts)
    {
        // The copy lets the panel count down without changing the caller's dictionary.
        _remainingEnemyCounts = enemyCounts is null ? [] : new(enemyCounts);
        Restart(fightActive: true, GetTotalEnemyCount(_remainingEnemyCounts));
    }

    public void PrepareForCustomFight(int enemyCount)
    {
        // Without counts per kind, UpdateStateObjects hides the cells.
        _remainingEnemyCounts.Clear();
        Restart(fightActive: true, Math.Max(0, enemyCount));
        // OnFrame updates the timer only once the raid has started, so its first value is written
        // here. It must follow Restart, which resets the last displayed second.
        UpdateTimerText(RivalRaidManager.Instance.RemainingFightTime);
    }

    /// <summary>Takes the panel down, also for a fight that was prepared and never began.</summary>
    public void OnFightEnded()
    {
        _remainingEnemyCounts.Clear();
        Restart(fightActive: false, enemyCount: 0);
    }

    public void RefreshRivalControls()
    {
        UpdateStateObjects();
        UpdateEndButtonText();
    }

    public void Endfight() => GameManager.Instance.FinishRivalFightFromEndButton();

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.ENEMY_DIED, OnEnemyDied);
        EventManager.RegisterEvent(EventManagerEnum.ENEMY_SPAWNED, OnEnemyCameOrWent);
        EventManager.RegisterEvent(EventManagerEnum.ENEMY_REMOVED, OnEnemyCameOrWent);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_STARTED, OnFightStarted);
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        EventManager.RegisterEvent(EventManagerEnum.LANGUAGE_CHANGED, UpdateEndButtonText);
        UpdateData();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.ENEMY_DIED, OnEnemyDied);
        EventManager.UnregisterEvent(EventManagerEnum.ENEMY_SPAWNED, OnEnemyCameOrWent);
        EventManager.UnregisterEvent(EventManagerEnum.ENEMY_REMOVED, OnEnemyCameOrWent);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_STARTED, OnFightStarted);
        EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
        EventManager.UnregisterEvent(EventManagerEnum.LANGUAGE_CHANGED, UpdateEndButtonText);
    }

    protected override void OnFrame()
    {
        // Raid is looked up anew on each frame, so the timer stops as soon as the fight ends or
        // the manager is gone.
        if (Raid is { } raid)
            UpdateTimerText(raid.RemainingFightTime);
    }

    private void Restart(bool fightActive, int enemyCount)
    {
        (_fightActive, _rivalFightActive, _lastDisplayedTimerSeconds) = (fightActive, false, -1);
        _totalWaveEnemies = _remainingWaveEnemies = enemyCount;
        // Enemies of the fight before would otherwise count as fallen at the next comparison.
        _liveEnemyCounts.Clear();
        UpdateData();
    }

    private void OnFightStarted()
    {
        _fightActive = true;
        // Only now is the mode read; until then a prepared raid shows neither the timer nor the
        // end button.
        _rivalFightActive = GameManager.Instance.CurrentFightMode == FightMode.RivalRaid;
        UpdateData();
    }

    private void OnEnemyCameOrWent()
    {
        if (!_fightActive)
            return;
        // An enemy that leaves the field without dying must not lower the remaining count, so only
        // the snapshot moves on.
        SyncLiveEnemyCounts(decrementRemainingCount: false);
        UpdateEndButtonText();
    }

    private void OnEnemyDied()
    {
        if (!_fightActive)
            return;
        // The counts per kind must be lowered before UpdateTotalEnemyProgress, which writes them
        // into the cells.
        SyncLiveEnemyCounts(decrementRemainingCount: true);
        _remainingWaveEnemies = Math.Max(0, _remainingWaveEnemies - 1);
        UpdateTotalEnemyProgress();
        UpdateEndButtonText();
    }

    private void UpdateData()
    {
        RefreshRivalControls();
        UpdateTotalEnemyProgress();
    }

    private void UpdateStateObjects()
    {
        stateIdle.SetActive(false);
        stateFight.SetActive(_fightActive);
        // The test is for entries, not amounts: a kind counted down to zero stays in the
        // dictionary, so the cells remain visible to the end of the fight.
        cellsObject.SetActive(_remainingEnemyCounts.Count > 0);
        timerObject.SetActive(InRaid);
        // Outside a raid the pattern meets null and hides the button, as does a fight that is not
        // running or is paused for the tutorial.
        buttonEndFight.SetActive(Raid is { IsFightRunning: true, IsCombatPausedForTutorial: false });
    }

    private void UpdateEndButtonText()
    {
        if (!DataManager.Instance.Exists())
            return;
        var isWon = Raid is { AreAllRivalHeroesDefeated: true };
        textButtonEnd.Text = Current.Text(isWon ? VictoryButtonTranslation : RetreatButtonTranslation);
    }

    private void UpdateTotalEnemyProgress()
    {
        textEnemies.SetNumber(_remainingWaveEnemies);
        // The cast prevents integer division: 3 of 12 enemies gives 0.25, not 0. The check on the
        // total avoids dividing by zero.
        fillImage.Value = _fightActive && _totalWaveEnemies > 0 ? (float)_remainingWaveEnemies / _totalWaveEnemies : 0;
        UpdateCellCounts();
    }

    private void UpdateTimerText(float remainingTime)
    {
        // Rounding up keeps 0:01 on display until the time has really run out. For example, 61.2
        // seconds become 62 and read 1:02.
        var seconds = Math.Max(0, Calc.CeilToInt(remainingTime));
        // OnFrame comes here on each frame of a raid, but the text is built only when the second
        // changes.
        if (seconds == _lastDisplayedTimerSeconds)
            return;
        _lastDisplayedTimerSeconds = seconds;
        textTimer.Text = $"{seconds / 60}:{seconds % 60:00}";
    }
}

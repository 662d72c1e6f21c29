/*
 * Tracks a fight from its start to its result screen. StartFightResultTracking sets the state to
 * Active, and CheckFightFinished, the raid timer or the raid's end button then moves it toward
 * Won, Lost or Retreated. A wave is won at once, but its screen waits for a routine; a fall of the
 * defenders first becomes PendingLoss, and a second routine decides after the delay whether it
 * stands. The state guards against ending a fight twice, so it changes before events fire and
 * enemies are killed.
 */
namespace Tarvix.Game;

public sealed partial class GameManager
{
    /// <summary>Game seconds between a fight's end and its result screen; for a loss they are also its grace.</summary>
    private const float ResultDelay = 2;

    private FightEndState _fightEndState;
    private FightMode _currentFightMode;
    private bool _fightLossSequenceActive;
    private TimedRoutine? _battleFinishedRoutine;
    private TimedRoutine? _battleLostRoutine;

    /// <summary>
    /// Only Active can enter PendingLoss or end by timeout. PendingLoss can still become Won, which
    /// is why IsUndecided covers both.
    /// </summary>
    public enum FightEndState { Active, PendingLoss, Won, Lost, Retreated }

    public bool IsFightActive => EnemyManager.Instance.IsWaveStartingOrActive || EnemyManager.Instance.LiveEnemiesCount > 0;

    public FightMode CurrentFightMode => _currentFightMode;

    public bool AwardsCombatXp => _currentFightMode is FightMode.PvEWave or FightMode.RivalRaid;

    /// <summary>
    /// Counts enemies still to spawn as well, so a gap between spawns with nobody alive does not
    /// pass for a cleared wave.
    /// </summary>
    private static bool AreEnemiesLeft =>
        EnemyManager.Instance.LiveEnemiesCount > 0 || EnemyManager.Instance.RemainingWaveEnemiesToSpawn > 0;

    private static bool HasLivingRaiders =>
        RivalRaidManager.Instance.Exists() && RivalRaidManager.Instance.HasLivingPlayerParticipants();

    private bool IsRaid => _currentFightMode == FightMode.RivalRaid;

    private bool IsUndecided => _fightEndState is FightEndState.Active or FightEndState.PendingLoss;

    public bool IsFightLossSequenceActive() => _fightLossSequenceActive;

    public bool HasRemainingDefenders(Tower? excludedTower)
    {
        if (CharacterManager.Instance.Exists())
        {
            foreach (var character in CharacterManager.Instance.Characters)
            {
                if (character.Exists() && character.characterTeam == Team.Player && character.IsValidTarget)
                    return true;
            }
        }
        return BuildingManager.Instance.Exists() && BuildingManager.Instance.HasReadyTowers(excludedTower);
    }

    public void StartFightResultTracking(FightMode fightMode)
    {
        _currentFightMode = fightMode;
        _fightLossSequenceActive = false;
        // Notices keep queuing from here on, but are shown only after
        // ReleaseTownProgressNotificationsAfterFight lifts the lock.
        _townProgressNotificationsLockedForFight = true;
        _fightEndState = FightEndState.Active;
        // A loss routine left from an earlier fight would read Active as undecided and could end
        // the new one.
        StopFightEndRoutines();
    }

    public void CheckFightFinished(bool win)
    {
        if (!win)
        {
            if (!IsFightActive)
                FinishTheFight();
            return;
        }
        // Fallen raiders are checked before the enemy count, so a raid whose last raider and last
        // enemy are both gone heads for a loss.
        if (IsRaid && RivalRaidManager.Instance.Exists() && !HasLivingRaiders)
        {
            FinishTheFight();
            return;
        }
        if (AreEnemiesLeft)
            return;

        // Deaths alone never win a raid: it ends with its timer or its button.
        if (IsRaid)
            buttonsHud.enemyInfoHud.RefreshRivalControls();
        else if (IsUndecided)
            WinWave();
    }

    /// <summary>The defenders have fallen. A wave is still won if its last enemy dies within the grace.</summary>
    public void FinishTheFight()
    {
        // Repeated reports are ignored, so the delay is not restarted and a decided fight is not
        // reopened.
        if (_fightEndState != FightEndState.Active)
            return;
        _fightLossSequenceActive = true;
        _fightEndState = FightEndState.PendingLoss;
        if (!IsRaid)
            ShowTownCamera();
        _battleLostRoutine = StartRoutine(DelayBattleLostPopup());
    }

    public void FinishRivalFightByTimeout()
    {
        // A raid already in PendingLoss is left to its routine.
        if (!IsRaid || _fightEndState != FightEndState.Active)
            return;
        if (HasLivingRaiders)
        {
            var won = RivalRaidManager.Instance.AreAllRivalHeroesDefeated;
            CompleteRivalFightImmediately(won ? RivalFightOutcome.Victory : RivalFightOutcome.Retreat);
            return;
        }
        // With no raider alive the loss is shown at once, without the two-second delay.
        StopFightEndRoutines();
        _fightLossSequenceActive = true;
        CompleteFightLoss();
    }

    public void FinishRivalFightFromEndButton()
    {
        if (RivalRaidManager.Instance.Exists() && RivalRaidManager.Instance.IsFightRunning)
            FinishRivalFightByTimeout();
    }

    public void CompleteRivalFightImmediately(RivalFightOutcome outcome)
    {
        StopFightEndRoutines();
        _fightLossSequenceActive = false;
        // The state leaves Active before the wave is finished and the enemies are killed, so a
        // FinishTheFight set off by those calls returns early.
        _fightEndState = outcome == RivalFightOutcome.Victory ? FightEndState.Won : FightEndState.Retreated;
        var result = RivalRaidManager.Instance.ResolveFight(outcome);
        EnemyManager.Instance.FinishWave();
        EventManager.ExecuteEvent(EventManagerEnum.FIGHT_ENDED);
        EnemyManager.Instance.KillAllEnemies();
        PopupManager.Instance.holePopup.CloseRivalPreview();
        ShowCanvasCamera();
        PopupManager.Instance.battleFinishPopup.ShowRivalResult(result);
        ShowButtonsBehindResult();
    }

    public void CompleteFightLoss()
    {
        // Reached from the grace routine or straight from a raid timeout. _fightLossSequenceActive
        // is not cleared here, so it stays true behind the result screen until
        // StartFightResultTracking resets it.
        _fightEndState = FightEndState.Lost;
        var popups = PopupManager.Instance;
        if (IsRaid)
        {
            var result = RivalRaidManager.Instance.ResolveFight(RivalFightOutcome.Defeat);
            popups.holePopup.CloseRivalPreview();
            ShowCanvasCamera();
            popups.battleLostPopup.ShowRivalResult(result);
        }
        else
        {
            AnalyticsManager.Instance.SendStats("&type=failed");
            ShowCanvasCamera();
            popups.battleLostPopup.Show(null);
        }
        ShowButtonsBehindResult();
        EventManager.ExecuteEvent(EventManagerEnum.FIGHT_ENDED);
        EnemyManager.Instance.KillAllEnemies();
    }

    /// <summary>Back to the town once a raid's result has been seen or its start was aborted.</summary>
    public void CompleteFightPresentation()
    {
        var raids = RivalRaidManager.Instance;
        if (IsRaid)
        {
            if (raids.Exists())
                raids.CompleteArenaPresentation();
            if (!IsTownCameraActive)
                ShowTownCamera();
        }
        _currentFightMode = FightMode.PvEWave;
        if (raids.Exists())
            raids.ClearLastResult();
    }

    private void WinWave()
    {
        // When the grace routine itself leads here it has already cleared this field, so Stop does
        // not touch the routine that is still running.
        Stop(ref _battleLostRoutine);
        _fightLossSequenceActive = false;
        _fightEndState = FightEndState.Won;
        EnemyManager.Instance.FinishWave();
        AnalyticsManager.Instance.SendStats("&type=completed");
        if (TutorialManager.Instance is { TutorialMode: true, CurStep: TutorialStepIndex.START_FIGHT } tutorial)
            tutorial.FinishStep();
        EventManager.ExecuteEvent(EventManagerEnum.FIGHT_ENDED);
        ShowTownCamera();
        // FIGHT_ENDED is sent before the count rises and WAVE_CHANGED after it: a win at wave 4
        // sends them at 4 and 5.
        Current.Save.wave++;
        EventManager.ExecuteEvent(EventManagerEnum.WAVE_CHANGED);
        _battleFinishedRoutine = StartRoutine(DelayBattleFinishedPopup());
    }

    private IEnumerable<Wait> DelayBattleFinishedPopup()
    {
        yield return Wait.Seconds(ResultDelay);
        // Cleared before showing, so ShowWonResultBeforeLeaving does not show the screen a second
        // time.
        _battleFinishedRoutine = null;
        ShowBattleFinished();
    }

    private void ShowBattleFinished()
    {
        if (_fightEndState != FightEndState.Won)
            return;
        EnemyManager.Instance.FinishWave();
        ShowCanvasCamera();
        PopupManager.Instance.battleFinishPopup.Show(null);
        ShowButtonsBehindResult();
    }

    // The won wave is already counted, and its screen pays the reward: leaving must not wait for the screen.
    private void ShowWonResultBeforeLeaving()
    {
        // The field is set only between a won wave and its screen, so leaving at another time does
        // nothing.
        if (_battleFinishedRoutine is null)
            return;
        Stop(ref _battleFinishedRoutine);
        ShowBattleFinished();
    }

    private IEnumerable<Wait> DelayBattleLostPopup()
    {
        yield return Wait.Seconds(ResultDelay);
        _battleLostRoutine = null;
        if (!IsUndecided)
            yield break;
        // A wave with one enemy left after two seconds is lost. With none alive or to spawn,
        // CheckFightFinished reaches WinWave, as PendingLoss still counts as undecided.
        if ((IsRaid && !HasLivingRaiders) || AreEnemiesLeft)
            CompleteFightLoss();
        else
            CheckFightFinished(win: true);
    }

    private void StopFightEndRoutines()
    {
        Stop(ref _battleFinishedRoutine);
        Stop(ref _battleLostRoutine);
    }

    private void ShowButtonsBehindResult()
    {
        PopupManager.Instance.CloseBuildingPopups();
        buttonsHud.RestoreTownHudButtons();
        HideSideButtons();
    }
}

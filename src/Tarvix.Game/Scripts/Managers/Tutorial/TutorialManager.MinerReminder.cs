/*
 * Runs a reminder when a Miner that was mining is dropped away from a deposit, or when the
 * tutorial starts with one disconnected. StartMinerReconnectReminder borrows the tutorial panel
 * and the drag hint, and UpdateMinerReconnectReminder re-aims the hint until the Miner is back, is
 * gone, or has no deposit to go to. StopMinerReconnectReminder then clears the shared state and
 * either finishes the step, restarts the tutorial timer or rebuilds the current step's panel.
 */
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

// A Miner off its deposit earns nothing, so the tutorial waits until the player has put it back.
public sealed partial class TutorialManager
{
    private Miner? _minerReconnectReminderMiner;
    private bool _finishStepAfterMinerReconnect;
    /// <summary>
    /// Set when the reminder came up at the tutorial's start, so that ending it starts the timer
    /// instead of restoring a step.
    /// </summary>
    private bool _resumeTutorialAfterMinerReconnect;

    public bool MinerReconnectReminderActive { get; private set; }

    public void OnMinerDragReleased(Miner? miner, bool wasMiningBeforeDrag)
    {
        if (!miner.Exists())
            return;

        // During the drag step no reminder is needed: a drop on a deposit finishes the step, and a
        // drop elsewhere leaves its hint running.
        if (IsAwaiting(MINER_TO_RESOURCE))
        {
            if (!miner.IsMining)
                return;
            EndMinerStepHint();
            FinishStep();
            return;
        }

        // The reminder's own Miner was off its deposit before this drag, so wasMiningBeforeDrag is
        // not asked of it. A different Miner must have been mining, and if dropped loose it takes
        // over the reminder.
        if (!MinerReconnectReminderActive || _minerReconnectReminderMiner != miner)
        {
            if (!wasMiningBeforeDrag)
                return;
            if (!CanUseMinerReconnectReminder())
            {
                StopMinerReconnectReminder(restoreCurrentStep: false);
                return;
            }
        }

        if (miner.IsMining)
            StopMinerReconnectReminder(restoreCurrentStep: true);
        else
            StartMinerReconnectReminder(miner);
    }

    private static bool CanUseMinerReconnectReminder() => HasSave && GetMinerReconnectTargetCrack() is not null;

    /// <summary>
    /// Only Miners in the Active state count, so one in another state does not raise the reminder.
    /// </summary>
    private static Miner? GetDisconnectedTutorialMiner() => FirstBuilding(
        BuildingType.Miner, static miner => miner is Miner { state: BuildingState.Active, IsMining: false }) as Miner;

    /// <summary>
    /// Before MINER_TO_RESOURCE is finished, that step itself shows the player what to do.
    /// </summary>
    private bool CanUseMinerReconnectReminderForTutorialStart() =>
        IsSequentialTutorialActive && CanUseMinerReconnectReminder() && IsFinished(MINER_TO_RESOURCE);

    private bool TryStartMinerReconnectReminderOnTutorialStart()
    {
        if (!CanUseMinerReconnectReminderForTutorialStart() || GetDisconnectedTutorialMiner() is not { } miner)
            return false;
        _resumeTutorialAfterMinerReconnect = true;
        StartMinerReconnectReminder(miner);
        return true;
    }

    private void StartMinerReconnectReminder(Miner miner)
    {
        // Without a Miner or an active deposit nothing has been changed yet, so a panel on display
        // stays as it was.
        if (!TryAimHint(miner))
            return;
        _minerReconnectReminderMiner = miner;
        tutorialController.ShowReminder(translations.t("tut.1"));
        Stop(ref _minerReconnectReminderRoutine);
        // Must be set before the hint starts: PauseMinerGuidanceForPopup does nothing while
        // guidance is inactive, and StartMinerHint chooses its routine field by this flag.
        MinerReconnectReminderActive = true;
        ButtonsHud.CheckTutorial();
        StartMinerHintUnlessCovered();
    }

    private void UpdateMinerReconnectReminder()
    {
        if (!MinerReconnectReminderActive)
            return;
        var miner = _minerReconnectReminderMiner;
        // A Miner held over a deposit already reports mining, so the reminder waits for the
        // release before it ends.
        if (!CanUseMinerReconnectReminder() || !miner.Exists() || (miner.IsMining && !miner._isMouseDown))
            StopMinerReconnectReminder(restoreCurrentStep: true);
        else
            UpdateMinerReconnectPointerPositions();
    }

    private void UpdateMinerReconnectPointerPositions() => TryAimHint(_minerReconnectReminderMiner);

    private void StopMinerReconnectReminder(bool restoreCurrentStep)
    {
        if (!MinerReconnectReminderActive)
            return;
        Stop(ref _minerReconnectReminderRoutine);
        _minerReconnectReminderMiner = null;
        // Cleared ahead of the branches below, so that the code they run sees the reminder as
        // over.
        MinerReconnectReminderActive = MinerGuidancePausedForPopup = _minerGuidanceHiddenForValidDrag = pointerDrag = false;
        tutorialController.StopPointerHold();
        tutorialController.holdText.Text = "HOLD";

        // Copied and reset first, so neither flag carries over into a later reminder. Finishing
        // wins over the other two outcomes, even when restoreCurrentStep is false; if it is false
        // and finish is too, the panel is left as it stands.
        var (finish, resume) = (_finishStepAfterMinerReconnect, _resumeTutorialAfterMinerReconnect);
        _finishStepAfterMinerReconnect = _resumeTutorialAfterMinerReconnect = false;
        if (finish)
        {
            FinishStepNow();
        }
        else if (restoreCurrentStep && resume)
        {
            // The timer may have no step to show in the reminder's place.
            HidePanel();
            StartTimerForTutorialInit(ShortStepDelay);
        }
        else if (restoreCurrentStep)
        {
            RestoreTutorialPointerAfterMinerReconnect();
        }
    }

    private void RestoreTutorialPointerAfterMinerReconnect()
    {
        var panel = tutorialController;
        if (!TutorialMode || _step is null || IsFinished(_step.id))
        {
            panel.HideTutorial();
            return;
        }

        // The reminder hid the buttons and replaced the text, so the whole panel is put back with
        // a tapping hand. The cases below then set the step's text and hide the hand where it has
        // no target.
        panel.SetStepButtonVisible(_step.autoFinish);
        panel.ShowTutorial();
        panel.ShowDescription();
        panel.ShowPointerTap();
        switch (CurStep)
        {
            case BUILD_WITH_CRAFTER:
                SetText("tut.2");
                if (!TryPointAtIdleCrafter())
                    panel.HidePointer();
                break;
            case BUILD_HOLE or START_FIGHT:
                SetText(CurStep == BUILD_HOLE ? "tut.3" : "tut.5");
                panel.HidePointer();
                ButtonsHud.CheckTutorial();
                break;
            case HIRE_UNIT:
                SetText("tut.4");
                RestoreHirePointer();
                break;
            default:
                panel.SetDescription(_step.description);
                panel.HidePointer();
                break;
        }
    }

    private void RestoreHirePointer()
    {
        var barrack = ActiveBarrack;
        // Order matters: training in progress needs no hand, an open barrack screen refreshes its
        // own heroes, and only then is the building itself pointed at. With none of these the hand
        // is hidden.
        if (barrack is not null && IsTraining(barrack))
            tutorialController.HidePointer();
        else if (PopupManager.Instance.barrackPopup is { IsOpen: true } screen)
            screen.RefreshHeroes(false, false);
        else if (barrack is not null)
            PointAt(barrack.Owner);
        else
            tutorialController.HidePointer();
    }
}

/*
 * Moves the hand from a Miner to a deposit over and over, for both the tutorial step and the
 * reconnect reminder. AimHint writes the two end points, which StartDragAnimation reads as it
 * runs, so the hint can be re-aimed without a restart. Each use has its own routine field, and
 * StartMinerHint picks one by MinerReconnectReminderActive. The hint is withdrawn while a screen
 * covers the town or the player holds the Miner in a valid place, and started again afterwards.
 */
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

// The hand that shows how a Miner is dragged onto a deposit.
public sealed partial class TutorialManager
{
    private const float HintSpeed = 20;
    private const float HintArrivalDistance = 0.1f;

    /// <summary>Set while a drag hint is shown.</summary>
    public bool pointerDrag;

    /// <summary>The hint's start and end, in the world.</summary>
    public Vector3 dragPosition1, dragPosition2;

    private TimedRoutine? _minerStepDragRoutine;
    private TimedRoutine? _minerReconnectReminderRoutine;
    /// <summary>
    /// Remembers the last result of the drag check, so that the hint is hidden or restarted only
    /// when that result changes.
    /// </summary>
    private bool _minerGuidanceHiddenForValidDrag;

    public bool MinerGuidanceActive => IsAt(MINER_TO_RESOURCE) || MinerReconnectReminderActive;

    public bool MinerGuidancePausedForPopup { get; private set; }

    private Miner? GuidedMiner =>
        MinerReconnectReminderActive ? _minerReconnectReminderMiner : FirstBuilding(BuildingType.Miner) as Miner;

    public void PauseMinerGuidanceForPopup()
    {
        if (!MinerGuidanceActive)
            return;
        MinerGuidancePausedForPopup = true;
        HideMinerHint();
        tutorialController.HideDescription();
    }

    public void CheckMinerGuidanceAfterPopup()
    {
        // If another screen is still open the pause stays set, and a later call can resume the
        // hint.
        if (!MinerGuidancePausedForPopup || IsScreenOpen)
            return;
        MinerGuidancePausedForPopup = false;
        // The pause is over even if no hint follows: the Miner may be mining by now, or there may
        // be no active deposit.
        if (!MinerGuidanceActive || GuidedMiner is not { IsMining: false } miner || !TryAimHint(miner))
            return;

        if (MinerReconnectReminderActive)
            tutorialController.ShowReminder(translations.t("tut.1"));
        else
            tutorialController.ShowDescription();
        StartMinerHint();
    }

    private static void Stop(ref TimedRoutine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    /// <summary>
    /// Takes the first active crack in list order, so a deposit that is switched off is passed
    /// over.
    /// </summary>
    private static Crack? GetMinerReconnectTargetCrack() => ResourceManager.Instance.Exists()
        ? ResourceManager.Instance.cracks.Find(static crack => crack.Exists() && crack.Owner.ActiveSelf)
        : null;

    private void MinerToResourceCallback(bool shown) => StartRoutine(MinerToResource());

    private IEnumerable<Wait> MinerToResource()
    {
        if (FirstBuilding(BuildingType.Miner) is not Miner miner)
            yield break;
        // The Miner is already where the step wants it, so the step ends without a hint.
        if (miner.IsMining)
        {
            FinishStep();
            yield break;
        }
        if (ResourceManager.Instance.cracks is not [var crack, ..])
            yield break;

        var deposit = crack.Owner.Position;
        AimHint(miner, deposit);
        StartMinerHintUnlessCovered();
        while (IsAwaiting(MINER_TO_RESOURCE))
        {
            // The Miner's position is read again on each poll, every 0.1 seconds, while the
            // deposit's was read once before the loop.
            AimHint(miner, deposit);
            yield return Wait.Seconds(FocusPollSeconds);
        }
        EndMinerStepHint();
    }

    private void EndMinerStepHint()
    {
        // Stops the movement but leaves the hand as it is; HideMinerHint is the one that also
        // hides it.
        Stop(ref _minerStepDragRoutine);
        MinerGuidancePausedForPopup = false;
        _minerGuidanceHiddenForValidDrag = false;
    }

    /// <summary>The hint steps aside while the player holds the Miner over a deposit.</summary>
    private void UpdateMinerGuidanceForDrag()
    {
        if (!MinerGuidanceActive || MinerGuidancePausedForPopup)
        {
            // Forgetting the state here means that a drag still valid after a popup counts as a
            // change and hides the hint again.
            _minerGuidanceHiddenForValidDrag = false;
            return;
        }

        var miner = GuidedMiner;
        // Valid needs both the button held and the Miner mining. Dragging onto a deposit turns
        // this true and hides the hint; dragging off again turns it false and restarts it.
        var valid = miner.Exists() && miner._isMouseDown && miner.IsMining;
        if (valid == _minerGuidanceHiddenForValidDrag)
            return;
        _minerGuidanceHiddenForValidDrag = valid;
        if (valid)
            HideMinerHint();
        else if (!IsScreenOpen && TryAimHint(miner))
            StartMinerHint();
    }

    private bool TryAimHint(Miner? miner)
    {
        // On false the earlier end points are kept.
        if (!miner.Exists() || GetMinerReconnectTargetCrack() is not { } crack)
            return false;
        AimHint(miner, crack.Owner.Position);
        return true;
    }

    private void AimHint(Miner miner, Vector3 deposit) =>
        (dragPosition1, dragPosition2, pointerDrag) = (miner.Owner.Position, deposit, true);

    private void StartMinerHintUnlessCovered()
    {
        if (IsScreenOpen)
            PauseMinerGuidanceForPopup();
        else
            StartMinerHint();
    }

    private void StartMinerHint()
    {
        // The reference makes the new routine land in the field of the current use, so the
        // reminder flag must be set before this call. The old routine is stopped first, or two
        // would move the same hand.
        ref var routine = ref MinerReconnectReminderActive ? ref _minerReconnectReminderRoutine : ref _minerStepDragRoutine;
        routine?.Stop();
        routine = StartRoutine(StartDragAnimation());
    }

    private void HideMinerHint()
    {
        // The routines stop before the hand is hidden, since a running one would show it again on
        // its next round.
        Stop(ref _minerStepDragRoutine);
        Stop(ref _minerReconnectReminderRoutine);
        pointerDrag = false;
        tutorialController.StopPointerHold();
        tutorialController.HidePointer();
    }

    private void PreparePointerForDrag()
    {
        tutorialController.pointerAnimator?.Speed = 1;
        tutorialController.holdText.Text = translations.t("tutorial.pointer_drag");
    }

    private IEnumerable<Wait> StartDragAnimation()
    {
        PreparePointerForDrag();
        var pointer = tutorialController.pointerUI;
        // Ends only when the routine is stopped. At 20 units a second, a deposit 30 units away
        // takes about 1.5 seconds to reach, which makes a round of roughly 5.2 seconds with the
        // three waits.
        while (true)
        {
            pointer.Position = dragPosition1;
            tutorialController.ShowPointerHold();
            yield return Wait.Seconds(1.5f);

            while (Vector3.Distance(pointer.Position, dragPosition2) > HintArrivalDistance)
            {
                pointer.Position = Calc.MoveTowards(pointer.Position, dragPosition2, HintSpeed * GameTime.Delta);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(0.7f);
            tutorialController.StopPointerHold();
            yield return Wait.Seconds(1.5f);
        }
    }
}

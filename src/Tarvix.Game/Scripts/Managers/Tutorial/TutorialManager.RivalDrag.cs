/*
 * Teaches the player to drag a hero by holding a raid's fight until one drag has been made.
 * TryStartRivalDragTutorial picks a hero and a spot further along X, locks the camera on the arena
 * and starts a routine that repeats the pointer sweep. OnRivalCharacterDragReleased ends this
 * after a long enough drag: it clears the visuals, saves the step and resumes the raid.
 * CancelRivalDragTutorial clears the visuals without saving. IsRivalDragTutorialActive is the
 * shared state, which the entry points test and the animation loops run on.
 */
using System.Diagnostics.CodeAnalysis;
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

// The first raid waits until the player has dragged a hero. This step stands outside the sequence and tutorial mode.
public sealed partial class TutorialManager
{
    private const float RivalDragCompletionDistance = 1;
    /// <summary>
    /// The full length of the suggested move, which clamping may shorten. A hero still qualifies
    /// while at least RivalDragHeroSpacing is left: from X 3 with a limit at 10 the move is 7 and
    /// counts, with a limit at 7 it is 4 and does not.
    /// </summary>
    private const float RivalDragHintDistance = 10;
    private const float RivalDragHeroSpacing = 5;
    private const float RivalDragSweepSeconds = 1;

    private TimedRoutine? _rivalDragTutorialRoutine;

    public bool IsRivalDragTutorialActive { get; private set; }

    private static HorizontalDragPan Pan => GameManager.Instance.horizontalDragPan;

    /// <summary>When this returns true, the raid holds its fight until it is told to resume.</summary>
    public bool TryStartRivalDragTutorial(IReadOnlyList<Character>? participants)
    {
        if (participants is null || IsRivalDragTutorialActive || !HasSave || IsFinished(RIVAL_HERO_POSITIONING))
            return false;
        // The step is recorded as finished without being shown, so later raids already stop at the
        // check above.
        if (Current.Settings.skipTutorial)
        {
            CompleteRivalDragTutorialSave();
            return false;
        }
        // Nothing is saved when no hero has room, so a later raid can still offer the step.
        if (!TryGetRivalDragTutorialTarget(participants, out var hero, out var destination))
            return false;

        // This step takes the panel over, and with it the only button that ends the praise.
        if (IsAt(GOOD_JOB))
            FinishStepNow();
        StopMinerReconnectReminder(restoreCurrentStep: false);

        // Set before the routine starts, because both loops in the animation run only while this
        // is true.
        IsRivalDragTutorialActive = true;
        tutorialController.ShowReminder(translations.t("tut.pvp_drag"));
        tutorialController.HidePointer();
        Pan.BeginTutorialFocusLock(RivalArenaController.Instance.GetTutorialCameraFocusPosition(hero.Owner.Position));
        _rivalDragTutorialRoutine = StartRoutine(StartRivalDragAnimation(hero, destination));
        return true;
    }

    public void OnRivalCharacterDragReleased(Character? character, Vector3 startPosition, Vector3 destination)
    {
        if (!IsRivalDragTutorialActive || !character.Exists() || !character.IsRivalArenaParticipant)
            return;
        // A release less than one unit from its start does not count; the step stays active and
        // the pointer keeps sweeping.
        if (Vector3.Distance(startPosition, destination) < RivalDragCompletionDistance)
            return;

        StopRivalDragTutorialVisuals(revealRivals: true);
        CompleteRivalDragTutorialSave();
        if (RivalRaidManager.Instance.Exists())
            RivalRaidManager.Instance.ResumeFightAfterDragTutorial();
    }

    /// <summary>Saves nothing, so the next raid offers the step again.</summary>
    public void CancelRivalDragTutorial()
    {
        // A completed drag has already cleared the flag and left the camera to
        // MoveTutorialFocusToAndUnlock, so the focus lock is ended in the other branch as well.
        if (IsRivalDragTutorialActive)
            StopRivalDragTutorialVisuals(revealRivals: false);
        else
            Pan.EndTutorialFocusLock();
    }

    /// <summary>The rightmost hero with room to move to a clear spot, else the rightmost with room to move.</summary>
    private static bool TryGetRivalDragTutorialTarget(
        IReadOnlyList<Character> participants, [NotNullWhen(true)] out Character? hero, out Vector3 destination)
    {
        // True sorts above false in descending order, so a clear spot outweighs position: a hero
        // at X 2 with a clear end beats one at X 8 without.
        hero = participants
            .Where(each => each.Exists() && each.IsAlive && each.Owner.ActiveSelf)
            .Where(each => Vector3.Distance(HintEnd(each), each.GuardPosition) >= RivalDragHeroSpacing)
            .OrderByDescending(IsHintEndClear)
            .ThenByDescending(each => each.Owner.Position.X)
            .FirstOrDefault();
        destination = hero is null ? default : HintEnd(hero);
        return hero is not null;

        static Vector3 HintEnd(Character each) =>
            RivalArenaController.Instance.ClampPlayerMovePosition(each.GuardPosition + Vector3.UnitX * RivalDragHintDistance);

        // The hero itself is left out, since it may stand within the spacing of its own end point.
        bool IsHintEndClear(Character each) => !participants.Any(other =>
            other.Exists() && other != each && Vector3.Distance(other.Owner.Position, HintEnd(each)) < RivalDragHeroSpacing);
    }

    private static void CompleteRivalDragTutorialSave()
    {
        if (IsFinished(RIVAL_HERO_POSITIONING))
            return;
        MarkFinished(RIVAL_HERO_POSITIONING);
        DataManager.Instance.Save();
    }

    private IEnumerable<Wait> StartRivalDragAnimation(Character hero, Vector3 destination)
    {
        PreparePointerForDrag();
        while (IsRivalDragTutorialActive && !Pan.TutorialFocusComplete)
            yield return Wait.Frame;

        var pointer = tutorialController.pointerUI;
        while (IsRivalDragTutorialActive)
        {
            // Read anew in each cycle, and again after the hold, so the pointer starts from where
            // the hero is now.
            pointer.Position = hero.Owner.Position;
            tutorialController.ShowPointerHold();
            yield return Wait.RealSeconds(1.2f);

            var start = hero.Owner.Position;
            // Only X comes from the destination, which keeps the sweep level with the hero.
            var end = start with { X = destination.X };
            // One whole cycle takes about 1.2 + 1 + 0.7 + 0.8 = 3.7 seconds. The flag is tested
            // between cycles; a stop in mid-sweep comes from StopRivalDragTutorialVisuals stopping
            // the routine.
            for (var elapsed = 0f; elapsed < RivalDragSweepSeconds;)
            {
                elapsed += GameTime.RealDelta;
                pointer.Position = Calc.Lerp(start, end, elapsed / RivalDragSweepSeconds);
                yield return Wait.Frame;
            }

            yield return Wait.RealSeconds(0.7f);
            tutorialController.StopPointerHold();
            tutorialController.HidePointer();
            yield return Wait.RealSeconds(0.8f);
        }
    }

    private void StopRivalDragTutorialVisuals(bool revealRivals)
    {
        IsRivalDragTutorialActive = false;
        Stop(ref _rivalDragTutorialRoutine);
        if (revealRivals)
            Pan.MoveTutorialFocusToAndUnlock(RivalArenaController.Instance.CameraPosition.X);
        else
            Pan.EndTutorialFocusLock();
        // The routine may have been stopped between showing the hold and ending it, so the hold is
        // ended here too.
        tutorialController.StopPointerHold();
        tutorialController.HideDescription();
        HidePanel();
    }
}

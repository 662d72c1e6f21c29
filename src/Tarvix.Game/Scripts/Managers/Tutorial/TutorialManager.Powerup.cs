using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

// The first powerup, for which the fight holds still, and the closing praise.
public sealed partial class TutorialManager
{
    private const float FocusPollSeconds = 0.1f;

    private bool _softPausedForPowerupTutorial;

    /// <summary>The first wave was won before the powerup step, and its rewards are still to be claimed.</summary>
    private bool _victoryClaimPending;

    public bool IsSoftPausedForUsePowerup => _softPausedForPowerupTutorial && IsAt(USE_POWERUP);

    public bool ShouldBlockWorldInteractionForUsePowerupTutorial(Building? building) => IsSoftPausedForUsePowerup;

    public bool CanActivatePowerupNow() =>
        !IsRivalDragTutorialActive && (!TutorialMode || !HasSave || IsFinished(USE_POWERUP) || CurStep == USE_POWERUP);

    public bool ShouldShowGoodJobAfterVictoryClaim() =>
        TutorialMode && HasSave && IsFinished(USE_POWERUP) && !IsFinished(GOOD_JOB) && CurStep != GOOD_JOB;

    public bool TryStartGoodJobAfterVictoryClaim()
    {
        _victoryClaimPending = false;
        return ShouldShowGoodJobAfterVictoryClaim() && TryStartStep(GOOD_JOB);
    }

    /// <summary>The caller runs this routine, so that it ends with the caller.</summary>
    public IEnumerable<Wait> StartUsePowerupStepAfterDelay()
    {
        yield return Wait.Seconds(Current.Settings.tutorialPowerupDelay);
        TryStartUsePowerupStepFromWaveTrigger();
    }

    private static Character? GetPowerupTutorialCharacter()
    {
        if (!CharacterManager.Instance.Exists())
            return null;

        Character? first = null;
        foreach (var character in CharacterManager.Instance.Characters)
        {
            if (!character.Exists() || character.characterTeam != Team.Player)
                continue;
            if (!character.IsAlive || !character.HasConfiguredPowerup())
                continue;
            if (character.characterType == CharacterType.Warrior)
                return character;
            first ??= character;
        }
        return first;
    }

    private static Character? GetFightingPowerupCharacter() =>
        GameManager.Instance.IsFightActive ? GetPowerupTutorialCharacter() : null;

    private bool TryStartUsePowerupStepFromWaveTrigger()
    {
        if (!IsAt(START_FIGHT) || !HasSave || Current.Save.wave != 0 || GetFightingPowerupCharacter() is null)
            return false;

        EnableObjects(CurStep);
        MarkFinished(CurStep);
        HidePanel();
        return TryStartStep(USE_POWERUP);
    }

    private void UsePowerupCallback(bool shown)
    {
        _softPausedForPowerupTutorial = true;
        StartRoutine(FocusPowerupCharacter());
    }

    private IEnumerable<Wait> FocusPowerupCharacter()
    {
        tutorialController.HidePointer();
        SetText("tut.7");
        while (IsSoftPausedForUsePowerup)
        {
            if (GetFightingPowerupCharacter() is not { } hero)
            {
                SkipPowerupStep();
                yield break;
            }

            var target = hero.hitObject.Exists() ? hero.hitObject : hero.Owner;
            var pan = GameManager.Instance.horizontalDragPan;
            if (pan.Exists() && !pan.EnsureWorldPositionVisible(target.Position))
            {
                tutorialController.HidePointer();
                yield return Wait.Frame;
                continue;
            }
            PointAt(target);
            yield return Wait.Seconds(FocusPollSeconds);
        }
    }

    /// <summary>Only a powerup ends the pause, so where none can be used the step is passed over.</summary>
    private void SkipPowerupStep()
    {
        // The praise follows a victory's rewards. With none to come, waiting for it would keep the town restricted.
        if (!_victoryClaimPending && !GameManager.Instance.IsFightActive)
            MarkFinished(GOOD_JOB);
        FinishStepNow();
        RevealFightControls();
    }

    private void OnPowerupActivated()
    {
        if (!IsSoftPausedForUsePowerup)
            return;
        _softPausedForPowerupTutorial = false;
        FinishStep();
    }
}

/*
 * Runs the tutorial as an ordered list of steps whose finished ids are kept in the save.
 * DATA_LOADED builds the list and starts a timer, which shows the first unfinished step it may
 * reach through ExecuteTutorialStep. FinishStep marks that step and starts the timer again, unless
 * a Miner that has yet to mine again holds the finish back; FinishStepNow does not wait. When no
 * step is left, the next timer start turns TutorialMode off. Objects switched off for a pending
 * step are switched on again when it finishes.
 */
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

/// <summary>Leads a new player through the first steps, one at a time, and remembers which are finished.</summary>
public sealed partial class TutorialManager : SceneComponent
{
    private const float ShortStepDelay = 0.1f;
    private const float StepDelay = 1.5f;

    public static TutorialManager Instance = null!;

    /// <summary>
    /// The order of this list, not the ids, decides which step comes next. It is empty until
    /// DATA_LOADED, so until then there is no next step.
    /// </summary>
    public List<TutorialStep> tutorialSteps = [];
    public TutorialController tutorialController = null!;
    public List<TutorialObjects> tutorialObjects = [];

    /// <summary>
    /// Null until a step is shown, and not cleared when that step finishes; FinishStep therefore
    /// also checks the save.
    /// </summary>
    private TutorialStep? _step;

    /// <summary>On while any step of the sequence is unfinished, between steps too.</summary>
    public bool TutorialMode { get; private set; }

    /// <summary>The id of the step shown last, finished or not; 0 before the first.</summary>
    public int CurStep { get; private set; }

    /// <summary>
    /// TutorialMode is a stored flag, renewed when a timer starts or a step is shown, so the save
    /// is asked as well.
    /// </summary>
    public bool IsSequentialTutorialActive => TutorialMode && HasIncompleteSequentialTutorialSteps();

    public GameTranslations translations => DataManager.Instance.translations;

    private static bool HasSave => DataManager.Instance.Exists() && DataManager.Instance.data is not null;

    public bool HasIncompleteSequentialTutorialSteps() => GetNextStep() is not null;

    /// <summary>Whether the step is current and still to be done. It stays current for a moment after it is finished.</summary>
    public bool IsAwaiting(int id) => IsAt(id) && !IsFinished(id);

    /// <summary>Ends the current step, or has it end as soon as the Miner that the player moved away mines again.</summary>
    public void FinishStep()
    {
        // A repeated call for the same step ends here, before it can start a second timer.
        if (_step is null || IsFinished(_step.id))
            return;
        // Set before the branch, so that it also holds when the finish is put off.
        if (CurStep == START_FIGHT)
            _victoryClaimPending = true;

        // A Miner that no longer exists cannot mine again, so the step then ends at once instead
        // of waiting forever.
        if (MinerReconnectReminderActive && _minerReconnectReminderMiner.Exists() && !_minerReconnectReminderMiner.IsMining)
        {
            _finishStepAfterMinerReconnect = true;
            StartMinerReconnectReminder(_minerReconnectReminderMiner);
        }
        else
        {
            FinishStepNow();
        }
    }

    /// <summary>Hides the panel; the step stays current.</summary>
    public void HideTutorial()
    {
        StopMinerReconnectReminder(restoreCurrentStep: false);
        HidePanel();
    }

    public void ShowDescription()
    {
        // An empty label is not shown, which avoids a blank panel for a step without text yet.
        if (tutorialController.description.Text.Length > 0)
            tutorialController.ShowDescription();
    }

    public void HideDescription() => tutorialController.HideDescription();

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, SetupSteps);
        EventManager.RegisterEvent(EventManagerEnum.POWERUP_ACTIVATED, OnPowerupActivated);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, SetupSteps);
        EventManager.UnregisterEvent(EventManagerEnum.POWERUP_ACTIVATED, OnPowerupActivated);
    }

    protected override void OnFrame()
    {
        // The Miner reminder can be active outside tutorial mode and still needs its updates.
        if (!TutorialMode && !MinerReconnectReminderActive)
            return;
        UpdateMinerReconnectReminder();
        UpdateMinerGuidanceForDrag();
        if (TutorialMode)
            UpdateBuildingTutorialPointer();
    }

    private static bool IsFinished(int id) => Current.Save.tutorialStep.Contains(id);

    /// <summary>
    /// Keeps each id in the list once. It does not write the save, which is why
    /// CompleteRivalDragTutorialSave calls Save after it.
    /// </summary>
    private static void MarkFinished(int id)
    {
        if (!IsFinished(id))
            Current.Save.tutorialStep.Add(id);
    }

    /// <summary>
    /// CurStep keeps the last id after the sequence is over, so the mode has to be tested too.
    /// </summary>
    private bool IsAt(int id) => TutorialMode && CurStep == id;

    private void SetupSteps()
    {
        // The steps with a null key get their text later from their own routines.
        // RIVAL_HERO_POSITIONING is not listed, so neither the timer nor the skip below touches
        // it.
        tutorialSteps =
        [
            Step(MINER_TO_RESOURCE, "tut.1", MinerToResourceCallback),
            Step(BUILD_WITH_CRAFTER, "tut.2", BuildWithCrafterCallback),
            Step(BUILD_HOLE, null, BuildHoleCallback),
            Step(HIRE_UNIT, null, HireUnitCallback),
            Step(START_FIGHT, "tut.5", StartFightStepCallback),
            Step(USE_POWERUP, "tut.7", UsePowerupCallback) with { autoContinue = false },
            Step(GOOD_JOB, "tut.6", null) with { autoFinish = true },
        ];

        if (Current.Settings.skipTutorial)
            tutorialSteps.ForEach(step => MarkFinished(step.id));
        else
            StartTimerForTutorialInit();

        TutorialStep Step(int id, string? key, Action<bool>? action) => new(
            id, autoFinish: false, autoContinue: true, info: false,
            TutorialCharacterFace.Normal, TutorialPosition.Bottom, translations.t(key), action);
    }

    /// <summary>
    /// CurStep still holds the step just finished: after MINER_TO_RESOURCE the next one follows in
    /// 0.1 seconds, after HIRE_UNIT in 1.5.
    /// </summary>
    private void StartTimerForTutorialInit() =>
        StartTimerForTutorialInit(CurStep is 0 or MINER_TO_RESOURCE ? ShortStepDelay : StepDelay);

    private void StartTimerForTutorialInit(float delay)
    {
        // Renewed before the event and the delay, so listeners read the new value and the mode
        // stays on between steps.
        TutorialMode = HasIncompleteSequentialTutorialSteps();
        if (!TutorialMode)
            tutorialController.HideTutorial();
        EventManager.ExecuteEvent(EventManagerEnum.TUTORIAL_STATE_CHANGED);
        StartRoutine(TimerForNextStep(delay));
    }

    private IEnumerable<Wait> TimerForNextStep(float delay)
    {
        var next = GetNextStep();
        yield return Wait.Seconds(delay);

        if (TryStartMinerReconnectReminderOnTutorialStart())
            yield break;
        // The step was picked before the delay and may have been finished during it. Its objects
        // are switched off even if the call below does not show it, as with GOOD_JOB after
        // USE_POWERUP.
        if (next is not null && !IsFinished(next.id))
            DisableObjects(next.id);
        CheckTutorialSteps(auto: false);
    }

    /// <summary>
    /// Ignores autoContinue, so a step that the timer will not show still keeps tutorial mode on.
    /// </summary>
    private TutorialStep? GetNextStep()
    {
        foreach (var step in tutorialSteps)
        {
            if (!step.info && !IsFinished(step.id))
                return step;
        }
        return null;
    }

    /// <summary>
    /// Without auto, a step is passed over when the one before it has autoContinue off. With
    /// everything up to USE_POWERUP finished, GOOD_JOB is therefore not shown from here and needs
    /// TryStartStep.
    /// </summary>
    private void CheckTutorialSteps(bool auto)
    {
        TutorialStep? previous = null;
        foreach (var step in tutorialSteps)
        {
            if (!step.info && !IsFinished(step.id) && (auto || previous is not { autoContinue: false }))
            {
                ExecuteTutorialStep(step);
                return;
            }
            previous = step;
        }
    }

    private void ExecuteTutorialStep(TutorialStep step)
    {
        // The state is set before Setup and the event, because step callbacks and listeners ask
        // for the current step.
        _step = step;
        TutorialMode = !step.info;
        CurStep = step.id;
        tutorialController.Setup(step);
        EventManager.ExecuteEvent(EventManagerEnum.TUTORIAL_STATE_CHANGED);
        if (step is { info: true, autoFinish: true })
            MarkFinished(step.id);
    }

    /// <summary>Starts a step that the timer does not lead to.</summary>
    private bool TryStartStep(int id)
    {
        // False for an id that is not in the list, which includes every id before DATA_LOADED. A
        // finished step is not refused.
        if (tutorialSteps.Find(entry => entry.id == id) is not { } step)
            return false;
        DisableObjects(id);
        ExecuteTutorialStep(step);
        return true;
    }

    private void FinishStepNow()
    {
        if (CurStep == USE_POWERUP)
            _softPausedForPowerupTutorial = false;
        // Enabling and marking must precede the new timer, which would otherwise pick the same
        // step again.
        EnableObjects(CurStep);
        MarkFinished(CurStep);
        _finishStepAfterMinerReconnect = false;
        HideTutorial();
        StartTimerForTutorialInit();
    }

    private void HidePanel()
    {
        tutorialController.HideTutorial();
        pointerDrag = false;
    }

    private void DisableObjects(int id) => ObjectsOf(id)?.SetEnabled(false);

    private void EnableObjects(int id) => ObjectsOf(id)?.SetEnabled(true);

    /// <summary>
    /// Null for a step without an entry, in which case both callers do nothing.
    /// </summary>
    private TutorialObjects? ObjectsOf(int id) => tutorialObjects.Find(entry => (int)entry.step == id);
}

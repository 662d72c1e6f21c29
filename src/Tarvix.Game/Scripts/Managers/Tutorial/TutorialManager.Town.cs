/*
 * Guides the town steps: upgrade the Crafter, build a Barrack, get a first hero and reveal the
 * fight controls. The callbacks run when their step is shown, and those that wait for the town
 * start routines that poll every half second and then call FinishStep. Progress is read from the
 * buildings and characters themselves, so a goal reached before its step appears counts too.
 * Meanwhile the ShouldBlock methods answer whether a building or popup must refuse the player, and
 * UpdateBuildingTutorialPointer keeps the pointer on its target.
 */
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game;

// The steps from the Crafter's upgrade to the first wave, and what the town refuses meanwhile.
public sealed partial class TutorialManager
{
    private const float StepPollSeconds = 0.5f;

    private static UIButtonsHud ButtonsHud => GameManager.Instance.buttonsHud;

    /// <summary>Any screen or notice. The text and hand of a step that comes meanwhile wait until the last one closes.</summary>
    public static bool IsScreenOpen =>
        (PopupManager.Instance.Exists() && PopupManager.Instance.IsAnyPopupOpen())
        || (GameManager.Instance.Exists() && GameManager.Instance.IsTownProgressPopupOpen());

    /// <summary>
    /// The pattern fails on null, so a town without a Crafter counts as not upgraded.
    /// </summary>
    private static bool IsCrafterUpgraded => FirstBuilding(BuildingType.Crafter) is { Level: >= 2 };

    private static Barrack? ActiveBarrack =>
        FirstBuilding(BuildingType.Barrack, static barrack => barrack.state == BuildingState.Active) as Barrack;

    private static bool OwnsHero =>
        CharacterManager.Instance.Characters.Any(character => character.Exists() && character.characterTeam == Team.Player);

    /// <summary>
    /// A null or destroyed building is blocked as well, because the negation covers the Exists test
    /// too.
    /// </summary>
    public bool ShouldBlockBuildingInteractionForMinerStep(Building? building) =>
        TutorialMode && MinerGuidanceActive && !(building.Exists() && building is Miner);

    /// <summary>
    /// The alternatives belong to the pattern, so the step and Exists conditions apply to all three
    /// building types.
    /// </summary>
    public bool ShouldBlockBuildingPopupForStartFight(Building? building) =>
        IsAt(START_FIGHT) && building.Exists()
        && building.buildingType is BuildingType.Miner or BuildingType.Crafter or BuildingType.Barrack;

    /// <summary>A screen stays open while it holds the very thing that the step asks for.</summary>
    public bool ShouldBlockPopupClose(UIPopup popup) => popup switch
    {
        UIPopupCrafter screen when IsAwaiting(BUILD_WITH_CRAFTER) => !screen.building.Exists() || !screen.building.upgradeActive,
        UIPopupBarrack screen when IsAt(HIRE_UNIT) => AwaitsFirstHire(screen.building) && OffersHire(screen),
        UIPopupHole screen when IsAt(HIRE_UNIT) => AwaitsFirstHire(screen.building) && OffersHire(screen),
        _ => false,
    };

    /// <summary>
    /// A hero in training is enough to let the screen close, although OwnsHero stays false until
    /// that hero exists.
    /// </summary>
    private static bool AwaitsFirstHire(Building? building) =>
        building is Barrack { state: BuildingState.Active } barrack && !IsTraining(barrack) && !OwnsHero;

    /// <summary>
    /// With no hero listed the screen may close, as the player could not do what the step asks and
    /// would be stuck in it.
    /// </summary>
    private static bool OffersHire(UIPopupBarrack screen) => screen.containerHeroes.Children.Count > 0;

    private static bool OffersHire(UIPopupHole screen) => screen.hireButton is { IsActive: true, Interactable: true };

    private static bool IsTraining(Barrack barrack) => barrack._training.Count > 0;

    /// <summary>
    /// Returns the first match in list order. The condition runs after the Exists and type tests,
    /// so it can count on a living building of that type.
    /// </summary>
    private static Building? FirstBuilding(BuildingType type, Predicate<Building>? condition = null)
    {
        foreach (var building in BuildingManager.Instance._buildings)
        {
            if (building.Exists() && building.buildingType == type && (condition?.Invoke(building) ?? true))
                return building;
        }
        return null;
    }

    private void PointAt(SceneObject target)
    {
        tutorialController.pointerUI.Position = target.Position;
        tutorialController.ShowPointerTapUnlessCovered();
    }

    /// <summary>
    /// False means that there is no Crafter or that it is already upgrading; the pointer is then
    /// left as it was.
    /// </summary>
    private bool TryPointAtIdleCrafter()
    {
        if (FirstBuilding(BuildingType.Crafter) is not { upgradeActive: false } crafter)
            return false;
        PointAt(crafter.Owner);
        return true;
    }

    private void SetText(string key) => tutorialController.SetDescription(translations.t(key));

    private void BuildWithCrafterCallback(bool shown)
    {
        TryPointAtIdleCrafter();
        StartRoutine(WaitForCrafterUpgrade());
    }

    private IEnumerable<Wait> WaitForCrafterUpgrade()
    {
        while (!IsCrafterUpgraded)
            yield return Wait.Seconds(StepPollSeconds);
        FinishStep();
    }

    private void BuildHoleCallback(bool shown) => StartRoutine(CheckIfCrafterUpgraded());

    /// <summary>
    /// Waits twice: for the upgrade, which brings the text, and then for a Barrack in any state.
    /// One still under construction ends this step, and the next step waits until it is active.
    /// </summary>
    private IEnumerable<Wait> CheckIfCrafterUpgraded()
    {
        while (!IsCrafterUpgraded)
            yield return Wait.Seconds(StepPollSeconds);

        SetText("tut.3");
        tutorialController.HidePointer();
        // Saving and announcing are tied to the repair returning true, so an ordinary run does
        // neither.
        if (DataManager.Instance.RepairTutorialBarrackUnlock())
        {
            DataManager.Instance.Save();
            EventManager.ExecuteEvent(EventManagerEnum.BUILDINGS_CHANGED);
        }
        // Called here and again after FinishStep, so that the buttons are checked against each new
        // state.
        ButtonsHud.CheckTutorial();

        while (FirstBuilding(BuildingType.Barrack) is null)
            yield return Wait.Seconds(StepPollSeconds);
        FinishStep();
        ButtonsHud.CheckTutorial();
    }

    /// <summary>
    /// The two routines run side by side: one brings text and pointer once a Barrack is active, the
    /// other ends the step at the first hero.
    /// </summary>
    private void HireUnitCallback(bool shown)
    {
        StartRoutine(CheckIfBarrackIsBuilt());
        StartRoutine(WaitForFirstHero());
    }

    private IEnumerable<Wait> CheckIfBarrackIsBuilt()
    {
        tutorialController.HidePointer();
        while (ActiveBarrack is null)
            yield return Wait.Seconds(StepPollSeconds);
        // WaitForFirstHero may have ended the step during the wait; without this check the old
        // text would appear over what follows.
        if (IsFinished(HIRE_UNIT))
            yield break;

        SetText("tut.4");
        // Cannot be null: ActiveBarrack has just found a Barrack, and no wait lies in between.
        PointAt(FirstBuilding(BuildingType.Barrack)!.Owner);
    }

    // The Barrack reports a finished training, but not one that ended before this step was shown, as in time away.
    private IEnumerable<Wait> WaitForFirstHero()
    {
        while (IsAt(HIRE_UNIT) && !OwnsHero)
            yield return Wait.Seconds(StepPollSeconds);
        // Tested again because the loop also ends when the step is left. A finish that is already
        // waiting for the Miner is left alone, since another FinishStep call would restart the
        // reminder.
        if (IsAt(HIRE_UNIT) && !_finishStepAfterMinerReconnect)
            FinishStep();
    }

    private void StartFightStepCallback(bool shown)
    {
        tutorialController.HidePointer();
        RevealFightControls();
    }

    private static void RevealFightControls()
    {
        ButtonsHud.ShowFightButton();
        ButtonsHud.ShowShopButton();
        ButtonsHud.CheckTutorial();
    }

    /// <summary>Keeps the pointer on a building that the player moves.</summary>
    private void UpdateBuildingTutorialPointer()
    {
        // This method moves a pointer that is already shown and never brings a hidden one back.
        if (MinerReconnectReminderActive || !tutorialController.pointerShown || IsScreenOpen)
            return;

        // With no target, as during training or an upgrade, the pointer stays at its last
        // position.
        var target = CurStep switch
        {
            BUILD_WITH_CRAFTER => FirstBuilding(BuildingType.Crafter, static crafter => !crafter.upgradeActive),
            HIRE_UNIT when ActiveBarrack is { } barrack && !IsTraining(barrack) => barrack,
            _ => null,
        };
        if (target is not null)
            tutorialController.pointerUI.Position = target.Owner.Position;
    }
}

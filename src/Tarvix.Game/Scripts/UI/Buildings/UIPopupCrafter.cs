/*
 * Extends the storage screen with the tutorial's rules and a list of what the next level unlocks.
 * Past the BUILD_WITH_CRAFTER step the tutorial withholds the upgrade button. While that step is
 * awaited, the popup replaces the tutorial controller's pointer and description with its own
 * pointer, and brings them back when it closes.
 */
namespace Tarvix.Game;

public sealed class UIPopupCrafter : UIPopupStorage
{
    public SceneObject newBuildingsContainer = null!;
    public TutorialPointer tutorialPointer = null!;
    public SceneObject finishTutorialObject = null!;
    public SceneObject maxLevelObject = null!;

    protected override bool TutorialHoldsUpgrade =>
        Tutorial.TutorialMode && Tutorial.CurStep > TutorialStepIndex.BUILD_WITH_CRAFTER;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Read on opening and again on closing. If `upgradeActive` has turned true in between, the
    /// controller's pointer is not brought back. Exists comes first because the other checks use
    /// the instance.
    /// </summary>
    private bool TutorialAsksForUpgrade =>
        Tutorial.Exists() && !Tutorial.MinerReconnectReminderActive
        && Tutorial.IsAwaiting(TutorialStepIndex.BUILD_WITH_CRAFTER) && !building.upgradeActive;

    public bool CanUpgrade() => HasNextLevel;

    public override void UpdateData()
    {
        base.UpdateData();
        maxLevelObject.SetActive(!HasNextLevel && !Tutorial.TutorialMode);
        finishTutorialObject.SetActive(TutorialHoldsUpgrade);
        PopulateNewBuildings();
    }

    public void PopulateNewBuildings() => PopulateUnlocks(newBuildingsContainer, Current.Data.buildings, CharacterClass.Regular);

    public override void Upgrade()
    {
        if (!CanUpgrade())
            return;
        // Hidden before the base call, which closes the popup.
        tutorialPointer.Hide();
        base.Upgrade();
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (!TutorialAsksForUpgrade)
        {
            tutorialPointer.Hide();
            return;
        }

        Tutorial.tutorialController.HidePointer();
        Tutorial.tutorialController.HideDescription();
        tutorialPointer.ShowTap();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        if (!TutorialAsksForUpgrade)
            return;
        Tutorial.tutorialController.ShowPointerTap();
        Tutorial.tutorialController.ShowDescription();
    }
}

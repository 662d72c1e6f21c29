/*
 * Shows the resources still needed, then a short finished flash, and then hides itself. Setup
 * starts a piece of work, UpdateData changes the number, and Finished starts the flash, which ends
 * in DeactivateObject. For a character the badge leaves its parent and follows along; for a
 * building it returns to its place. The same object is used again and again, so DeactivateObject
 * puts its parts back for the next Setup.
 */
namespace Tarvix.Game;

/// <summary>The badge above a building or a unit that counts down what its work still needs.</summary>
public sealed partial class UIBuildingUpgrade : SceneComponent
{
    private const float FinishedFlashSeconds = 1.5f;

    public SceneObject upgradeResourceObject = null!;
    public SceneObject upgradeObject = null!;
    public SceneObject finishedObject = null!;
    public Image resourceIcon = null!;
    public Label resourceText = null!;
    public SceneObject? secondaryResourceObject;
    public Image? secondaryResourceIcon;
    public Label? secondaryResourceText;
    public SceneObject? instantFinishObject;
    public Building? building;
    public Character? character;

    /// <summary>
    /// Not null only while a flash is waiting to end; Setup relies on this to cut it short.
    /// </summary>
    private TimedRoutine? _finishedRoutine;

    public void Setup(Building? building, ResourceType resourceType, float resourcesNeeded, Character? character = null)
    {
        // The flash of the work before would take the new work's badge away with it.
        if (_finishedRoutine is not null)
            DeactivateObject();

        (this.building, this.character) = (building, character);
        // The badge may still be detached from following a character, so work on a building first
        // takes it home.
        if (character is null)
            RestoreOriginalParent();
        else
            PrepareCharacterFollow(character);

        resourceIcon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(resourceType);
        UpdateData(resourcesNeeded);
        upgradeResourceObject.SetActive(resourcesNeeded > 0);
        HideSecondaryResource();
        // Work that needs nothing, at 0 or below, shows no badge; 12.5 would show it.
        Owner.SetActive(resourcesNeeded > 0);
        InstantFinishClose();
        // Has to follow the assignment of the character, since the effects are shown only without
        // one.
        ApplyCharacterEffectVisibility();
    }

    public void UpdateData(float resourcesRemaining) => resourceText.SetNumber(resourcesRemaining);

    public void ShowSecondaryResource(ResourceType resourceType, float resourcesRemaining)
    {
        // The second resource is optional: if one of its three parts is missing, nothing is shown.
        if (secondaryResourceObject is null || secondaryResourceIcon is null || secondaryResourceText is null)
            return;
        secondaryResourceIcon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(resourceType);
        UpdateSecondaryData(resourcesRemaining);
        secondaryResourceObject.SetActive(true);
    }

    public void UpdateSecondaryData(float resourcesRemaining) => secondaryResourceText?.SetNumber(resourcesRemaining);

    public void HideSecondaryResource() => secondaryResourceObject?.SetActive(false);

    public void Finished()
    {
        upgradeResourceObject.SetActive(false);
        upgradeObject.SetActive(false);
        finishedObject.SetActive(true);
        ApplyCharacterEffectVisibility();
        // A second call restarts the flash, so the older routine cannot end the new one early.
        _finishedRoutine?.Stop();
        // On an inactive badge nobody would see the flash, so the cleanup runs at once.
        if (Owner.ActiveInHierarchy)
            _finishedRoutine = StartRoutine(HideAfterFlash());
        else
            DeactivateObject();
    }

    public void OpenInstantFinishPopup()
    {
        // The character goes first, because Setup can be given both a character and a building.
        if (character.Exists())
            PopupManager.Instance.holePopup.SetupCharacterInfo(character);
        else if (building.Exists())
            PopupManager.Instance.OpenBuildingPopup(building);
    }

    public void ShowInstantFinishOption() => OpenInstantFinishPopup();

    public void OnInstantFinishClick() => OpenInstantFinishPopup();

    public void OnInstantFinishShowAd() => OpenInstantFinishPopup();

    public void OnInstantFinishBuy() => OpenInstantFinishPopup();

    public void InstantFinishClose() => instantFinishObject?.SetActive(false);

    public void PrepareInstantFinish(Building building)
    {
        this.building = building;
        // Only the building is replaced; a character set earlier still takes precedence when the
        // popup opens.
        InstantFinishClose();
    }

    protected override void OnActivated() => InstantFinishClose();

    private IEnumerable<Wait> HideAfterFlash()
    {
        yield return Wait.Seconds(FinishedFlashSeconds);
        DeactivateObject();
    }

    private void DeactivateObject()
    {
        // Cleared first, so the next Setup finds no flash to cut short.
        _finishedRoutine = null;
        finishedObject.SetActive(false);
        Owner.SetActive(false);
        // Finished had hidden these two parts. They are made active again under the inactive
        // owner, ready for reuse.
        upgradeObject.SetActive(true);
        upgradeResourceObject.SetActive(true);
        ApplyCharacterEffectVisibility();
        HideSecondaryResource();
    }
}

/*
 * Carries out what the player presses on the unit screen: choosing a type, hiring, training,
 * dismissing and upgrading. Training paid with gems takes effect through GiveReward, the method
 * that also checks and applies an ad's reward. Choosing a type refreshes the screen and leaves it
 * open, while hiring, dismissing and upgrading end by closing it.
 */
namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    public void SelectWarrior() => Select(CharacterType.Warrior);

    public void SelectGiant() => Select(CharacterType.Giant);

    public void SelectMage() => Select(CharacterType.Mage);

    public void SelectWhiteMage() => Select(CharacterType.WhiteMage);

    public void BuildUnit()
    {
        // With an owned unit on display, this action shows the training ad instead of hiring.
        if (GetSelectedCharacter() is not null)
        {
            ShowAd();
            return;
        }
        var accepted = Hire(GetHeroData(unitType));
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
        // The Barrack's popup closes only after an accepted hire of a previewed hero; this screen
        // closes even after a refusal.
        if (accepted && IsRecruitPreview())
            PopupManager.Instance.barrackPopup.Close();
        if (IsGuidedAt(TutorialStepIndex.HIRE_UNIT))
            TutorialPanel.HidePointer();
        Close();
    }

    public void ShowAd() => AdsManager.Instance.ShowAd(AdType.TrainUnit);

    /// <summary>Buys one stat point for gems.</summary>
    public void TrainUnit()
    {
        // A press while the screen is closing spends nothing. Having exactly the price is enough:
        // 20 gems at a price of 20 leave 0.
        if (IsClosing || GetHeroData(unitType) is not { } unit || Current.Save.hard < unit.extraStatHardCost)
            return;
        Current.Save.hard -= unit.extraStatHardCost;
        EventManager.ExecuteEvent(EventManagerEnum.RESOURCES_CHANGED);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayButtonClick();
        GiveReward(AdType.TrainUnit);
    }

    public void GiveReward(AdType adType)
    {
        if (!AcceptsAdReward(adType, AdType.TrainUnit))
            return;
        if (building is Barrack barrack)
        {
            // The upgrade call takes no argument, so the Barrack must first be pointed at the unit
            // on display.
            barrack._character = GetSelectedCharacter();
            barrack.UpgradeCharacterSkillWithoutLevel();
        }
        else if (building is Hole hole)
        {
            hole.UpgradeCharacterSkillWithoutLevel();
        }
        UpdateData();
        EventManager.ExecuteEvent(EventManagerEnum.UNIT_TRAINED);
    }

    public void DismissUnit()
    {
        if (GetSelectedCharacter() is not { } character)
            return;
        // Read before the release, because the id is still needed afterwards to delete the save
        // entry.
        var id = character.unitId;
        if (building._character == character)
            building._character = null;
        CharacterManager.Instance.ReleaseCharacter(character);
        building.UpdateData();
        Current.Save.characters?.RemoveAll(saved => saved.unitId == id);
        _selectedCharacter = null;
        Close();
    }

    public void Upgrade()
    {
        building.StartUpgradeProcess();
        UpdateData();
        Close();
    }

    /// <summary>
    /// Clearing both previews matters, since either would take precedence over the chosen type in
    /// GetSelectedCharacter.
    /// </summary>
    private void Select(CharacterType type)
    {
        (_selectedRecruitHero, _selectedCharacter, unitType) = (null, null, type);
        UpdateData();
    }

    private bool Hire(BarrackUnit? unit)
    {
        if (building is Barrack barrack)
            return barrack.HireUnit(unit);
        if (unit is null || GetHole() is not { } hole)
            return false;
        hole.HireUnit(unit);
        return true;
    }
}

/*
 * Decides which unit the screen is about and redraws the screen from that answer.
 * GetSelectedCharacter finds the owned unit, GetHeroData finds the data for a type, and UpdateData
 * passes both on to the update methods. The choice rests on _selectedCharacter first, then
 * _selectedRecruitHero, then unitType or the building's own character. UpdateData writes the
 * result back to the building, and must run again after one of those fields changes.
 */
namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    public bool IsBarrackPopup() => building.Exists() && building.buildingType == BuildingType.Barrack;

    public bool IsRecruitPreview() => _selectedRecruitHero is not null;

    public bool IsCharacterInfoPreview() => _selectedCharacter.Exists();

    public Hole? GetHole() => building as Hole;

    /// <summary>The owned unit on display; without one the screen offers a hire.</summary>
    public Character? GetSelectedCharacter()
    {
        if (_selectedCharacter.Exists())
            return _selectedCharacter;
        // A deferred query: the characters are searched only when one of the returns below asks
        // for a match.
        var residents = CharacterManager.Instance.Characters.Where(character => character.HomeBuilding == building);
        // A recruit is matched by heroId, so another hero of the same type does not count as
        // owned.
        if (_selectedRecruitHero is { } recruit)
            return residents.FirstOrDefault(character => character.heroId == recruit.heroId);
        if (IsBarrackPopup())
            return residents.FirstOrDefault(character => character.characterType == unitType);
        return building.Exists() && building._character.Exists() ? building._character : null;
    }

    public BarrackUnit? GetHeroData(CharacterType selectedUnitType)
    {
        // The type is compared because the toggles also ask about types other than the displayed
        // one. A unit without hero data falls through to the recruit or the type's default.
        if (_selectedCharacter?.characterType == selectedUnitType && HeroDisplay.Find(_selectedCharacter.heroId) is { } own)
            return own;
        return _selectedRecruitHero?.unitType == selectedUnitType
            ? _selectedRecruitHero
            : HeroDisplay.GetBarrackUnit(selectedUnitType);
    }

    public int GetHighestBuildingLevelForUnitType(CharacterType type) =>
        HeroDisplay.UnlockingLevel(GetHeroData(type)!.characterClass);

    public void UpdateData()
    {
        // A rival preview has its own refresh and returns before the code below, which works on
        // the building and the save.
        if (_rivalPreview is not null)
        {
            UpdateRivalPreviewData(_rivalPreview);
            return;
        }
        SetPowerupSectionActive(true);
        // Stored even when null, so browsing a Barrack to a type without a resident clears the
        // building's character.
        var character = building._character = GetSelectedCharacter();
        // Comes before GetHeroData, which looks up by unitType. Outside a Barrack the owned unit
        // sets the type; inside one the player's choice stands.
        if (character is not null && !IsBarrackPopup())
            unitType = character.characterType;
        UpdateToggles(owned: character is not null);

        var unit = GetHeroData(unitType)!;
        UpdateHeroIdentity(unit);
        UpdateLevelAndXp(character, unit);
        UpdatePowerupData(character, unit);
        ShowUnit(unit);

        var saved = HeroDisplay.SavedRecord(character);
        // An owned unit without a save entry is dropped and the screen closes, because its trained
        // stats are read from that entry.
        if (character is not null && saved is null)
        {
            _selectedCharacter = building._character = null;
            Close();
            return;
        }
        UpdateStats(unit, saved);
        UpdateButtons(unit, owned: character is not null);
        UpdateSpellToCastNotification(character, saved);
        PopulateResearchedSpells();
        PopulateCastedSpells();
    }

    /// <summary>
    /// With unlockLevel 3, a best building of level 2 leaves the type locked and level 3 opens it.
    /// The type must have data, or this throws.
    /// </summary>
    private bool IsLocked(CharacterType type) => GetHighestBuildingLevelForUnitType(type) < GetHeroData(type)!.unlockLevel;

    private void UpdateToggles(bool owned)
    {
        // Type selectors are hidden in either preview, and outside a Barrack also once a unit is
        // owned.
        var browsing = !IsRecruitPreview() && !IsCharacterInfoPreview() && (IsBarrackPopup() || !owned);
        toggleWrapperObject.SetActive(browsing);
        infoSpellToggleWrapperObject.SetActive(owned);
        if (!browsing)
            return;
        foreach (var row in toggleButtonList)
            row.toggleButton.Setup(row.unitType == unitType, IsLocked(row.unitType));
    }

    private void UpdateStats(BarrackUnit unit, CharacterSaveData? saved)
    {
        foreach (var row in unitStats)
        {
            var stat = row.characterSpec;
            // The first level's value is the baseline, so the unit must have at least one level;
            // an unowned unit shows it as the current value too.
            var first = unit.levels[0].GetStat(stat);
            var current = saved is null ? first : TrainedStat(unit, saved, stat);
            row.unitStats.Setup(row, first, current, unit.characterClass == CharacterClass.Magic);
        }
    }

    private static float TrainedStat(BarrackUnit unit, CharacterSaveData saved, CharacterSpec stat)
    {
        // Assigned spells add to the saved stat: attack 12 with spells of +3 and +2 gives 17. Ids
        // that resolve to no spell add nothing.
        var bonus = SpellDisplay.Resolve(saved.assignedSpellIds).Sum(spell => spell.specs?.GetStat(stat) ?? 0);
        // Without saved specs, the first level's value takes the place of the trained one.
        if (saved.specs is not { } specs)
            return unit.levels[0].GetStat(stat) + bonus;
        return stat switch
        {
            CharacterSpec.Attack => specs.attack + bonus,
            CharacterSpec.Defense => specs.defense + bonus,
            CharacterSpec.Resistance => specs.resistance + bonus,
            CharacterSpec.Health => specs.health + bonus,
            _ => 0,
        };
    }

    private void UpdateButtons(BarrackUnit unit, bool owned)
    {
        buttonDeployObject.SetActive(!owned);
        buttonTrainObject.SetActive(owned);
        deployPriceImage.Sprite = trainPriceImage.Sprite =
            ResourceManager.Instance.GetSpriteForResourceType(unit.resourceTypeCost);
        if (owned)
            trainPriceText.Text = "0";
        else
            deployPriceText.SetNumber(unit.levels[0].cost);

        var locked = IsLocked(unitType);
        hireButton.Owner.SetActive(!locked);
        buttonHireText.Text = Current.Text("hole.hire");
        // This button trains through an ad, so it also needs one to be available; the gem button
        // does not.
        trainButton.Owner.SetActive(owned && AdsManager.Instance.IsAvailable);
        buttonTrainHard?.SetActive(owned);
        buttonTrainHard?.Get<Button>()?.Interactable = Current.Save.hard >= unit.extraStatHardCost;
        textCostHard?.SetNumber(unit.extraStatHardCost);

        // The guide needs an owned unit. While it runs, its object shows and the dismiss, train
        // and requirement parts are hidden.
        var guided = owned && TutorialManager.Instance.IsSequentialTutorialActive;
        tutorialObject.SetActive(guided);
        dismissButton.SetActive(owned && !guided);
        trainObject.SetActive(owned && !guided);
        requirementsObject.SetActive(locked && !guided);
        var requirement = unitType is CharacterType.Mage or CharacterType.WhiteMage
            ? "hole.upgrade_mana_refinery_to_unlock_2"
            : "hole.upgrade_mint_to_unlock_2";
        requirementsText.Text = Current.Text(requirement, unit.unlockLevel);
    }
}

/*
 * Shows a rival hero as a card in the unit popup, without the buttons meant for own units.
 * SetupRivalCharacterInfo copies the hero's record into a snapshot, clears the selection of own
 * units and opens the popup; UpdateRivalPreviewData draws the card from that snapshot alone. A
 * non-null _rivalPreview marks the popup as a rival card, and CloseRivalPreview, which the end of
 * a fight also calls, relies on it.
 */
namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    /// <summary>
    /// The character must have RivalHeroSaveData, and HeroDisplay must know its heroId. The
    /// snapshot is set before Open, because activation takes the type on display from it.
    /// </summary>
    public void SetupRivalCharacterInfo(Character character)
    {
        var record = character.RivalHeroSaveData!;
        _rivalPreview = new RivalHeroPreviewSnapshot(HeroDisplay.Find(record.heroId)!, record);
        (_building, _selectedRecruitHero, _selectedCharacter, unitType) = (null!, null, null, _rivalPreview.unitType);
        headerText.Text = _rivalPreview.name;
        Open(null, allowNormalButtons: false);
    }

    /// <summary>
    /// The check keeps the end of a fight from closing the screen of an own unit or building.
    /// </summary>
    public void CloseRivalPreview()
    {
        if (_rivalPreview is not null)
            Hide();
    }

    public void OnFightEnded() => CloseRivalPreview();

    private void UpdateRivalPreviewData(RivalHeroPreviewSnapshot rival)
    {
        ReadOnlySpan<SceneObject?> hidden =
        [
            toggleWrapperObject, infoSpellToggleWrapperObject, requirementsObject, tutorialObject, buttonDeployObject,
            buttonTrainObject, buttonTrainHard, hireButton.Owner, trainButton.Owner, trainObject, dismissButton,
            notificationSpellToCast,
        ];
        foreach (var part in hidden)
            part?.SetActive(false);
        ShowInfo();
        SetPowerupSectionActive(false);
        tutorialPointer.Hide();

        ShowBadgeAndIcon(rival.rarity, rival.icon);
        ShowUnit(rival.hero);
        UpdateRivalLevelAndXp(rival);
        foreach (var row in unitStats)
        {
            // Passing the value as both old and new leaves no pip tinted as gained.
            var value = rival.stats.GetStat(row.characterSpec);
            row.unitStats.Setup(row, value, value, rival.characterClass == CharacterClass.Magic);
        }
    }

    private void UpdateRivalLevelAndXp(RivalHeroPreviewSnapshot rival)
    {
        infoTop?.SetActive(true);
        textType?.Text = ClassName(rival.characterClass);
        ShowLevel(rival.level, rival.xp, rival.nextLevelXp, rival.maxLevel);
    }

    /// <summary>A rival hero as it was when its card opened; the fighter itself may fall and be reused meanwhile.</summary>
    private sealed class RivalHeroPreviewSnapshot
    {
        public readonly string name;
        public readonly HeroGameData hero;
        public readonly Sprite? icon;
        public readonly HeroRarity rarity;
        public readonly CharacterType unitType;
        public readonly CharacterClass characterClass;
        public readonly Specs stats;
        public readonly int level;
        public readonly int xp;
        public readonly int nextLevelXp;
        public readonly bool maxLevel;

        public RivalHeroPreviewSnapshot(HeroGameData hero, RivalHeroSaveData record)
        {
            name = HeroDisplay.GetHeroName(hero);
            this.hero = hero;
            icon = HeroDisplay.GetHeroIcon(hero);
            (rarity, unitType, characterClass) = (hero.rarity, hero.unitType, hero.characterClass);
            stats = record.stats.Clone();
            // A level outside the hero's table moves to the nearest end: with 5 levels, a recorded
            // 7 becomes 4.
            level = Calc.Clamp(record.level, 0, hero.levels.Count - 1);
            xp = record.xp;
            maxLevel = level >= hero.levels.Count - 1;
            // The top level has no next entry to read, so the target equals the xp held; with 5
            // levels, level 3 still reads levels[4].
            nextLevelXp = maxLevel ? xp : hero.levels[level + 1].expirienceNeeded;
        }
    }
}

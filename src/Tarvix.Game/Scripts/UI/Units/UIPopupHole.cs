/*
 * Opens, refreshes and closes the unit popup in its several modes. The Setup methods here lead
 * through OpenOwn to Open, which shows the popup once the selection fields are set. OnActivated
 * then builds the stat rows, subscribes to events, fills in the data and takes over the tutorial's
 * pointer. OnDeactivated drops those subscriptions, hands the tutorial back and clears the
 * selection, so that no unit lingers into the next opening.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The unit screen: the Hole's own screen, a recruit's preview, an owned hero's info or a rival hero's card.</summary>
public sealed partial class UIPopupHole : UIPopupBuilding
{
    private static readonly EventManagerEnum[] RefreshEvents =
    [
        EventManagerEnum.BUILDINGS_CHANGED, EventManagerEnum.UNIT_XP_GAIN, EventManagerEnum.SPELL_RESEARCH_CAST,
        EventManagerEnum.SPELL_RESEARCHED, EventManagerEnum.TUTORIAL_STATE_CHANGED,
    ];

    /// <summary>The type on display.</summary>
    public CharacterType unitType;

    /// <summary>
    /// The openers set one of these three fields and clear the other two; with none set, the popup
    /// shows the Hole's own screen.
    /// </summary>
    private HeroGameData? _selectedRecruitHero;
    private Character? _selectedCharacter;
    private RivalHeroPreviewSnapshot? _rivalPreview;

    /// <summary>
    /// The values double as indexes into toggleButtonInfoSpellList, so their order must match the
    /// toggles there.
    /// </summary>
    private enum Tab { Info, Spells, EquippedSpells }

    private static TutorialController TutorialPanel => TutorialManager.Instance.tutorialController;

    public void SetupRecruitPreview(Building building, HeroGameData hero) => OpenOwn(building, hero, null, hero.unitType);

    public void SetupCharacterInfo(Character character) =>
        OpenOwn(character.HomeBuilding!, null, character, character.characterType);

    public void ShowInfo() => ShowTab(Tab.Info);

    public void ShowSpells() => ShowTab(Tab.Spells);

    public void ShowEqupiedSpells() => ShowTab(Tab.EquippedSpells);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Bound from creation to destruction, unlike the events of OnActivated; without a rival
        // card the handler does nothing.
        EventManager.RegisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);
    }

    protected override void OnDestroyed() => EventManager.UnregisterEvent(EventManagerEnum.FIGHT_ENDED, OnFightEnded);

    protected override void OnActivated()
    {
        // The rows get new widgets at each activation, and need them before any stat is set up.
        statsContainer.DestroyChildren();
        foreach (var row in unitStats)
            row.unitStats = unitStatsTemplate.CopyInto(statsContainer);

        EventManager.RegisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);
        foreach (var refreshEvent in RefreshEvents)
            EventManager.RegisterEvent(refreshEvent, UpdateData);

        // The rival comes first, then the recruit, then the owned unit. With none of them the
        // first toggle decides, so toggleButtonList must not be empty then.
        unitType = _rivalPreview?.unitType ?? _selectedRecruitHero?.unitType ?? _selectedCharacter?.characterType
            ?? toggleButtonList[0].unitType;
        ShowInfo();
        UpdateData();
        TakeOverTutorial();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent<AdType>(EventManagerEnum.AD_Watched, GiveReward);
        foreach (var refreshEvent in RefreshEvents)
            EventManager.UnregisterEvent(refreshEvent, UpdateData);

        // Must come before the selection is cleared: IsGuidedAt rules out a rival card by reading
        // _rivalPreview, and with that gone, closing the card could bring up the tutorial's
        // pointer.
        HandBackTutorial();
        (_rivalPreview, _selectedRecruitHero, _selectedCharacter) = (null, null, null);
        SetPowerupSectionActive(true);
    }

    private void OpenOwn(Building home, HeroGameData? recruit, Character? character, CharacterType type)
    {
        (_rivalPreview, _building, _selectedRecruitHero, _selectedCharacter, unitType) = (null, home, recruit, character, type);
        SetPowerupSectionActive(true);
        // First throws if the data has no record of this building type.
        gameDataBuilding = Current.Data.buildings.First(record => record.buildingType == home.buildingType);
        headerText.Text = Current.Text(Invariant($"building.{(int)home.buildingType}.name"));
        Open(character, allowNormalButtons: true);
    }

    private void Open(Character? character, bool allowNormalButtons)
    {
        BringToFront();
        RefreshInstantFinishMode(character, allowInstantFinish: false, allowNormalButtons);
        Show();
        RefreshInstantFinishMode();
    }

    private void ShowTab(Tab tab)
    {
        contentInfoObject.SetActive(tab == Tab.Info);
        contentSpellsObject.SetActive(tab == Tab.Spells);
        contentEquipedSpellsObject.SetActive(tab == Tab.EquippedSpells);
        for (var i = 0; i < toggleButtonInfoSpellList.Count; i++)
            toggleButtonInfoSpellList[i].toggleButton.Setup(i == (int)tab, disabled: false);
    }

    private bool IsGuidedAt(int step) =>
        _rivalPreview is null && TutorialManager.Instance.Exists() &&
        TutorialManager.Instance is { IsSequentialTutorialActive: true, MinerReconnectReminderActive: false } tutorial &&
        tutorial.IsAwaiting(step);

    /// <summary>
    /// At HIRE_UNIT the popup's own pointer replaces the panel's, and the early return keeps the
    /// last line from hiding it again.
    /// </summary>
    private void TakeOverTutorial()
    {
        if (IsGuidedAt(TutorialStepIndex.HIRE_UNIT))
        {
            TutorialPanel.HidePointer();
            TutorialPanel.HideDescription();
            tutorialPointer.ShowTap();
            return;
        }
        if (IsGuidedAt(TutorialStepIndex.START_FIGHT))
            TutorialPanel.HideDescription();
        tutorialPointer.Hide();
    }

    private void HandBackTutorial()
    {
        // Once a unit is in training, the panel's hint to hire is not brought back.
        var hireQueued = building is Hole { _training.Count: > 0 } or Barrack { _training.Count: > 0 };
        if (IsGuidedAt(TutorialStepIndex.HIRE_UNIT) && !hireQueued)
        {
            TutorialPanel.ShowPointerTap();
            TutorialPanel.ShowDescription();
        }
        else if (IsGuidedAt(TutorialStepIndex.START_FIGHT))
        {
            TutorialPanel.ShowDescription();
        }
    }
}

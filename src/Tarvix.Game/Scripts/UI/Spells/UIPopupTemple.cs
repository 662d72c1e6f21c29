/*
 * Keeps the Temple's two tabs in step with the save and the building's research queue. Activation
 * registers the event handlers, opens the research tab and fills everything through UpdateData.
 * Events then repeat that refresh, except that a change of the offers rebuilds just the research
 * list. UpdateSpellsRefreshCountdown can also run alone and touches only the timer's text and
 * visibility.
 */
using static System.FormattableString;

namespace Tarvix.Game;

/// <summary>The Temple's screen: the spells on offer for research, and those already researched.</summary>
public sealed class UIPopupTemple : UIPopupSliderPriority
{
    public Label levelText = null!;
    public Label descText = null!;
    public UIToggleButton researchToggleButton = null!;
    public UIToggleButton spellsToggleButton = null!;
    public SceneObject contentResearch = null!;
    public SceneObject contentSpells = null!;
    public SceneObject researchCellsContainer = null!;
    public SceneObject spellsCellsContainer = null!;
    public UICellSpell cellSpellTemplate = null!;
    public Label researchSpellsText = null!;
    public SceneObject spellsRefreshObject = null!;
    public Label spellsRefreshText = null!;

    public void ShowResearch() => ShowTab(research: true);

    public void ShowSpells() => ShowTab(research: false);

    /// <summary>
    /// Needs a bound building, because it reads the Level without a check.
    /// </summary>
    public void UpdateData()
    {
        levelText.Text = Current.Text("building.level", building.Level);
        descText.Text = Description;
        PopulateAvailableSpells();
        PopulateResearchedSpells();
        UpdateSpellsRefreshCountdown();
    }

    public void PopulateAvailableSpells()
    {
        researchCellsContainer.DestroyChildren();
        // While research is queued, the first job's spell is the single cell; otherwise the saved
        // offers are listed.
        var offers = building is Temple { _researching: [var job, ..] } ? [job.spell] : Current.Save.spellsForResearch;
        foreach (var spell in offers)
            cellSpellTemplate.CopyInto(researchCellsContainer).Setup(spell, purchased: false, casting: false, building);
    }

    public void PopulateResearchedSpells()
    {
        spellsCellsContainer.DestroyChildren();
        // Passing purchased as true disables the cell's button and gives it the
        // "spells.researched" text.
        foreach (var spell in SpellDisplay.Researched)
            cellSpellTemplate.CopyInto(spellsCellsContainer).Setup(spell, purchased: true, casting: false, building);
        researchSpellsText.Owner.SetActive(Current.Save.spells.Count == 0);
    }

    /// <summary>Called every second, also while the screen is closed or has never been bound to a Temple.</summary>
    public void UpdateSpellsRefreshCountdown()
    {
        var left = TimeSpan.FromSeconds(Current.Save.possibleSpellsRegenerateCountdown);
        // With 125 seconds left the time reads "02:05".
        spellsRefreshText.Text = Current.Text("spells.refresh_in", Invariant($"{left.Minutes:D2}:{left.Seconds:D2}"));
        var busy = building.Exists() && UIInstantFinish.HasPendingWorkFor(building, null);
        // The timer hides while the Temple has pending work, and also when no offers are saved.
        spellsRefreshObject.SetActive(!busy && Current.Save.spellsForResearch.Count > 0);
    }

    protected override void OnActivated()
    {
        // Each registration needs its counterpart in OnDeactivated, or a closed screen would go on
        // rebuilding its lists.
        EventManager.RegisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.POSSIBLE_SPELLS_FOR_RESEARCH_UPDATED, PopulateAvailableSpells);
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, UpdateData);
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCHED, UpdateData);
        ShowResearch();
        UpdateData();
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.BUILDINGS_CHANGED, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.POSSIBLE_SPELLS_FOR_RESEARCH_UPDATED, PopulateAvailableSpells);
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, UpdateData);
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCHED, UpdateData);
    }

    /// <summary>
    /// The toggles and the contents get opposite values, so exactly one tab shows.
    /// </summary>
    private void ShowTab(bool research)
    {
        researchToggleButton.Setup(research, disabled: false);
        spellsToggleButton.Setup(!research, disabled: false);
        contentResearch.SetActive(research);
        contentSpells.SetActive(!research);
    }
}

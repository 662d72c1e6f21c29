/*
 * Lists the researched spells as cells, rebuilt from SpellDisplay.Researched at each UpdateData.
 * Activation only registers for DATA_LOADED and does not fill the list itself.
 */
namespace Tarvix.Game;

/// <summary>A list of the player's researched spells, shown as equipped.</summary>
public sealed class UISelectionSpell : SceneComponent
{
    public SceneObject spellsCellsContainer = null!;
    public UICellSpell cellSpellTemplate = null!;

    public void UpdateData() => PopulateResearchedSpells();

    public void PopulateResearchedSpells()
    {
        // The old cells must go first, or each refresh would add a second set below them.
        spellsCellsContainer.DestroyChildren();
        foreach (var spell in SpellDisplay.Researched)
            cellSpellTemplate.CopyInto(spellsCellsContainer).Setup(spell, purchased: true, casting: true, building: null);
    }

    protected override void OnActivated() => EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, UpdateData);
}

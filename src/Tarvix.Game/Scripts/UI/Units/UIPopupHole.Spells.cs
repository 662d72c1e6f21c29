namespace Tarvix.Game;

public sealed partial class UIPopupHole
{
    /// <summary>Fills the tab of spells that can be given to the unit.</summary>
    public void PopulateResearchedSpells() => PopulateSpells(spellsCellsContainer, given: false);

    /// <summary>Fills the tab of spells that the unit already has.</summary>
    public void PopulateCastedSpells() => PopulateSpells(spellsCellsCastedContainer, given: true);

    private void PopulateSpells(SceneObject container, bool given)
    {
        container.DestroyChildren();
        noSpellsTextObject.SetActive(Current.Save.spells.Count == 0);
        var character = GetSelectedCharacter();
        if (character is null || HeroDisplay.SavedRecord(character)?.assignedSpellIds is not { } assigned)
            return;
        foreach (var spell in SpellDisplay.Researched.Where(spell => assigned.Contains(spell.id) == given))
        {
            if (given || !character.castingSpells.Any(cast => cast.spell.id == spell.id))
                cellSpellTemplate.CopyInto(container).Setup(spell, purchased: given, casting: !given, building, character);
        }
    }

    /// <summary>Marks a unit that can be given a researched spell right now.</summary>
    private void UpdateSpellToCastNotification(Character? character, CharacterSaveData? saved) =>
        notificationSpellToCast.SetActive(
            character is { Owner.ActiveInHierarchy: true, HasCastingSpellWork: false } && saved is not null &&
            SpellDisplay.Researched.Any(spell => saved.assignedSpellIds?.Contains(spell.id) != true));
}

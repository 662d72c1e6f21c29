/*
 * Shows a spell's name and sends the spell with OPEN_SPELL_REMOVE_INFO on a click, so Setup has to
 * come before the first click.
 */
namespace Tarvix.Game;

/// <summary>A spell that a unit already has.</summary>
public sealed class UICellSpellList : SceneComponent
{
    public Label name = null!;
    public Spell spell = null!;

    public void Setup(Spell spell)
    {
        this.spell = spell;
        name.Text = spell.name;
    }

    public void OnSpellClick() => EventManager.ExecuteEvent(EventManagerEnum.OPEN_SPELL_REMOVE_INFO, spell);
}

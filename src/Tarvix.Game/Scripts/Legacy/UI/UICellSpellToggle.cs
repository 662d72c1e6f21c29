/*
 * Shows a spell's name and, on a click, sends the spell with OPEN_SPELL_CAST_INFO if the toggle is
 * on, or null if it is off, so listeners must accept null.
 */
namespace Tarvix.Game;

/// <summary>A spell that can be picked for a cast.</summary>
public sealed class UICellSpellToggle : SceneComponent
{
    public Label name = null!;
    public Spell spell = null!;
    public Toggle toggle = null!;

    public void Setup(Spell spell)
    {
        this.spell = spell;
        name.Text = spell.name;
    }

    public void OnToggleClick() => EventManager.ExecuteEvent(EventManagerEnum.OPEN_SPELL_CAST_INFO, toggle.IsOn ? spell : null);

    protected override void OnCreated() => toggle = Owner.Require<Toggle>();
}

/*
 * Shows a researched spell's name and icon, with a sound if a SoundManager exists; a null name
 * leaves the label empty.
 */
namespace Tarvix.Game;

/// <summary>The notice that a spell has been researched.</summary>
public sealed class UIPreviewResearch : UIPopup
{
    public Label spellNameText = null!;
    public Image spellImage = null!;

    public void Setup(Spell spell) => Setup(spell.name, SpellDisplay.Icon(spell));

    public void Setup(string? spellName, Sprite? icon)
    {
        spellNameText.Text = spellName ?? "";
        spellImage.Sprite = icon;
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlaySpellResearched();
        BringToFront();
        Show();
    }
}

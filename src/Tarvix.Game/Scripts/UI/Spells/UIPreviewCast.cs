/*
 * Fills in both names and both pictures, then brings the popup to the front and shows it; a null
 * hero or spell name adds no text instead of failing.
 */
namespace Tarvix.Game;

/// <summary>The notice that a spell has been cast on a hero.</summary>
public sealed class UIPreviewCast : UIPopup
{
    public Label unitNameText = null!;
    public Label spellNameText = null!;
    public Image spellImage = null!;
    public Image characterImage = null!;

    public void Setup(string? heroName, Sprite? heroIcon, string? spellName, Sprite? spellIcon)
    {
        unitNameText.Text = "Spell casted on " + heroName;
        characterImage.ShowSprite(heroIcon);
        spellNameText.Text = spellName ?? "";
        spellImage.Sprite = spellIcon;
        BringToFront();
        Show();
    }
}

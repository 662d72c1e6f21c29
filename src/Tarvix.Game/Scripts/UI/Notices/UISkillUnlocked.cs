/*
 * Shows a notice with a unit's name, the skill it gained and that skill's icon. The overload that
 * takes a CharacterSpec looks up the text and icon and passes them to the one that fills and shows
 * the popup.
 */
namespace Tarvix.Game;

/// <summary>Announces that a unit has gained a point in a skill.</summary>
public sealed class UISkillUnlocked : UIPopup
{
    public Label unitNameText = null!;
    public Label skillNameText = null!;
    public Image skillImage = null!;

    /// <summary>
    /// A skill outside these four has no text, so its notice would carry just the " +1".
    /// </summary>
    public static string GetSkillText(CharacterSpec skill) => skill switch
    {
        CharacterSpec.Attack => Current.Text("skill_unlocked.attack"),
        CharacterSpec.Defense => Current.Text("skill_unlocked.defense"),
        CharacterSpec.Resistance => Current.Text("skill_unlocked.resistance"),
        CharacterSpec.Health => Current.Text("skill_unlocked.health"),
        _ => "",
    };

    /// <summary>
    /// The icons are borrowed from the stat rows of the hole popup. A skill without a row there
    /// gives null.
    /// </summary>
    public static Sprite? GetSkillImage(CharacterSpec skill) =>
        PopupManager.Instance.holePopup.unitStats.Find(row => row.characterSpec == skill)?.iconStats;

    public void Setup(string unitName, CharacterSpec skill) => Setup(unitName, GetSkillText(skill) + " +1", GetSkillImage(skill));

    public void Setup(string unitName, string skillName, Sprite? icon)
    {
        (unitNameText.Text, skillNameText.Text, skillImage.Sprite) = (unitName, skillName, icon);
        BringToFront();
        Show();
    }
}

/*
 * Adds the next level's number and the Magic heroes it unlocks to the storage screen.
 */
namespace Tarvix.Game;

public sealed class UIPopupShrine : UIPopupStorage
{
    public SceneObject newUnitsContainer = null!;
    public Label nextLevelButtonText = null!;
    public SceneObject maxLevelObject = null!;

    public override void UpdateData()
    {
        base.UpdateData();
        nextLevelButtonText.Text = $"Level {building.Level + 1}";
        maxLevelObject.SetActive(!HasNextLevel);
        PopulateNewUnits();
    }

    /// <summary>
    /// The empty list means that no buildings are offered, only heroes.
    /// </summary>
    public void PopulateNewUnits() => PopulateUnlocks(newUnitsContainer, [], CharacterClass.Magic);
}

/*
 * Fills a notice with a name and an icon, then shows it in front with a looping sound. The other
 * overloads gather the text and sprite and end in Setup(bool), which picks the image to show. The
 * loop runs until Hide stops it.
 */
namespace Tarvix.Game;

/// <summary>Announces a building or a unit that has become available.</summary>
public sealed class UIItemUnlocked : UIPopup
{
    public Label nameText = null!;
    public Image buildingImage = null!;
    public Image unitImage = null!;

    public void SetupBuilding(string itemName, Sprite? icon)
    {
        (nameText.Text, buildingImage.Sprite) = (itemName, icon);
        Setup(isBuilding: true);
    }

    public void SetupUnit(string itemName, Sprite? icon)
    {
        (nameText.Text, unitImage.Sprite) = (itemName, icon);
        Setup(isBuilding: false);
    }

    public void Setup(GameDataBuilding gameDataBuilding) => SetupBuilding(
        Current.Text($"building.{(int)gameDataBuilding.buildingType}.name"),
        BuildingManager.Instance.GetBuildingIcon(gameDataBuilding.buildingType));

    /// <summary>
    /// The icon comes from the first character row with the same unit type; without such a row the
    /// image gets no sprite.
    /// </summary>
    public void Setup(BarrackUnit unit) => SetupUnit(
        HeroDisplay.GetHeroName(unit),
        CharacterManager.Instance.characterList.Find(row => row.unitType == unit.unitType)?.icon);

    public void Setup(bool isBuilding)
    {
        // The other image may still hold a sprite from an earlier notice, so it is switched off.
        buildingImage.Owner.SetActive(isBuilding);
        unitImage.Owner.SetActive(!isBuilding);
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.PlayNewItemUnlockedLoop();
        BringToFront();
        Show();
    }

    public override void Hide()
    {
        if (SoundManager.Instance.Exists())
            SoundManager.Instance.StopNewItemUnlockedLoop();
        base.Hide();
    }
}

/*
 * Adds the stored capacity and its gain to the economy screen, and gives subclasses
 * PopulateUnlocks, which they call from their own UpdateData after the base version has run.
 */
namespace Tarvix.Game;

/// <summary>The screen of a building that holds a balance, and whose levels unlock new things.</summary>
public abstract class UIPopupStorage : UIPopupEconomy
{
    public Label nextLevelUnlocksText = null!;
    public SceneObject nextLevelUnlocksWrapper = null!;
    public UICellBuildSmall cellBuildSmallTemplate = null!;

    public override void UpdateData()
    {
        base.UpdateData();
        var storage = building.GetCurrentLevel().storage;
        storageText.SetNumber(storage);
        // With a storage of 500 now and 800 at the next level, this shows "+300".
        ShowNextStorage(building.GetNextLevel().storage - storage);
    }

    /// <summary>Only the highest building of a kind unlocks anything with its next level.</summary>
    protected void PopulateUnlocks(SceneObject container, IEnumerable<GameDataBuilding> candidates, CharacterClass heroClass)
    {
        // At level 2 the next level is 3. Another building of the same type at level 3 leaves the
        // list empty, but two at level 2 both show it, since neither has reached 3.
        var next = building.Level + 1;
        nextLevelUnlocksText.Text = Current.Text("building.next_level_unlocks", next);
        // UpdateData can run many times while the popup is open, so old cells are cleared first;
        // they would also keep the wrapper visible below.
        container.DestroyChildren();
        if (!BuildingManager.Instance._buildings.Any(other => other.buildingType == building.buildingType && other.Level >= next))
        {
            foreach (var record in candidates.Where(record => record.unlockLevels.Any(unlock => unlock.level == next)))
                cellBuildSmallTemplate.CopyInto(container).Setup(record);
            foreach (var hero in Current.Data.Heroes.Where(hero => hero.unlockLevel == next && hero.characterClass == heroClass))
                cellBuildSmallTemplate.CopyInto(container).Setup(hero);
        }
        nextLevelUnlocksWrapper.SetActive(container.Children.Count > 0);
    }
}

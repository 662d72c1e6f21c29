/*
 * Switches on the badge object of the rarity given to Setup and switches off the others; a rarity
 * without a row leaves them all off, as Hide does.
 */
namespace Tarvix.Game;

[Copied]
public sealed class RarityFields
{
    public HeroRarity rarity;
    public SceneObject gObject = null!;
}

/// <summary>Shows the badge of one rarity.</summary>
public sealed class UIRarity : SceneComponent
{
    public List<RarityFields> rarityFields = [];

    public void Setup(HeroRarity rarity)
    {
        foreach (var row in rarityFields)
            row.gObject.SetActive(row.rarity == rarity);
    }

    public void Hide()
    {
        foreach (var row in rarityFields)
            row.gObject.SetActive(false);
    }
}

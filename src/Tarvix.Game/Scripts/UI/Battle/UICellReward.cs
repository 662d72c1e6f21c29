/*
 * Shows one reward as a number and an icon, which Setup looks up by resource type and SetupHard
 * takes from hardIcon.
 */
namespace Tarvix.Game;

/// <summary>An amount of coins, mana or gems.</summary>
public sealed class UICellReward : SceneComponent
{
    public Label amountText = null!;
    public Image icon = null!;
    public Sprite? hardIcon;
    public double amount;
    public ResourceType resourceType;

    public void Setup(double amount, ResourceType resourceType)
    {
        UpdateData(amount);
        this.resourceType = resourceType;
        icon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(resourceType);
    }

    /// <summary>
    /// Leaves resourceType unchanged, so after this call that field does not describe what the cell
    /// shows.
    /// </summary>
    public void SetupHard(double amount)
    {
        UpdateData(amount);
        icon.Sprite = hardIcon;
    }

    public void UpdateData(double amount)
    {
        this.amount = amount;
        amountText.SetNumber(amount);
    }
}

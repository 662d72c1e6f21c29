using System.Globalization;

namespace Tarvix.Game;

/// <summary>The label that floats over a deposit. Its canvas keeps it facing the camera.</summary>
public sealed class CrackResource : SceneComponent
{
    public Label textAmount = null!;
    public Image icon = null!;

    public void Setup(ResourceType resourceType, float amount)
    {
        icon.Sprite = ResourceManager.Instance.GetSpriteForResourceType(resourceType);
        UpdateData(amount);
    }

    public void UpdateData(float amount) => textAmount.Text = amount.ToString("n0", CultureInfo.InvariantCulture);
}

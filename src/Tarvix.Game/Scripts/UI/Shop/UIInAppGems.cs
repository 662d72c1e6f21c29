/*
 * Binds a shop cell to a product id, which then serves for the icon, the price and the purchase.
 */
using System.Globalization;

namespace Tarvix.Game;

/// <summary>One gem pack in the shop.</summary>
public sealed class UIInAppGems : SceneComponent
{
    public Label packText = null!;
    public Label amountText = null!;
    public Label priceText = null!;
    public Image icon = null!;

    private string _productId = "";

    public void Setup(string productId, InAppData data)
    {
        _productId = productId;
        icon.Sprite = IconManager.Instance.GetIcon(productId);
        packText.Text = Current.Text(data.title);
        amountText.Text = Current.Text(data.hard.ToString(CultureInfo.InvariantCulture));
        SetPrice();
    }

    /// <summary>
    /// Reads the store anew on each call, so it can be repeated later; without a controller or a
    /// matching product the text becomes null.
    /// </summary>
    public void SetPrice() => priceText.Text = PurchaseManager.Instance.m_StoreController?.Find(_productId)?.PriceText;

    public void OnClick() => PurchaseManager.Instance.Buy(_productId);
}

/*
 * Rebuilds the gem packs on each activation and keeps the gem balance current through
 * RESOURCES_CHANGED while active.
 */
namespace Tarvix.Game;

public sealed class UIPopupShop : UIPopup
{
    public UIInAppGems gemsTemplate = null!;
    public SceneObject gemsContainer = null!;
    public Label textSkips = null!;

    public void UpdateSkips()
    {
        textSkips.SetNumber(Current.Save.hard, "N0");
        // The invariant format groups with commas, so 12500 arrives as 12,500 and is shown as 12
        // 500.
        textSkips.Text = textSkips.Text.Replace(',', ' ');
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateSkips);
        gemsContainer.DestroyChildren();
        foreach (var (productId, pack) in Current.Data.inapps)
        {
            // Products without gems get no cell.
            if (pack.hard > 0)
                gemsTemplate.CopyInto(gemsContainer).Setup(productId, pack);
        }
        UpdateSkips();
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.RESOURCES_CHANGED, UpdateSkips);
}

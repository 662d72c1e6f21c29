namespace Tarvix.Game;

/// <summary>The screen of a building that produces at a steady rate.</summary>
public abstract class UIPopupProducer : UIPopupEconomy
{
    public Image miningResourceImage = null!;
    public Label miningCapabilityText = null!;
    public Label miningCapabilityNextLevelText = null!;

    public override void UpdateData()
    {
        base.UpdateData();
        var (current, next) = (building.GetCurrentLevel(), building.GetNextLevel());
        var gain = next.production - current.production;

        // A producer sends everything on at once, so it has no stock to show.
        storageText.Text = "0/0";
        ShowNextStorage(next.storage);
        miningResourceImage.Sprite = storageResourceImage.Sprite;
        miningCapabilityText.Text = DescribeProduction(current.production);
        miningCapabilityNextLevelText.Owner.SetActive(building.IsBuilt);
        miningCapabilityNextLevelText.Text = HasNextLevel ? FormattableString.Invariant($"{(gain > 0 ? "+" : "")}{gain}") : "MAX";
    }

    protected abstract string DescribeProduction(float perMinute);
}

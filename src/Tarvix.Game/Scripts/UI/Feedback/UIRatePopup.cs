/*
 * Records a positive rating, opens the game's store page and closes.
 */
namespace Tarvix.Game;

public sealed class UIRatePopup : UIPopup
{
    public void ButtonRate()
    {
        Current.Save.ratePositive = true;
        Host.Current.Platform.OpenAddress("market://details?id=" + Config.android_market_id);
        Close();
    }
}

using Tarvix.Desktop;
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class CardShots : ShotSet
{
    public void TitleCard()
    {
        using var engine = StartEngine();
        Game.Content.TitleCard.Build().Spawn();
        engine.Frame();
        Save("title-card");
    }

    public void AdCard()
    {
        using var game = StartGame(new GameSetup { AdjustPlatform = platform => platform with { Ads = new StandInAds() } });
        game.WaitForAd();
        AdsManager.Instance.ShowAd(AdType.DailyReward);
        game.Run(2.2);
        Save("ad-card");
    }
}

/*
 * Pictures the gem shop, the daily rewards and the prompts, mostly by pressing through them as a
 * player would. Gems swaps in a sandbox store under the platform's data folder, and its purchase
 * goes there.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class RewardShots : ShotSet
{
    public void Gems()
    {
        // The town is at wave 2 and the teaser may start after wave 0, so no fight is needed
        // before it appears.
        using var game = StartGame(Towns.WithCoins(3).WithGems(12480).AtWave(2) with
        {
            Configure = data => data.settings.adsTeaserSettings!.startShowingAfterWave = 0,
            AdjustPlatform = platform => platform with
            {
                Store = new Desktop.SandboxStore(Path.Combine(platform.DataFolder, "store")),
            },
        });
        game.RunUntil(() => AdsController.Instance.adTeaser.Owner.ActiveSelf, 300);
        game.Run(4);
        SaveTiles("gems", Capture("Teaser"), After(game, "Shop"), After(game, "$4.99"), After(game, "Confirm"));
    }

    public void RewardCalendar()
    {
        using var game = StartGame(Towns.Plain.AtWave(3).With(save => save.dailyRewardDay = 4));
        game.Run(0.5);
        Save("reward-calendar-before-ad");
        game.WaitForAd();
        game.Run(1);
        Save("reward-calendar");
        // Moved to the last day just before the claim, so that claiming leads on to the summary.
        game.Save.dailyRewardDay = UIPopupDailyReward.LastDay;
        game.Click(game.Button("Claim"));
        game.Run(1);
        Save("reward-summary");
    }

    public void Prompts()
    {
        using var game = StartGame(Towns.Plain);
        // This prompt and the feedback one are shown directly; the rating prompt follows from the
        // answer Yes!
        PopupManager.Instance.enjoyingPopup.Show();
        game.Run(1);
        Save("prompt-enjoy");
        game.Click(game.Button("Yes!"));
        game.Run(1);
        Save("prompt-rate");
        game.Click(game.Button("Later"));
        PopupManager.Instance.feedbackPopup.Show();
        game.Run(1);
        Save("prompt-feedback");
    }
}

/*
 * Plays waves from the town to their end and checks what is left in the save. The tests act
 * through drags, clicks and waits on the harness, then compare the state afterwards, in some cases
 * after a restart. Most of them share OneHero, a town with a single warrior, and add to it what
 * they need.
 */
namespace Tarvix.Game.Tests;

public sealed class WaveStoryTests
{
    private static readonly GameSetup OneHero = Towns.WithHero("warrior_1").Undisturbed();

    [Fact]
    public void AHeroWalksToThePostItIsDraggedToAndStandsThereAfterARestart()
    {
        using var game = GameHarness.Start(OneHero);
        var post = new Vector3(20, 0, -8);
        game.Drag(game.Heroes[0].hitObject.Position, post);
        game.RunUntil(() => Vector3.Distance(game.Heroes[0].Owner.Position, post) < 4);

        // The hero is looked up again through the restarted game, so the post compared is the one
        // that was loaded.
        Assert.True(Vector3.Distance(game.Restart().Heroes[0].GuardPosition, post) < 4);
    }

    [Theory]
    [InlineData("Claim Reward", 1)]
    [InlineData("Double It", 2)]
    public void AWonWaveIsPaidOnceHoweverOftenItIsClaimed(string button, int factor)
    {
        using var game = GameHarness.Start(OneHero.WithBuilding(BuildingType.Crafter, 2));
        var screen = PopupManager.Instance.battleFinishPopup;
        game.StartWave();
        game.RunUntil(() => game.Heroes[0].IsAttackCycleActive);
        // Clicking the hero in the middle of its attack cycle sets off its powerup, as the next
        // line confirms.
        game.Click(game.Heroes[0].hitObject.Position);
        Assert.True(game.Heroes[0].IsPowerupActive(null));
        game.RunUntil(() => screen.IsOpen, 120);
        // The rewards are noted before the claim, so the final totals are compared with what the
        // screen offered.
        var (coins, gems) = (screen.coinsReward, screen.hardReward);

        game.DoubleClick(game.Button(button));
        // An ad comes up for one of the two buttons, and the reward waits for its end.
        if (game.Ads.IsShowing)
            game.FinishAd();
        game.RunUntil(() => !screen.IsOpen);

        Assert.True(coins > 0 && game.Heroes[0].XP > 0);
        // The totals are compared exactly, so a second payment from the double click would fail
        // the test, as would a wave counted twice.
        Assert.Equal((1, factor * coins, factor * gems), (game.Save.wave, game.Save.coins, game.Save.hard));
    }

    [Theory]
    [InlineData("quit", true)]
    [InlineData("kill", true)]
    [InlineData("quit", false)]
    [InlineData("minimise and kill", false)]
    public void AWonWaveKeepsItsRewardWhenTheGameEndsBeforeItIsClaimed(string ending, bool onScreen)
    {
        using var game = GameHarness.Start(OneHero.WithBuilding(BuildingType.Crafter, 2));
        var screen = PopupManager.Instance.battleFinishPopup;
        game.StartWave();
        // Without the screen, the run stops as soon as the save counts the wave as won; the next
        // line confirms that the result is not yet open.
        game.RunUntil(() => onScreen ? screen.IsOpen : game.Save.wave == 1, 120);
        Assert.Equal(onScreen, screen.IsOpen);

        if (ending == "minimise and kill")
            game.Host.SetPaused(true);
        _ = ending == "quit" ? game.Restart() : game.RestartAfterKill();

        // This is still the popup of the ended run. Its rewards are compared with the save that
        // the new run loaded.
        Assert.True(screen.coinsReward > 0);
        Assert.Equal((1, screen.coinsReward, screen.hardReward), (game.Save.wave, game.Save.coins, game.Save.hard));
    }

    [Fact]
    public void AfterALostWaveTheFallenHealAndMayTryAgain()
    {
        using var game = GameHarness.Start(OneHero.AtWave(20));
        game.StartWave();
        game.RunUntil(() => PopupManager.Instance.battleLostPopup.IsOpen, 120);
        game.Click(game.Button("Continue"));
        game.RunUntil(() => game.Heroes[0].IsAlive && game.Heroes[0].Health == game.Heroes[0].MaxHealth);

        game.Run(1);
        game.StartWave();
        // The lost wave is not counted, so the second attempt is at wave 20 again.
        Assert.Equal(20, game.Save.wave);
    }
}

/*
 * Plays one continuous session of a town through clicks and drags, from the first mined coins to a
 * restart, and checks that the saved town comes back unchanged. Each step relies on the one
 * before: coins pay for the Crafter's upgrade, which unlocks the Barrack that is then built and
 * moved. GameHarness drives the input and the clock, while the checks read the running game
 * through its singleton managers. Describe turns the buildings into text, so that the town before
 * the restart can be compared with the one after it.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class TownStoryTests
{
    [Fact]
    public void APlayerMinesUpgradesBuildsRearrangesQuitsAndFindsEverythingAsItWas()
    {
        using var game = GameHarness.Start(Towns.Plain with { FramesPerSecond = 30 });

        game.Drag(game.Miner, Town.MineralDeposit);
        game.RunUntil(() => CartsTo(game.Crafter) > 0);
        game.RunUntil(() => GameManager.Instance.mainHud.textCoin.Text == "3");

        game.Click(game.Crafter);
        game.Click(game.Button("Upgrade"));
        game.RunUntil(() => game.Shows("New Building!"));
        Assert.True(game.Shows("Barrack"));
        // Several unlock cards can follow one another in the same popup, so it is dismissed until
        // it no longer reports itself open.
        while (GameManager.Instance.itemUnlocked!.IsOpen)
            Dismiss(game, "Great!");

        game.Click(GameManager.Instance.buttonsHud.buildButton);
        game.Click(game.Button("Build Barrack"));
        var barrack = game.Building<Barrack>();
        game.RunUntil(() => CartsTo(barrack) > 0);
        // The label must pass through each remaining amount: a cost of 3 waits for "2" and then
        // "1". Zero is left to the wait for IsBuilt, and each step has its own timeout.
        for (var missing = (int)barrack.GetCurrentLevel().cost - 1; missing > 0; missing--)
            game.RunUntil(() => barrack.buildingUpgrade.resourceText.Text == $"{missing}", timeoutSeconds: 10);
        game.RunUntil(() => barrack.IsBuilt, timeoutSeconds: 10);
        game.Run(3);

        var plot = new Vector3(18, 0, -10);
        game.Drag(barrack, plot);
        Assert.True(Vector3.Distance(plot, barrack.Owner.Position) < 0.1f);
        // Dragging the ground to the left moves the view to the right, hence the check for a
        // larger X.
        game.Drag(new Vector3(0, 0, -12), new Vector3(-12, 0, -12));
        game.Run(1);
        Assert.True(Camera.Main!.Owner.Position.X > 5);

        game.Click(game.Button("Settings"));
        game.Click(game.Button("Sound"));
        game.Click(game.Button("Music"));
        Dismiss(game, "Close");
        game.Click(game.Button("Help"));
        game.RunUntil(() => game.Shows("How to Play"));
        Dismiss(game, "Close");

        // The snapshot is text taken before the restart, so it can't change along with the
        // buildings it describes.
        var (town, coins) = (Describe(), game.Save.coins);
        game.Restart();
        Assert.Equal(town, Describe());
        Assert.InRange(game.Save.coins, coins, coins + 1);
        Assert.True(game.Miner.IsMining);
        // Both halves must be false: the music switch as saved and the sound as the running
        // manager reports it.
        Assert.False(game.Save.allowMusic || SoundManager.Instance.CanPlaySound());
        Assert.False(GameManager.Instance.buttonsHud.buildButton.Interactable);
    }

    private static float CartsTo(Building building) =>
        ResourceManager.Instance.Carts.Count(cart => cart.Owner.ActiveSelf && cart.TargetBuilding == building);

    private static void Dismiss(GameHarness game, string button)
    {
        game.Click(game.Button(button));
        game.Run(0.5);
    }

    private static List<string> Describe() => BuildingManager.Instance._buildings.ConvertAll(each =>
        $"{each.buildingId} {each.buildingType} {each.state} {each.Level} {each.Owner.Position}");
}

/*
 * Buys gems in the game's shop through a SandboxStore whose ledger is a file in the game's data
 * folder, so that purchases outlive a killed game. Order drives the shop's buttons, and the tests
 * then compare reports and saved gems across restarts.
 */
using Tarvix.Game;

namespace Tarvix.Desktop.Tests;

public sealed class ShopTests
{
    private const string Ledger = "purchases.json";

    private static GameHarness Start(string? backend = null) => GameHarness.Start(Towns.Plain.AtWave(1) with
    {
        AdjustPlatform = platform => platform with
        {
            Store = new SandboxStore(Path.Combine(platform.DataFolder, Ledger)),
            BackendUrl = backend,
        },
    });

    private static void Order(GameHarness game, string answer)
    {
        if (!PopupManager.Instance.shopPopup.IsOpen)
            game.Click(game.Button("Shop"));
        // Double clicks here and on the answer show that an impatient player neither orders nor
        // confirms twice.
        game.DoubleClick(game.Button("$2.49"));
        game.Run(0.5);
        Assert.True(game.Shows("No money is charged"));
        game.DoubleClick(game.Button(answer));
    }

    [Fact]
    public void AConfirmedPurchaseIsSavedAndReportedAndACancelledOneIsNothing()
    {
        using var backend = new LoopbackBackend();
        using var game = Start(backend.Url);
        foreach (var answer in new[] { "Confirm", "Cancel", "Confirm" })
        {
            Order(game, answer);
            game.Run(1);
            Assert.False(game.Shows("No money is charged"));
        }

        Assert.EndsWith("&workers=0&type=iap_gems_pouch&currency=USD&revenue=2.49", backend.WaitFor("iap_").Address);
        // The price is a running total: two confirmed purchases of 2.49 make 4.98, and at 30 gems
        // each they make the 60 below.
        Assert.Contains("buy_any_inapp price=4.98 currency=USD", game.Analytics.Events);
        game.RestartAfterKill().Run(0.2);
        Assert.Equal(60, game.Save.hard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillBeforeOrAfterTheGemsAreSavedCreditsThemOnce(bool afterTheSave)
    {
        using var game = Start();
        Order(game, "Confirm");
        var ledger = Path.Combine(game.DataFolder, Ledger);
        var kept = File.ReadAllBytes(ledger);
        if (afterTheSave)
            game.RunUntil(() => game.Save.hard > 0);
        // Putting back the ledger as it was before the gems were saved imitates a kill between the
        // two writes; the purchase must then not be credited again.
        File.WriteAllBytes(ledger, kept);

        // The second start shows that a credit made during the first is not repeated.
        for (var start = 0; start < 2; start++)
        {
            game.RestartAfterKill().Run(0.2);
            Assert.Equal(30, game.Save.hard);
        }
    }
}

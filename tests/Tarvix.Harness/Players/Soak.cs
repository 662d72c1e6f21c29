/*
 * Picks a starting town by seed, lets the monkey act turn after turn until enough game time has
 * passed, and throws as soon as a rule is broken. Balances are checked after each turn. Every
 * hundredth turn also counts the scene's objects, then brings the game through any tutorial and
 * fight to show that it can still be left with no popup open.
 */
using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>Lets a <see cref="Monkey"/> loose on a town and checks what must hold whatever it does.</summary>
public static class Soak
{
    /// <summary>
    /// Seed 5 takes index 1, the mining town. Clearing Configure undoes Undisturbed, so the daily
    /// reward, rating prompt and ad teaser can appear in the last two towns.
    /// </summary>
    private static readonly GameSetup[] Starts =
    [
        new() { Tutorial = true },
        Towns.Mining().WithBuilding(BuildingType.Crafter, 3).WithHero("warrior_1").WithGems(200).AtWave(4),
        Towns.Largest().WithGems(500).WithSpells("whetstone").AtWave(14) with { Configure = null },
        Towns.OfEverything().WithGems(500).WithHero("mage_1").AtWave(6) with { Configure = null },
    ];

    /// <summary>Returns the most objects that the scene held.</summary>
    public static int Run(int seed, double minutes)
    {
        using var game = GameHarness.Start(Starts[seed % Starts.Length] with { Seed = seed, FramesPerSecond = 20 });
        var (monkey, played, objects) = (new Monkey(game, seed), 0.0, 0);
        for (var turn = 1; played < minutes * 60; turn++)
        {
            var before = GameTime.Now;
            monkey.Act();
            // If the clock falls during a turn, that turn counts as zero instead of taking away
            // time already played.
            played += Math.Max(GameTime.Now - before, 0);
            Require(game.Save is { coins: >= 0, mana: >= 0, hard: >= 0 }, "no balance is negative");
            if (turn % 100 != 0 || game.Ads.IsShowing)
                continue;

            // Counted before anything is closed, so open screens are included.
            objects = Math.Max(objects, game.Host.Scenes.Roots.Sum(root => root.SelfAndDescendants().Count));
            game.CloseWhatCanBeClosed();
            if (TutorialManager.Instance.TutorialMode)
                game.FinishTheTutorial();
            while (TutorialManager.Instance.IsRivalDragTutorialActive)
                game.FollowTheHand();
            game.FightToTheEnd();
            game.Run(6);
            game.CloseWhatCanBeClosed();
            Require(!PopupManager.Instance.IsAnyPopupOpen(), "every screen can be left");
        }
        return objects;

        void Require(bool holds, string what)
        {
            if (!holds)
                throw new InvalidOperationException(
                    $"Seed {seed}: not true that {what}. On screen: {string.Join(" | ", game.Texts)}");
        }
    }
}

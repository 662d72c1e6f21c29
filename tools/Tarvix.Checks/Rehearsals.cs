namespace Tarvix.Checks;

/// <summary>Each writes a check's first save, plays the check without a window, and prints "name x y" for every point.</summary>
internal static class Rehearsals
{
    // Where the window check drags a hero to. Its save tells the post rounded, as "4 -10".
    private static readonly Vector3 HeroPost = new(4, 0, -10);

    public static void Town(string folder)
    {
        using var game = Start(Towns.WithCoins(14), folder);
        Note("miner", game.Miner);
        Note("deposit", Game.Content.Town.MineralDeposit);
        Click(game, "crafter", game.Crafter);
        Click(game, "upgrade", game.Button("Upgrade"));
        game.RunUntil(() => game.Shows("Great!"));
        Click(game, "notice", game.Button("Great!"));
        while (game.Shows("Great!"))
            game.Click(game.Button("Great!"));
        Click(game, "build", GameManager.Instance.buttonsHud.buildButton);
        Click(game, "barrack", game.Button("Build Barrack"));
    }

    public static void Battle(string folder)
    {
        using var game = Start(Towns.Army(level: 5), folder);
        Click(game, "fight", game.Button("Fight"));
        game.RunUntil(() => game.Shows("Victory!"), 300);
        Click(game, "claim", game.Button("Claim Reward"));
    }

    public static void Largest(string folder)
    {
        using var game = Start(Towns.Largest(), folder);
        Click(game, "fight", game.Button("Fight"));
    }

    /// <summary>The largest town once it can raid, as far as the raid's start.</summary>
    public static void Raid(string folder)
    {
        // The window plays on the real clock, where a daily reward would cover the Raid button.
        using var game = Start(Towns.Largest().AtWave(9).With(save => save.lastDailyRewardClaim = DateTime.Now), folder);
        Click(game, "raid", game.Button("Raid"));
        game.RunUntil(() => game.Shows("Attack!"));
        Click(game, "attack", game.Button("Attack!"));
    }

    /// <summary>
    /// An army past the wave after which the game asks whether the player enjoys it: a hero dragged to a new post,
    /// a wave won, and the feedback form that the question leads to.
    /// </summary>
    public static void Feedback(string folder)
    {
        // Not undisturbed, as an army is: the question is what leads to the form.
        var town = (Towns.Army(level: 9) with { Configure = null })
            .AtWave(Towns.Shipped.settings.rateMePopupAfterWave + 1)
            .With(save =>
            {
                save.lastDailyRewardClaim = DateTime.Now;
                // In the open, clear of the ranks.
                (save.characters![0].guardX, save.characters[0].guardZ) = (-10, -4);
            });
        using var game = Start(town, folder);
        game.Run(1);
        var hero = game.Hero("warrior_1");
        Note("hero", hero);
        Note("post", HeroPost);
        game.Drag(hero, HeroPost);
        game.Run(1);
        if (Vector3.Distance(hero.GuardPosition, HeroPost) > 0.5f)
            throw new InvalidOperationException($"The hero was posted at {hero.GuardPosition}.");
        Click(game, "fight", game.Button("Fight"));
        game.RunUntil(() => game.Shows("Victory!"), 300);
        Click(game, "claim", game.Button("Claim Reward"));
        game.RunUntil(() => game.Shows("Not Really"));
        Click(game, "not_really", game.Button("Not Really"));
        Click(game, "form", PopupManager.Instance.feedbackPopup.inputField);
        game.Type("Typed in the window");
        Click(game, "send", game.Button("Send"));
    }

    /// <summary>A new game has no save to write; the points are where the hand goes.</summary>
    public static void Tutorial()
    {
        using var game = GameHarness.Start(new GameSetup { Tutorial = true });
        game.RunUntil(() => game.Shows("DRAG"));
        Note("miner", TutorialManager.Instance.dragPosition1);
        Note("deposit", TutorialManager.Instance.dragPosition2);
        game.FollowTheHand();
        game.RunUntil(() => game.Hand is not null);
        Click(game, "crafter", game.Hand!.Value);
        Click(game, "upgrade", game.Hand!.Value);
    }

    private static GameHarness Start(GameSetup town, string folder) => GameHarness.Start(town with
    {
        PrepareData = prepared => File.Copy(
            Path.Combine(prepared, Config.savedata_file),
            Path.Combine(Directory.CreateDirectory(folder).FullName, Config.savedata_file)),
    });

    private static void Click(GameHarness game, string name, Spot spot)
    {
        game.Run(1);
        Note(name, spot);
        game.Click(spot);
        game.Run(1);
    }

    // In window pixels, from the top left.
    private static void Note(string name, Spot spot) =>
        Console.WriteLine($"{name} {spot.OnScreen().X:0} {Host.Current.ViewSize.Y - spot.OnScreen().Y:0}");
}

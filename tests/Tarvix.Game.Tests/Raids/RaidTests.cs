/*
 * Plays raids on a rival's town from start to return and checks what they change at home. Start
 * opens a game and dismisses its notices, StartRaid or the Raid and Attack! buttons begin the
 * fight, and GoHome brings the heroes back. Tests note the posts, rating or object count
 * beforehand and compare them afterwards, since a raid moves the heroes away from posts that they
 * must get back. Rivals, carts and scenery are also examined while the raid runs.
 */
namespace Tarvix.Game.Tests;

public sealed class RaidTests
{
    private static readonly GameSetup Raiders = Towns.WithBuilding(BuildingType.Crafter, 6)
        .WithHero("warrior_1", 3).WithHero("giant_1", 3).WithHero("whitemage_1", 3).AtWave(9).Undisturbed();

    private static GameHarness Start(GameSetup town)
    {
        var game = GameHarness.Start(town);
        game.DismissNotices();
        return game;
    }

    [Theory]
    [InlineData("victory", 1022)]
    [InlineData("defeat", 988)]
    [InlineData("retreat", 988)]
    [InlineData("time-out", 988)]
    public void ARaidEndsAndTheHeroesAreBackAtTheirPosts(string ending, int rating)
    {
        // Health decides the fight: 9999 lets the heroes outlast the rivals, and 1 makes them
        // fall.
        using var game =
            Start(Raiders.With(save => save.characters!.ForEach(hero => hero.specs!.health = ending == "victory" ? 9999 : 1)));
        var posts = game.Heroes.ConvertAll(hero => hero.GuardPosition);
        game.StartRaid();

        // "time-out" matches neither this branch nor the next, so GoHome alone follows the start.
        // After a defeat no button is pressed either.
        if (ending is "victory" or "defeat")
        {
            var hero = game.Heroes[0];
            var start = hero.Owner.Position;
            // Heroes must obey orders during a raid as well. The order is 8 units to the right,
            // and passing 5 within the limit is enough, as a fight may stop the hero on the way.
            game.Drag(hero.hitObject.Position, hero.hitObject.Position + new Vector3(8, 0, 0));
            game.RunUntil(() => hero.Owner.Position.X > start.X + 5, 5);
            Assert.Equal(ending == "victory", game.FightTheRivals());
        }
        if (ending is "victory" or "retreat")
            game.Click(game.Button(ending == "victory" ? "Claim Victory" : "Retreat"));
        game.GoHome();

        // Losing gives 988 however it comes about, 34 less than a victory. The wave stays at 9,
        // and only a victory leaves coins.
        Assert.Equal((rating, 9, ending == "victory"), (game.Save.rivalRating, game.Save.wave, game.Save.coins > 0));
        Assert.All(
            game.Heroes, hero => Assert.True(hero.IsAlive && Vector3.Distance(hero.Owner.Position, hero.GuardPosition) < 1));
        // The posts are compared again after a restart, so a raid post that had slipped into the
        // save would show up here.
        Assert.Equal(posts, game.Restart().Heroes.Select(hero => hero.GuardPosition));
    }

    [Fact]
    public void ARivalCanBeInspectedAndItsCartsLooted()
    {
        using var game = Start(Raiders.With(save => save.characters!.ForEach(hero => hero.specs!.health = 9999)));
        game.StartRaid();
        // Takes the rival furthest to the left. The drag then moves the view right by 300 pixels'
        // worth of ground to bring the rivals' side nearer.
        var rival = game.Enemies.MinBy(each => each.Owner.Position.X)!;
        game.Drag(new Vector2(1100, 640), new Vector2(800, 640));
        game.Run(2);
        game.Open(rival);
        Assert.True(game.Shows(HeroDisplay.Find(rival.heroId)!.name!) && !game.Shows("Dismiss"));
        game.Click(game.Button("Close"));
        game.Run(0.5);

        var cart = game.Host.Scenes.FindAll<RivalTownCartLoop>().First(each => each.CanBeTargeted);
        cart.Hit(5, game.Heroes[0]);
        game.Click(game.Button("Retreat"));
        game.GoHome();

        // A retreat by itself brings no coins, so this one comes from the cart and is kept
        // although the raid was given up.
        Assert.Equal(1, game.Save.coins);
    }

    [Fact]
    public void AHeroWhoseTrainingEndsDuringARaidStaysInTown()
    {
        using var game = Start(Raiders.WithCoins(150));
        game.Building<Barrack>().HireUnit(HeroDisplay.Find("warrior_2"));
        game.StartRaid();
        // The town starts with three heroes, so a count of four means that the training has ended.
        // The new hero's post is then checked both live and in the last entry of the save.
        game.RunUntil(() => game.Heroes.Count == 4, 170);

        Assert.True(game.Hero("warrior_2").GuardPosition.X < 80 && game.Save.characters![^1].guardX < 80);
    }

    [Fact]
    public void AnAbortedStartTakesTheFightPanelDownAndCanBeTriedAgain()
    {
        using var game = Start(Raiders);
        var panel = GameManager.Instance.buttonsHud.enemyInfoHud.stateFight;
        var posts = game.Heroes.ConvertAll(hero => hero.GuardPosition);
        game.Click(game.Button("Raid"));
        game.RunUntil(() => game.Shows("Attack!"));
        var before = (game.Save.arenaFightsPlayed, game.Save.rivalRating, game.Save.rivalGeneration);

        // Without the pool no rival hero can be spawned.
        var pool = ObjectPoolManager.Instance;
        // The pool is missing for this one click only and is put back before the checks, so the
        // later attempt differs from this one in nothing else.
        ObjectPoolManager.Instance = null!;
        game.Click(game.Button("Attack!"));
        ObjectPoolManager.Instance = pool;

        Assert.False(panel.ActiveSelf);
        Assert.True(!game.IsFighting && GameManager.Instance.buttonsHud.CanStartWave());
        Assert.Equal(before, (game.Save.arenaFightsPlayed, game.Save.rivalRating, game.Save.rivalGeneration));
        Assert.Equal(posts, game.Heroes.Select(hero => hero.GuardPosition));

        // Attack! is pressed again without going through Raid, so the aborted start must have left
        // that screen usable.
        game.Click(game.Button("Attack!"));
        Assert.True(game.IsFighting && panel.ActiveInHierarchy);
    }

    [Fact]
    public void ARivalsSplashSparesItsOwnSide()
    {
        using var game = Start(Towns.Army(level: 4).AtWave(9));
        game.StartRaid();
        var hero = game.Heroes[0];
        var thrower = game.Enemies.First(rival => rival.characterType is CharacterType.Giant or CharacterType.Mage);
        var bystander = game.Enemies.First(rival => rival != thrower);
        // With the brains of both sides off, nobody walks away or strikes, and the rock is the
        // only source of damage.
        game.Heroes.ForEach(each => each.Owner.Require<BehaviourTree>().Enabled = false);
        game.Enemies.ForEach(each => each.Owner.Require<RivalHeroBrain>().Enabled = false);
        bystander.ai.Teleport(hero.Owner.Position + Vector3.UnitX);
        // Its own position as destination keeps the bystander 1 unit from the hero, within the
        // splash.
        bystander.ai.Destination = bystander.Owner.Position;

        var rock = thrower.bulletTemplate!.Owner.Copy(hero.Owner.Position, Quaternion.Identity).Require<Bullet>();
        rock.LaunchAtCharacter(thrower, hero, 5, playAudio: false);
        // Waiting for the hero to lose health proves that the rock has struck. Only then does the
        // bystander's full health mean that it was spared.
        game.RunUntil(() => hero.Health < hero.MaxHealth, 2);

        Assert.Equal(bystander.MaxHealth, bystander.Health);
    }

    [Fact]
    public void TheBackdropNamedWhileTheRivalIsShownIsTheOneTheRaidShows()
    {
        using var game = Start(Raiders);
        var list = new DrawList();
        HashSet<Mesh> backdrops = [];
        for (var round = 0; round < 6; round++)
        {
            game.Click(game.Button("Raid"));
            game.RunUntil(() => game.Shows("Attack!"));
            list.Collect();
            // Copied into a set because the same list is collected again below, after the raid has
            // begun and after the return.
            var named = list.UpcomingScenery.Select(each => each.Mesh!).ToHashSet();
            Assert.NotEmpty(named);

            game.Click(game.Button("Attack!"));
            game.Run(0.5);
            list.Collect();
            var shown = list.Scenery.Select(each => each.Mesh).ToHashSet();
            // Assert.Subset takes the larger set first: each mesh named beforehand must be on
            // show, while the raid may show others besides.
            Assert.Subset(shown, named);
            backdrops.Add(list.UpcomingScenery[0].Mesh!);
            game.Click(game.Button("Retreat"));
            game.GoHome();
            list.Collect();
            Assert.Empty(named.Intersect(list.Scenery.Select(each => each.Mesh)));
        }
        // Each rival picks one of the three, and six rivals show more than one.
        Assert.True(backdrops.Count > 1);
    }

    [Fact]
    public void RivalsOfEveryRosterStartAndLeaveNothingBehind()
    {
        var rounds = Environment.GetEnvironmentVariable("TARVIX_THOROUGH") == "1" ? 84 : 20;
        // The short run takes sizes 1 and 12 with 20 raids each, 40 in all. The thorough one takes
        // each size from 1 to 12 with 84 raids, 1008 in all.
        for (var size = 1; size <= 12; size += rounds > 20 ? 1 : 11)
        {
            var dropped = 12 - size;
            using var game = Start(Towns.Army(level: size % 10).AtWave(9).With(save =>
            {
                // Shuffles the saved list in place through a span, then cuts entries from its
                // front. The seed is the number dropped, so a given size gets the same roster on
                // each run: size 1 drops 11 heroes and size 12 none.
                new Random(dropped).Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(save.characters));
                save.characters!.RemoveRange(0, dropped);
            }) with
            { Seed = size, FramesPerSecond = 15 });
            var town = game.Heroes.ConvertAll(hero => hero.GuardPosition);
            var objects = 0;
            for (var round = 0; round < rounds; round++)
            {
                game.StartRaid();
                game.Click(game.Button("Retreat"));
                game.GoHome();

                // The pool keeps its inactive copies, and the first raid makes the arena.
                var live = game.Host.Scenes.Roots.Where(root => root.ActiveSelf && root.Name != "Interface")
                    .Sum(root => root.SelfAndDescendants().Count);
                // The first round stores its count as the baseline, with the arena already made.
                // Later rounds must match it exactly, so a single object left behind fails.
                Assert.Equal(round == 0 ? objects = live : objects, live);
            }
            Assert.Equal(town, game.Heroes.Select(hero => hero.GuardPosition));
        }
    }
}

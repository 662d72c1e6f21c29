/*
 * Plays the tutorial as a player who only does what the pointing hand shows. PlayUntil follows the
 * hand up to a chosen moment; the tests then interrupt, disturb or inspect the game there, and
 * several go on to check that the tutorial can still be finished. Progress is read from the saved
 * list of finished steps, where GOOD_JOB marks the end. Each test starts its own new game, at 20
 * frames per second.
 */
using static Tarvix.Game.TutorialStepIndex;

namespace Tarvix.Game.Tests;

public sealed class TutorialTests
{
    private static readonly GameSetup NewGame = new() { Tutorial = true, FramesPerSecond = 20 };

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// Asks for the moment before each turn, the first included, and exactly once per turn; callers
    /// that count turns inside the condition rely on that. A turn lasts at least half a second of
    /// game time, and 1000 turns without the moment fail the test.
    /// </summary>
    private static void PlayUntil(GameHarness game, Func<bool> moment)
    {
        for (var turn = 0; !moment(); turn++)
        {
            Assert.True(turn < 1000, $"Stuck at step {Tutorial.CurStep}");
            game.FollowTheHand();
        }
    }

    /// <summary>
    /// The three seconds let the tutorial wind down before its modes are checked.
    /// </summary>
    private static void FinishAndCheck(GameHarness game)
    {
        game.FinishTheTutorial();
        game.Run(3);
        Assert.False(Tutorial.TutorialMode || Tutorial.IsSoftPausedForUsePowerup);
        Assert.NotEmpty(game.Heroes);
    }

    [Fact]
    public void TheHandAloneLeadsThroughItWithinFourMinutesAndThePanelNeverCoversIt()
    {
        using var game = GameHarness.Start(NewGame);
        var start = game.Clock.GetTimestamp();
        // The condition doubles as a check that runs before every turn: the one-unit area at the
        // hand must be clear of the description panel. It is skipped during the closing praise,
        // behind popups and while a notice is up.
        PlayUntil(game, () =>
        {
            if (game.Hand is { } hand && Tutorial.CurStep != GOOD_JOB && !PopupManager.Instance.IsAnyPopupOpen()
                && !game.Shows("Great!"))
                Assert.False(Tutorial.tutorialController.OverlapsVisibleDescription(new Area(hand, hand + Vector2.One)));
            return game.Save.tutorialStep.Contains(GOOD_JOB);
        });

        // Measured on the game's clock, so the speed of the machine does not matter.
        Assert.InRange(game.Clock.GetElapsedTime(start).TotalSeconds, 60, 240);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], game.Save.tutorialStep);
        Assert.Equal(1, game.Save.wave);
    }

    // The step after the Crafter's upgrade comes a moment after the notice of what it unlocked, which a player may read
    // for longer than that.
    [Fact]
    public void ANoticeKeepsTheNextStepsTextAndHandWaitingUntilItIsClosed()
    {
        using var game = GameHarness.Start(NewGame);
        PlayUntil(game, () => game.Shows("Great!"));
        // Longer than the delay before the next step, so that step is already current while its
        // text is still held back. The one hand counted here is there despite the notice.
        game.Run(4);
        var text = Current.Text("tut.3");
        Assert.Equal((BUILD_HOLE, false, 1), (Tutorial.CurStep, game.Shows(text), Hands()));

        game.Click(game.Button("Great!"));
        game.Run(1);
        Assert.Equal((true, 1), (game.Shows(text), Hands()));
        // The hand must have moved on to the new step's target, not merely be visible.
        Assert.Equal(game.Button("Build").ScreenRect.Center, game.Hand);

        static int Hands() => Ui.Visible<Image>().Count(image => image.Name == "Glove");
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("an hour away")]
    public void ItCanBeFinishedAfterAnInterruptionAtAnyMoment(string interruption)
    {
        // A stride of 23 tries moments 0, 23, 46 and so on up to 276, which is 13 games per
        // interruption; the thorough run tries all 290.
        var stride = Environment.GetEnvironmentVariable("TARVIX_THOROUGH") == "1" ? 1 : 23;
        for (var moment = 0; moment < 290; moment += stride)
        {
            using var game = GameHarness.Start(NewGame);
            var turns = 0;
            // Moment 0 interrupts before the first action. If the tutorial ends before the chosen
            // turn, the interruption falls just after its end.
            PlayUntil(game, () => turns++ == moment || game.Save.tutorialStep.Contains(GOOD_JOB));
            _ = interruption switch
            {
                "quit" => game.Restart(),
                "kill" => game.RestartAfterKill(),
                _ => game.Restart(TimeSpan.FromHours(1)),
            };
            FinishAndCheck(game);
        }
    }

    [Fact]
    public void ItCanBeFinishedAfterRandomClicking()
    {
        var seeds = Environment.GetEnvironmentVariable("TARVIX_THOROUGH") == "1" ? 300 : 20;
        for (var seed = 0; seed < seeds; seed++)
        {
            using var game = GameHarness.Start(NewGame with { Seed = seed });
            var (monkey, turns) = (new Monkey(game, seed), 0);
            // 37 and 240 share no factor, so 240 seeds in a row give 240 different turns: seed 1
            // stops at turn 37, seed 7 at 259 % 240 = 19.
            PlayUntil(game, () => turns++ == seed * 37 % 240 || game.Save.tutorialStep.Contains(GOOD_JOB));
            // At least 40 actions, and more while an ad is up, because a fake ad stays until
            // something finishes it and would block the rest.
            for (var i = 0; i < 40 || game.Ads.IsShowing; i++)
                monkey.Act();
            game.CloseWhatCanBeClosed();
            game.FinishTheTutorial();
        }
    }

    [Fact]
    public void TheHandDoesNotAskAgainForWhatIsDone()
    {
        using var game = GameHarness.Start(NewGame);
        foreach (var (step, type) in new[] { (BUILD_WITH_CRAFTER, BuildingType.Crafter), (HIRE_UNIT, BuildingType.Barrack) })
        {
            PlayUntil(game, () => game.Save.tutorialStep.Contains(step));
            // Opened directly instead of by the hand, as a player might who returns to the
            // building after its step is done.
            PopupManager.Instance.OpenBuildingPopup(BuildingManager.Instance._buildings.First(each => each.buildingType == type));
            game.Run(0.2);
            Assert.False(Tutorial.tutorialController.pointerUI.ActiveSelf);
            Assert.False(PopupManager.Instance.crafterPopup.tutorialPointer.Owner.ActiveInHierarchy);
            game.CloseWhatCanBeClosed();
            // The next round follows the hand again and has to start from a clear screen.
            Assert.False(PopupManager.Instance.IsAnyPopupOpen());
        }
    }

    [Theory]
    [InlineData(HIRE_UNIT)]
    [InlineData(USE_POWERUP)]
    public void ItCanBeFinishedAfterLosingTheFirstWave(int lastFinished)
    {
        using var game = GameHarness.Start(NewGame);
        // Waits for both, since the hero must fall in a running wave and after the given step has
        // been saved.
        PlayUntil(game, () => game.Enemies.Count > 0 && game.Save.tutorialStep.Contains(lastFinished));
        game.Heroes[0].Hit(float.MaxValue, null);
        game.RunUntil(() => game.Shows("Defeat"));
        FinishAndCheck(game);
    }

    [Fact]
    public void AMinerTakenOffTheDepositIsAskedBackAndTheStepResumesWithItsOwnText()
    {
        using var game = GameHarness.Start(NewGame);
        PlayUntil(game, () => Tutorial.CurStep == GOOD_JOB);
        // Kept now, because the text changes once the miner leaves the deposit and is compared
        // again at the end.
        var praise = Tutorial.tutorialController.description.Text;
        game.Run(1);
        game.Drag(game.Miner, new Vector3(-16, 0, 9));
        game.Run(1);
        Assert.False(game.Shows(praise));

        // Only the hand is followed here, so the miner gets back to work only if the tutorial asks
        // for it.
        PlayUntil(game, () => game.Miner.IsMining);
        game.Run(1);
        Assert.Contains(praise, game.Texts);
    }

    [Fact]
    public void TheFirstRaidWaitsForADragAndEndsThePraise()
    {
        using var game = GameHarness.Start(NewGame);
        PlayUntil(game, () => Tutorial.CurStep == GOOD_JOB);
        // Raises the wave to the one that raids depend on, then has the HUD buttons brought up to
        // date; StartRaid needs the Raid button to click.
        game.Save.wave = Current.Settings.pvpShowAfterWave;
        GameManager.Instance.buttonsHud.RestoreTownHudButtons();
        game.RunUntil(RivalRaidManager.EnsureInstance().CanStartFight);
        game.StartRaid();
        var time = RivalRaidManager.Instance.RemainingFightTime;
        game.Run(5);
        // Five seconds have passed and the fight's clock has not moved: it waits for the player's
        // first drag. The tutorial mode must be off by now as well.
        Assert.Equal((time, false), (RivalRaidManager.Instance.RemainingFightTime, Tutorial.TutorialMode));

        PlayUntil(game, () => game.Save.tutorialStep.Contains(RIVAL_HERO_POSITIONING));
        game.Run(1);
        Assert.True(RivalRaidManager.Instance.RemainingFightTime < time);
    }

    // A later hero's first post is drawn from 5 to 10 east of the Barrack's door and up to 6 either way (the rules'
    // draws); wherever the town that the tutorial builds puts its Barrack, every such post shows the hero in view, clear
    // of the buttons and in front of the buildings, where a press takes it.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheTownItBuildsShowsTheNextHeroesAtTheirFirstPosts(int seed)
    {
        using var game = GameHarness.Start(new GameSetup { Tutorial = true, Seed = seed });
        game.FinishTheTutorial();
        game.DismissNotices();
        var hero = game.Heroes[0];
        var door = game.Building<Barrack>().Owner.Position + hero.spawnOffset;
        // Gathers the failures of all 30 posts, 2 levels by 3 by 5, so that one run reports every
        // hidden one.
        List<string> hidden = [];
        // The Crafter's look grows with its level: the posts stay clear of its tallest too.
        foreach (var level in (int[])[game.Crafter.Level, game.Crafter.building.levels.Count])
        {
            game.Crafter.Setup(BuildingState.Active, upgradeActive: false, level);
            foreach (var east in (float[])[5, 7.5f, 10])
            {
                foreach (var across in (float[])[-6, -3, 0, 3, 6])
                {
                    var post = door + new Vector3(east, 0, across);
                    hero.Owner.Position = post;
                    // The guard position moves along with the hero, or it would start walking back
                    // to its old post during the run below.
                    hero.SetGuardPosition(post, persist: false);
                    game.Run(0.2);
                    var chest = Camera.Main!.WorldToScreen(hero.Owner.Require<Collider>().Bounds.Center).AsVector2();
                    var inView = chest.X > 0 && chest.Y > 0 && chest.X < Host.Current.ViewSize.X && chest.Y < Host.Current.ViewSize.Y;
                    // With a radius of 0 the picker gets no tolerance: the press has to hit this
                    // very hero, not something near it.
                    if (!inView || Ui.HitTest(chest) is not null || ScreenPicker.FindDraggableCharacter(chest, radius: 0) != hero)
                        hidden.Add($"{post} by a Crafter of level {level}");
                }
            }
        }
        Assert.True(hidden.Count == 0, $"Hidden at {string.Join(", ", hidden)}, the Barrack's door at {door}");
    }
}

/*
 * Walks through the hero screens by pressing buttons and captures what comes up. After presses the
 * named button and returns a capture, so a call whose result is dropped serves only to move on.
 * The order of calls matters, because each button has to be on the screen that the step before has
 * left open.
 */
using Tarvix.Game;

namespace Tarvix.Shots;

public sealed class HeroShots : ShotSet
{
    /// <summary>
    /// One setup from which four methods each start a game. The spell whetstone matters beyond its
    /// looks: EarlierScreen presses a button of that name.
    /// </summary>
    private static readonly GameSetup Grown = Towns.WithBuilding(BuildingType.Crafter, 10).WithBuilding(BuildingType.Shrine, 6)
        .WithSpells("whetstone", "bark_skin", "hearty_meal").WithHero("warrior_2", 7, "whetstone").WithGems(40).AtWave(9)
        .Undisturbed();

    public void Recruiting()
    {
        using var game = StartGame(Grown);
        game.DismissNotices();
        game.WaitForAd();
        game.Open(game.Building<Barrack>());
        var offers = Capture("Offers");
        var preview = After(game, "Meet");
        // Pressed for its effect alone; the Barrack is opened again below to show the training.
        After(game, "Recruit");
        game.Open(game.Building<Barrack>());
        var training = Capture("Training");
        After(game, "Close");
        After(game, "Encyclopedia");
        SaveTiles("heroes-recruiting", offers, preview, training, After(game, "Dragon2"));
    }

    public void Encyclopedia()
    {
        using var game = StartGame(Grown);
        game.DismissNotices();
        game.Click(game.Button("Encyclopedia"));
        game.Run(0.6);
        // The spread presses and captures one kind after another in enum order, with Null left
        // out, so the tiles follow the enum.
        SaveTiles("encyclopedia", [.. Enum.GetValues<EnemyId>().Where(kind => kind != EnemyId.Null)
            .Select(kind => After(game, kind.ToString()))]);
    }

    public void EarlierScreen()
    {
        using var game = StartGame(Grown);
        game.DismissNotices();
        // Fills the popup directly, whereas Owned reaches the same hero's screen through
        // game.Open.
        PopupManager.Instance.unitPopup.Setup(game.Heroes[0]);
        After(game, "Spells");
        After(game, "Whetstone");
        Save("heroes-earlier-screen");
    }

    public void OtherModes()
    {
        using var game = StartGame(Towns.WithBuilding(BuildingType.Hole).WithHero("giant_3", 9).Undisturbed());
        game.DismissNotices();
        game.Open(game.Building<Hole>());
        var hole = Capture("Hole");
        var locked = After(game, "Mage");
        After(game, "Close");
        game.Open(game.Heroes[0]);
        var veteran = Capture("Veteran");
        After(game, "Close");

        // The rival is made from the last hero in the data, whose entry needs at least four levels
        // because levels[3] is read below.
        var top = Current.Data.Heroes[^1];
        var characters = CharacterManager.Instance;
        var rival = characters.SpawnCharacter(characters.GetCharacterTemplate(top.unitType)!)!;
        rival.SetupRivalHero(
            new RivalHeroSaveData { heroId = top.heroId, characterType = top.unitType, level = 3, stats = top.levels[3] }, top);
        PopupManager.Instance.holePopup.SetupRivalCharacterInfo(rival);
        // The rival is needed only to fill the popup, so it is released before the picture is
        // taken.
        characters.ReleaseCharacter(rival);
        game.Run(1);
        SaveTiles("heroes-other-modes", hole, locked, veteran, Capture("Rival"));
    }

    public void Owned()
    {
        using var game = StartGame(Grown);
        game.DismissNotices();
        game.WaitForAd();
        game.Open(game.Heroes[0]);
        Save("hero-screen");
        // Arguments are evaluated from left to right, so Stats is captured before the presses that
        // change the tab.
        SaveTiles("heroes-owned", Capture("Stats"), After(game, "Spells"), After(game, "Equipped"), After(game, "Train"));
    }

    /// <summary>A hero behind the Temple, whose head shows above the dome, and its screen opened by a click on that head.</summary>
    public void TakenAboveTheTemple()
    {
        var temple = new Vector3(12, 0, -6);
        using var game = StartGame(Towns.WithHero("warrior_1").WithBuilding(BuildingType.Temple, 1, temple).Undisturbed());
        var hero = game.Heroes[0];
        // Adds up to (13.2, 0, 0.5), which is 6.5 units deeper into the view than the Temple.
        var post = temple + new Vector3(1.2f, 0, 6.5f);
        hero.Owner.Position = post;
        // Position and guard position have to agree, or the hero would have a post to walk back to
        // during the run below.
        hero.SetGuardPosition(post, persist: false);
        game.DismissNotices();
        game.Run(2);
        Save("hero-behind-the-temple");
        var head = hero.Owner.Require<Collider>().Bounds;
        // Aims 0.2 units below the top of the collider, because its centre lies behind the Temple
        // and a click there would not test the head.
        game.Click(head.Center with { Y = head.Max.Y - 0.2f });
        game.Run(0.6);
        Save("hero-taken-above-the-temple");
    }
}

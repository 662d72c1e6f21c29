using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>
/// Plays a new game as a person does on the first evening: it follows the tutorial's hand and then plays on in one sitting,
/// never away and never waiting for the town to grow. It takes every doubled reward and free training that an ad offers,
/// or, when thrifty, watches no ad at all; it spends gems on training alone, and leaves every guard post where the game
/// puts it.
/// </summary>
public sealed class NewcomerPlayer(GameHarness game, bool watchesAds = true) : Player(game)
{
    private const int HeroesUntilWaveTen = 5;

    /// <summary>How long a person sits through one ad.</summary>
    private const double AdSeconds = 30;

    /// <summary>How much of a raid's clock a person spends to pick out a hero and drag it into the fight.</summary>
    private const double DragSeconds = 3;

    // The rival that each hero was last sent against in the raid.
    private readonly Dictionary<Character, Character> _sentAgainst = [];

    private bool _isBetweenWaves;
    private bool _heroesSeen;

    public int GemsOnTraining { get; private set; }

    public int AdsWatched { get; private set; }

    /// <summary>The screens that came up during raids, where a person only drags heroes.</summary>
    public int ScreensInRaids { get; private set; }

    /// <summary>The tries at the wave that is not yet won.</summary>
    public int TriesAtTheEnd => game.Save.waveFightsPlayed - Milestones.Sum(won => won.Tries);

    /// <summary>The most tries that any wave up to this one took, counting the one that is not yet won.</summary>
    public int MostTries(int upToWave) => Math.Max(
        Milestones.Where(won => won.Wave <= upToWave).Select(won => won.Tries).DefaultIfEmpty(0).Max(),
        game.Save.wave < upToWave ? TriesAtTheEnd : 0);

    public void Play(double minutes)
    {
        game.FinishTheTutorial();
        NoteWin();
        while (SecondsPlayed < minutes * 60)
        {
            TakeTheOffers();
            if (game.Hand is not null && !game.IsFighting)
                game.FollowTheHand();
            else if (!TendTheTown() && !Fight())
                game.Run(1);
        }
    }

    // Between two waves comes one raid, whenever the button for it shows.
    private bool Fight()
    {
        if (PopupManager.Instance.IsAnyPopupOpen() || !GameManager.Instance.buttonsHud.CanStartWave())
            return false;
        if (_isBetweenWaves && Raid())
        {
            _isBetweenWaves = false;
            return true;
        }
        _isBetweenWaves = Wave() is not null;
        _heroesSeen = !_isBetweenWaves && _heroesSeen;
        return _isBetweenWaves;
    }

    /// <summary>
    /// Drags one hero at a time onto the rival nearest the party, as a finger does: a hero that stands idle out of reach
    /// of it, or whose rival has fallen. Each drag takes its time off the raid's clock.
    /// </summary>
    protected override bool FightTheRivals()
    {
        _sentAgainst.Clear();
        while (game.IsFighting && game.Enemies.Count > 0)
        {
            if (NextDrag() is not { } drag)
            {
                UseAPowerup();
                continue;
            }
            game.Drag(drag.From, drag.To, seconds: 1);
            _sentAgainst[drag.Hero] = drag.Rival;
            if (game.IsFighting && PopupManager.Instance.IsAnyPopupOpen())
                ScreensInRaids++;
            game.Run(DragSeconds - 1);
        }
        return game.IsFighting;
    }

    /// <summary>A tap on a fighting hero whose powerup is ready, as between two drags; else a moment's wait.</summary>
    private void UseAPowerup()
    {
        var ready = game.Heroes.Find(hero => hero is { IsAlive: true, IsAttackCycleActive: true, powerup.IsReady: true });
        if (ready is not null && Aim(ready) is { } point)
            game.Click(point);
        game.Run(1);
    }

    private (Character Hero, Character Rival, Vector2 From, Vector2 To)? NextDrag()
    {
        var party = game.Heroes.Where(hero => hero is { IsAlive: true, IsRivalArenaParticipant: true }).ToList();
        if (party.Count == 0)
            return null;
        var middle = party.Aggregate(Vector3.Zero, (sum, hero) => sum + hero.Owner.Position) / party.Count;
        var rival = game.Enemies.MinBy(rival => Vector3.Distance(rival.Owner.Position, middle));
        if (rival is null)
            return null;
        foreach (var hero in party)
        {
            var away = hero.Owner.Position - rival.Owner.Position;
            var isBusy = hero.IsAttackCycleActive || away.Length() <= hero.Range
                || (_sentAgainst.GetValueOrDefault(hero) is { IsAlive: true } && hero.ai.Velocity.LengthSquared() > 0.01f);
            if (isBusy || Aim(hero) is not { } grip)
                continue;
            var post = rival.Owner.Position + away.Normalized() * hero.Range * 0.8f;
            var view = game.Host.ViewSize;
            var drop = Vector2.Clamp(Camera.Main!.WorldToScreen(post).AsVector2(), view * 0.05f, view * 0.95f);
            return (hero, rival, grip, drop);
        }
        return null;
    }

    private void TakeTheOffers()
    {
        for (var tries = 0; watchesAds && tries < 3 && Press("Double It"); tries++)
            WatchTheAd();
        game.CloseWhatCanBeClosed();
    }

    /// <summary>Sits through the ad that a press has brought up, and clicks away the notice of what it gave.</summary>
    private bool WatchTheAd()
    {
        if (!game.Ads.IsShowing)
            return false;
        game.Run(AdSeconds);
        game.FinishAd();
        game.DismissNotices();
        AdsWatched++;
        return true;
    }

    // The Crafter first; every other building only when nothing else is to be done.
    private bool TendTheTown() =>
        PlaceAMiner() || Recruit() || FinishTheRecruit() || Upgrade(game.Crafter) || Buy() || Train() || UpgradeAnother();

    private bool Recruit()
    {
        var barrack = game.Building<Barrack>();
        var heroes = game.Heroes.Count + barrack._training.Count;
        if (barrack._training.Count > 0 || (game.Save.wave < 10 && heroes >= HeroesUntilWaveTen)
            || !Current.Data.heroes.Exists(CanAfford) || !Open(barrack))
            return false;
        var cell = PopupManager.Instance.barrackPopup.containerHeroes.GetAllInChildren<UICellHireUnit>()
            .Find(each => HeroDisplay.Find(each.HeroId) is { } hero && CanAfford(hero) && each.buttonRecruit is { Interactable: true });
        if (cell is null)
            return Leave();
        game.Click(cell.buttonRecruit!.ScreenRect.Center);
        game.Run(1.5);
        return Press("Recruit") || Leave();

        bool CanAfford(HeroGameData hero) => !barrack.IsHeroRecruitedOrQueued(hero)
            && HeroDisplay.UnlockingLevel(hero.characterClass) >= hero.unlockLevel
            && Balances.Of(hero.resourceTypeCost) >= hero.levels[0].cost;
    }

    // Gems finish a hero's recruitment first.
    private bool FinishTheRecruit() =>
        game.Building<Barrack>() is { _training.Count: > 0 } barrack && game.Save.hard > 0 && Open(barrack)
        && (Pay("Finish now") || Leave());

    // The weakest hero is looked at once between two waves, where an ad may offer a free point; gems buy more. Without ads
    // it is looked at only for gems.
    private bool Train()
    {
        var weakest = game.Heroes.Where(hero => Aim(hero) is not null).MinBy(hero => hero.level);
        var onlyGemsTrain = _heroesSeen || !watchesAds;
        if (weakest is null || (onlyGemsTrain && game.Save.hard < HeroDisplay.Find(weakest.heroId)!.extraStatHardCost)
            || !Open(weakest))
            return false;
        _heroesSeen = true;
        var isFree = watchesAds && Press("Train Free") && WatchTheAd();
        var isPaid = false;
        while (Pay("Train"))
            isPaid = true;
        return isFree || isPaid || Leave();
    }

    /// <summary>Closes what an action opened in vain, so that the next one finds the town in view.</summary>
    private bool Leave()
    {
        game.CloseWhatCanBeClosed();
        return false;
    }

    /// <summary>Presses a button that costs gems, and counts what it cost.</summary>
    private bool Pay(string caption)
    {
        var gems = game.Save.hard;
        if (!Press(caption))
            return false;
        game.DismissNotices();
        GemsOnTraining += gems - game.Save.hard;
        return gems > game.Save.hard;
    }

    private bool Buy()
    {
        if (!Enum.GetValues<BuildingType>().Any(BuildingManager.Instance.CanSpawnBuilding) || !Press("Build"))
            return false;
        var offered = Ui.Visible<Button>().Find(each => each.Name.StartsWith("Build ", StringComparison.Ordinal)
            && each.Interactable && Ui.IsUncovered(each));
        return (offered is not null && Press(offered.Name)) || Leave();
    }

    private bool Upgrade(Building building) =>
        !building.HasBuildWork && building.Level < building.building.levels.Count && Open(building)
        && (Press(building is Tower ? "UPGRADE" : "Upgrade") || Leave());

    private bool UpgradeAnother() =>
        !Buildings.Exists(each => each.HasBuildWork && each is not Crafter)
        && Buildings.Where(each => each is not Crafter && !each.HasBuildWork && each.Level < each.building.levels.Count)
            .OrderBy(each => each.GetNextLevel().cost)
            .FirstOrDefault(each => Aim(each) is not null) is { } cheapest
        && Upgrade(cheapest);
}

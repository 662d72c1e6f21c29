using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Harness;

/// <summary>What every scripted player does alike: it presses what it sees, fights waves and raids, and notes its wins.</summary>
public abstract class Player(GameHarness game)
{
    protected readonly GameHarness game = game;

    // Spots on the deposits that keep the Miners apart and within reach of a click.
    private static readonly Vector3[] MinerSpots =
    [
        Town.MineralDeposit, Town.MineralDeposit + new Vector3(4.4f, 0, 0), Town.TearDeposit,
        Town.MineralDeposit - new Vector3(4.4f, 0, 0),
    ];

    private readonly long _start = game.Clock.GetTimestamp();

    /// <summary>A wave that was won: when, at which try, and by what kind of town.</summary>
    public sealed record Milestone(
        int Wave, double Minutes, int Tries, int Crafter, int Heroes, double HeroLevel, int Towers, int Spells);

    public List<Milestone> Milestones { get; } = [];

    /// <summary>Whether each raid was won.</summary>
    public List<bool> Raids { get; } = [];

    public double LongestWave { get; private set; }

    /// <summary>The time in the game, less any spent away from it.</summary>
    public virtual double SecondsPlayed => game.Clock.GetElapsedTime(_start).TotalSeconds;

    protected static List<Building> Buildings => BuildingManager.Instance._buildings;

    /// <summary>
    /// Fights the wave to its end, using each hero's powerup when it is ready, and tells whether it was won: null when it
    /// could not begin.
    /// </summary>
    protected bool? Wave()
    {
        var wave = game.Save.wave;
        if (!Press("Fight"))
            return null;
        for (var began = SecondsPlayed; game.IsFighting; LongestWave = Math.Max(LongestWave, SecondsPlayed - began))
        {
            game.Run(1.5);
            var ready = game.Heroes.Find(hero => hero is { IsAlive: true, IsAttackCycleActive: true, powerup.IsReady: true });
            if (ready is not null && game.IsFighting && Aim(ready) is { } point)
                game.Click(point);
        }
        game.Run(5);
        if (game.Save.wave <= wave)
            return false;
        NoteWin();
        return true;
    }

    /// <summary>False when the raid could not begin.</summary>
    protected bool Raid()
    {
        if (!Press("Raid"))
            return false;
        game.Run(4);
        // The question whether the game is enjoyed may come up over the raid's screen; it is answered and its form closed.
        do
        {
            game.DismissNotices();
            if (Press("Not Really"))
                Press("Close");
        }
        while (!Press("Attack!") && PopupManager.Instance.battleStartPopup.IsOpen);
        game.Run(1);
        var won = FightTheRivals();

        // The victory screen comes a moment after the last rival falls.
        for (var wait = 0; won && wait < 10 && !Press("Claim Victory"); wait++)
            game.Run(1);
        game.Run(5);
        Raids.Add(won);
        return true;
    }

    /// <summary>Plays the raid until one side has fallen or the time is up, and tells whether the rivals are beaten.</summary>
    protected virtual bool FightTheRivals() => game.FightTheRivals();

    protected void NoteWin() => Milestones.Add(new Milestone(
        game.Save.wave,
        SecondsPlayed / 60,
        game.Save.waveFightsPlayed - Milestones.Sum(earlier => earlier.Tries),
        game.Crafter.Level,
        game.Heroes.Count,
        game.Heroes.Average(hero => hero.level + 1),
        BuildingManager.Instance._towers.Count,
        game.Heroes.Sum(hero => hero.spells.Count)));

    /// <summary>A place where a press reaches the building or hero, unless something hides all of it.</summary>
    protected Vector2? Aim(SceneComponent thing)
    {
        var box = thing.Owner.Require<BoxCollider>().Bounds;
        for (var i = 0; i < 27; i++)
        {
            var corner = new Vector3((i + 1) % 3, (i / 3 + 1) % 3, (i / 9 + 1) % 3) - Vector3.One;
            var point = Camera.Main!.WorldToScreen(box.Center + corner * box.Extents * 0.85f).AsVector2();
            if (point != Vector2.Clamp(point, Vector2.One, game.Host.ViewSize - Vector2.One) || Ui.HitTest(point) is not null)
                continue;
            var radius = GameManager.Instance.horizontalDragPan.characterDragPickRadius;
            var picked = (SceneComponent?)ScreenPicker.FindDraggableCharacter(point, radius) ?? ScreenPicker.FindBuilding(point);
            if (picked == thing)
                return point;
        }
        return null;
    }

    /// <summary>Drags a Miner that does not dig onto its deposit, as its hint asks. The third Miner digs tears.</summary>
    protected bool PlaceAMiner()
    {
        foreach (var (miner, spot) in Buildings.OfType<Miner>().Zip(MinerSpots))
        {
            var isDue = miner is { IsBuilt: true, IsMining: false }
                && (spot != Town.TearDeposit || ResourceManager.Instance.cracks[1].Owner.ActiveSelf);
            if (isDue && Move(miner, spot))
                return true;
        }
        return false;
    }

    protected bool Move(SceneComponent thing, Vector3 to)
    {
        if (Aim(thing) is not { } grip)
            return false;
        game.Drag(grip, grip + (Camera.Main!.WorldToScreen(to) - Camera.Main.WorldToScreen(thing.Owner.Position)).AsVector2());
        return true;
    }

    protected bool Open(SceneComponent thing)
    {
        if (Aim(thing) is not { } point)
            return false;
        game.Click(point);
        game.Run(1.5);
        return PopupManager.Instance.IsAnyPopupOpen();
    }

    /// <summary>False when no such button can be pressed, as when a notice has just come up.</summary>
    protected bool Press(string caption)
    {
        var button = Ui.Visible<Button>()
            .Find(each => (each.Name == caption || each.Label?.Text == caption) && each.Interactable && Ui.IsUncovered(each));
        if (button is null)
            return false;
        game.Click(button.ScreenRect.Center);
        game.Run(1.5);
        return true;
    }
}

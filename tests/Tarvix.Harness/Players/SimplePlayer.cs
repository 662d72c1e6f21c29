using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>Plays a new game as an ordinary player would, without ads or purchases, in sittings with time away between.</summary>
public sealed partial class SimplePlayer(GameHarness game)
{
    private const double SittingSeconds = 20 * 60;
    private const int RaidsPerWave = 3;

    private static readonly TimeSpan Break = TimeSpan.FromHours(4);

    private readonly long _start = game.Clock.GetTimestamp();
    private double _lastAction;
    private bool _lastWasWave;
    private int _growth;
    private int _growthAtLastLoss = -1;

    /// <summary>A wave that was won: when, at which try, and by what kind of town.</summary>
    public sealed record Milestone(
        int Wave, double Minutes, int Tries, int Crafter, int Heroes, double HeroLevel, int Towers, int Spells);

    public List<Milestone> Milestones { get; } = [];

    /// <summary>Whether each raid was won.</summary>
    public List<bool> Raids { get; } = [];

    public int Breaks { get; private set; }

    /// <summary>The longest time with nothing to do in the first half hour.</summary>
    public double LongestEarlyWait { get; private set; }

    public double LongestWave { get; private set; }

    public double SecondsPlayed => (game.Clock.GetElapsedTime(_start) - Breaks * Break).TotalSeconds;

    public void PlayUntil(Func<bool> done, double withinMinutes)
    {
        if (!game.Save.tutorialStep.Contains(TutorialStepIndex.GOOD_JOB))
        {
            game.FinishTheTutorial();
            NoteWin();
            _lastAction = SecondsPlayed;
        }

        while (!done() && SecondsPlayed < withinMinutes * 60)
        {
            game.CloseWhatCanBeClosed();
            if (SecondsPlayed > (Breaks + 1) * SittingSeconds)
            {
                game.Restart(Break);
                Breaks++;
                continue;
            }

            if (_lastAction < 30 * 60)
                LongestEarlyWait = Math.Max(LongestEarlyWait, SecondsPlayed - _lastAction);
            if (TendTheTown())
                _growth++;
            else if (!Fight())
                continue;
            _lastAction = SecondsPlayed;
        }
    }

    // After a defeat the town has to grow before the next try; raids come between the waves once they are open.
    private bool Fight()
    {
        game.Run(2);
        if (PopupManager.Instance.IsAnyPopupOpen() || game.Shows("Great!") || !GameManager.Instance.buttonsHud.CanStartWave())
            return false;
        var mayRaid = game.Save.wave >= Current.Settings.pvpShowAfterWave;
        var isDiscouraged = _growth < _growthAtLastLoss + 2 && SecondsPlayed - _lastAction < 120;
        if (mayRaid && (_lastWasWave || Raids.Count < RaidsPerWave * (game.Save.wave - Current.Settings.pvpShowAfterWave + 1)))
            Raid();
        else if (!isDiscouraged)
            Wave();
        else
            return false;
        return true;
    }

    private void Wave()
    {
        var wave = game.Save.wave;
        if (!Press("Fight"))
            return;
        for (var began = SecondsPlayed; game.IsFighting; LongestWave = Math.Max(LongestWave, SecondsPlayed - began))
        {
            game.Run(1.5);
            var ready = game.Heroes.Find(hero => hero is { IsAlive: true, IsAttackCycleActive: true, powerup.IsReady: true });
            if (ready is not null && game.IsFighting && Aim(ready) is { } point)
                game.Click(point);
        }
        game.Run(5);
        _lastWasWave = true;
        if (game.Save.wave > wave)
            NoteWin();
        else
            _growthAtLastLoss = _growth;
    }

    private void Raid()
    {
        if (!Press("Raid"))
            return;
        game.Run(4);
        do
            game.DismissNotices();
        while (!Press("Attack!") && PopupManager.Instance.battleStartPopup.IsOpen);
        game.Run(1);
        var won = game.FightTheRivals();
        if (won)
            game.Click(game.Button("Claim Victory"));
        game.Run(5);
        Raids.Add(won);
        _lastWasWave = false;
    }

    private void NoteWin() => Milestones.Add(new Milestone(
        game.Save.wave,
        SecondsPlayed / 60,
        game.Save.waveFightsPlayed - Milestones.Sum(earlier => earlier.Tries),
        game.Crafter.Level,
        game.Heroes.Count,
        game.Heroes.Average(hero => hero.level + 1),
        BuildingManager.Instance._towers.Count,
        game.Heroes.Sum(hero => hero.spells.Count)));

    /// <summary>A place where a press reaches the building or hero, unless something hides all of it.</summary>
    private Vector2? Aim(SceneComponent thing)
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
}

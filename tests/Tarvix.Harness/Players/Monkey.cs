/*
 * Plays at random, one action per call of Act. An ad on show is ended first; otherwise one roll
 * out of 200 picks a click, drag, cancelled press, idle spell, minimise or restart, and a short
 * pause follows. Targets are screen points worked out from the game's state at that moment.
 * Nothing is checked here: a logged error surfaces as an exception from the harness's frames.
 */
using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>A seeded player who does anything that a mouse, a window and a bad day allow.</summary>
public sealed class Monkey(GameHarness game, int seed)
{
    /// <summary>
    /// Choices, points and durations share this generator, so adding or reordering one roll changes
    /// the rest of a seed's run.
    /// </summary>
    private readonly Random _dice = new(seed);

    public void Act()
    {
        if (game.Ads.IsShowing)
        {
            game.FinishAd(watched: _dice.Next(2) == 0);
            return;
        }

        switch (_dice.Next(200))
        {
            case < 70: game.Click(AnyButton()); break;
            case < 85: game.DoubleClick(AnyButton()); break;
            case < 125: game.Click(AnyThing()); break;
            case < 135: game.DoubleClick(AnyThing()); break;
            case < 145: game.Click(Anywhere()); break;
            case < 165: game.Drag(AnyThing(), Anywhere(), 0.3); break;
            case < 170: game.Drag(Anywhere(), Anywhere(), 0.3); break;
            case < 175:
                game.Press(AnyThing());
                game.MoveTo(Anywhere());
                game.CancelPress();
                break;
            case < 194: game.Run(_dice.Next(12)); break;
            // A zero in either roll makes the absence zero; the longest is 2 * 19 = 38 minutes.
            case < 198: game.Minimise(TimeSpan.FromMinutes(_dice.Next(3) * _dice.Next(20))); break;
            case 198: game.Restart(TimeSpan.FromHours(_dice.Next(3) * _dice.Next(15))); break;
            default: game.RestartAfterKill(TimeSpan.FromMinutes(_dice.Next(9))); break;
        }
        game.Run(_dice.NextDouble() * 0.7);
    }

    private Vector2 Anywhere() => new Vector2(_dice.NextSingle(), _dice.NextSingle()) * game.Host.ViewSize;

    private Vector2 AnyButton() => Any(Ui.Visible<Button>().Where(Ui.IsUncovered).Select(button => button.ScreenRect.Center));

    private Vector2 AnyThing() => Any(BuildingManager.Instance._buildings.Concat<SceneComponent>(game.Heroes).Concat(game.Enemies)
        .Select(thing => Camera.Main!.WorldToScreen(thing.Owner.Position + Vector3.UnitY).AsVector2()));

    private Vector2 Any(IEnumerable<Vector2> points)
    {
        var size = game.Host.ViewSize;
        // The harness throws on a press outside the view, so such points are dropped.
        List<Vector2> inView = [.. points.Where(point => point.X > 0 && point.Y > 0 && point.X < size.X && point.Y < size.Y)];
        return inView.Count > 0 ? inView[_dice.Next(inView.Count)] : Anywhere();
    }
}

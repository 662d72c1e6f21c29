using Tarvix.Game;

namespace Tarvix.Harness;

/// <summary>Plays a new game as an ordinary player would, without ads or purchases, in sittings with time away between.</summary>
public sealed partial class SimplePlayer(GameHarness game) : Player(game)
{
    private const double SittingSeconds = 20 * 60;
    private const int RaidsPerWave = 3;

    private static readonly TimeSpan Break = TimeSpan.FromHours(4);

    private double _lastAction;
    private bool _lastWasWave;
    private int _growth;
    private int _growthAtLastLoss = -1;

    public int Breaks { get; private set; }

    /// <summary>The longest time with nothing to do in the first half hour.</summary>
    public double LongestEarlyWait { get; private set; }

    public override double SecondsPlayed => base.SecondsPlayed - (Breaks * Break).TotalSeconds;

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
            _lastWasWave = !Raid() && _lastWasWave;
        else if (!isDiscouraged)
            NoteWave(Wave());
        else
            return false;
        return true;
    }

    private void NoteWave(bool? won)
    {
        if (won is null)
            return;
        _lastWasWave = true;
        if (won == false)
            _growthAtLastLoss = _growth;
    }
}

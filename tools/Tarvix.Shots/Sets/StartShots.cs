/*
 * Captures the start of the game at 0, 1, 2 and 3 seconds, then saves the fourth second alone.
 * Capturing before running keeps the first frame.
 */
namespace Tarvix.Shots;

public sealed class StartShots : ShotSet
{
    public void FirstSeconds()
    {
        using var game = StartGame(new GameSetup { StopAtFirstFrame = true });
        List<Moment> moments = [];
        for (var second = 0; second < 4; second++)
        {
            moments.Add(Capture($"{second} s"));
            game.Run(1);
        }
        SaveTiles("first-seconds", moments);
        Save("opening");
    }
}

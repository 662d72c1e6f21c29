/*
 * Pictures the scenery on an engine without a game, so the cameras have to be made here as well.
 * Both methods spawn the town, then call LookFrom ahead of each picture.
 */
using Tarvix.Game.Content;

namespace Tarvix.Shots;

/// <summary>The bare landscape, from wherever a camera can stand.</summary>
public sealed class LandscapeShots : ShotSet
{
    public void TownAndBattlefield()
    {
        using var engine = StartEngine();
        Landscape.Town().Spawn();
        foreach (var (name, x) in new[] { ("town", 0), ("battlefield", 43.3f), ("pass", 50) })
        {
            LookFrom(x);
            Save($"landscape-{name}");
        }

        // The fight's wider lens, panned to either end of the range that it shares with the town's.
        foreach (var (name, x) in new[] { ("fight-west", 0), ("fight-east", 28) })
        {
            LookFrom(x, lens: 19);
            Save($"landscape-{name}");
        }
    }

    public void Arena()
    {
        using var engine = StartEngine();
        Landscape.Town().Spawn();
        List<Moment> views = [];
        foreach (var (name, theme) in new[]
            { ("meadow", LandscapeTheme.Meadow), ("autumn", LandscapeTheme.Autumn), ("winter", LandscapeTheme.Winter) })
        {
            var arena = Landscape.Arena(theme).Spawn();
            // Three views for each of three themes give the shared sheet nine tiles; the middle
            // one, x 136, is also saved by itself.
            foreach (var x in new[] { 100, 136, 170 })
            {
                LookFrom(x);
                views.Add(Capture($"{name}, x {x}"));
            }
            LookFrom(136);
            Save($"landscape-arena-{name}");
            // Has to go before the next theme's arena is spawned, as the same three views are used
            // for it.
            arena.Destroy();
        }
        SaveTiles("landscape-arenas", views);
    }

    /// <summary>
    /// Adds a new camera at each call instead of moving one, so the pictures rely on the latest
    /// taking over.
    /// </summary>
    private static void LookFrom(float x, float lens = 15) =>
        new SceneObject("Camera") { LocalPosition = new(x, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) }
            .Spawn().Add(new Camera { OrthographicSize = lens });
}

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
            foreach (var x in new[] { 100, 136, 170 })
            {
                LookFrom(x);
                views.Add(Capture($"{name}, x {x}"));
            }
            LookFrom(136);
            Save($"landscape-arena-{name}");
            arena.Destroy();
        }
        SaveTiles("landscape-arenas", views);
    }

    private static void LookFrom(float x) =>
        new SceneObject("Camera") { LocalPosition = new(x, 20, -28), LocalRotation = Rotations.Euler(35, 0, 0) }
            .Spawn().Add<Camera>();
}

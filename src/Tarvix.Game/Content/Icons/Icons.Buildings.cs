using System.Collections.Concurrent;

namespace Tarvix.Game.Content;

public static partial class Icons
{
    private static readonly ConcurrentDictionary<(BuildingType Type, int Level), Sprite> Buildings = [];

    /// <summary>A picture of the building as it stands in the town at a level, counted from 1.</summary>
    public static Sprite Of(BuildingType type, int level = 1) => Buildings.GetOrAdd((type, level), static look =>
        new Sprite($"{look.Type} {look.Level}", new ModelView(() => BuildingLooks.Level(look.Type, look.Level).stateLevel)));
}

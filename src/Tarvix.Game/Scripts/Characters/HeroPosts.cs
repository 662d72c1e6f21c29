namespace Tarvix.Game;

/// <summary>How far apart the heroes' posts look.</summary>
public static class HeroPosts
{
    /// <summary>Nearer than this, as seen, two heroes at their posts and their badges run into one another.</summary>
    public const float Apart = 3.5f;

    /// <summary>The cameras look down at 35 degrees, so a step in depth shows little more than half as long as one across.</summary>
    private const float DepthShows = 0.6f;

    private static readonly Vector3 Feet = new(1, 0, 1);

    /// <summary>Between spots of the search for a post with room.</summary>
    private const float Step = 1;

    /// <summary>Above any room that a spot can have, so that every spot with room outscores those without.</summary>
    private const float Roomy = 1e4f;

    public static float SeenDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, (a.Z - b.Z) * DepthShows).Length();

    /// <summary>How far, as seen, the post is from the nearest other hero's; less than 0 where the hero would be hidden.</summary>
    public static float RoomAt(Character hero, Vector3 post)
    {
        if (BuildingManager.Instance.IsBehindABuilding(post) || Building.IsUnderHud(post, Feet))
            return -1;
        var room = float.PositiveInfinity;
        foreach (var other in CharacterManager.Instance.Characters)
        {
            if (other != hero && other.Exists() && other.characterTeam == Team.Player)
                room = MathF.Min(room, SeenDistance(post, other.GuardPosition));
        }
        return room;
    }

    /// <summary>The spot of the area nearest to the wanted one that has room, or else the roomiest.</summary>
    public static Vector3 Nearest(Character hero, GroundArea area, Vector3 wanted)
    {
        var (best, bestScore) = (area.Clamp(wanted), float.NegativeInfinity);
        for (var x = area.MinX; x <= area.MaxX; x += Step)
        {
            for (var z = area.MinZ; z <= area.MaxZ; z += Step)
            {
                var spot = new Vector3(x, 0, z);
                var room = RoomAt(hero, spot);
                var score = room >= Apart ? Roomy - Vector3.Distance(spot, wanted) : room;
                if (score > bestScore)
                    (best, bestScore) = (spot, score);
            }
        }
        return best;
    }
}

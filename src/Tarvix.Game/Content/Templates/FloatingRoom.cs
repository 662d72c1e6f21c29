namespace Tarvix.Game.Content;

/// <summary>What floats over the world and keeps clear of the rest: the damage numbers in flight and the badges.</summary>
public sealed class FloatingRoom : EngineSystem
{
    public readonly List<DamageRoom> Numbers = [];
    public readonly List<Canvas> Badges = [];

    /// <summary>What a number that is being placed could meet; kept to be filled again.</summary>
    internal readonly List<DamageRoom.Neighbour> Nearby = [];

    private readonly List<Area> _badgeBoxes = [];
    private long _badgesFrame = -1;

    /// <summary>Where the badges in sight are drawn, as of the first number placed in this frame.</summary>
    internal List<Area> BadgeBoxes()
    {
        if (_badgesFrame == GameTime.FrameCount)
            return _badgeBoxes;
        _badgesFrame = GameTime.FrameCount;
        _badgeBoxes.Clear();
        foreach (var badge in Badges)
        {
            if (!badge.Hidden)
                _badgeBoxes.Add(badge.ScreenRect);
        }
        return _badgeBoxes;
    }
}

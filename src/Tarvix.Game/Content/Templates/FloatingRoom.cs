namespace Tarvix.Game.Content;

/// <summary>What floats over the world and keeps clear of the rest: the damage numbers in flight and the badges.</summary>
public sealed class FloatingRoom : EngineSystem
{
    public readonly List<DamageRoom> Numbers = [];
    public readonly List<Canvas> Badges = [];

    /// <summary>What a number that is being placed could meet; kept to be filled again.</summary>
    internal readonly List<DamageRoom.Flight> Nearby = [];
}

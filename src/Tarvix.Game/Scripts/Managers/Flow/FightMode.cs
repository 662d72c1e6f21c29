/*
 * Tells result tracking which kind of fight is being started.
 */
namespace Tarvix.Game;

public enum FightMode
{
    PvEWave = 0,
    RivalRaid = 1,
}

/*
 * Names the stages of a fighter's attack; Idle means none is running.
 */
namespace Tarvix.Game;

public enum AttackCycleState { Idle = 0, Windup = 1, Firing = 2, Recovering = 3, Channeling = 4 }

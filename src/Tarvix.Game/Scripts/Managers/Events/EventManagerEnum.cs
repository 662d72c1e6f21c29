namespace Tarvix.Game;

/// <summary>
/// The events of the bus. The ad events carry an <see cref="AdType"/> and stand in the order of <see cref="AdState"/>.
/// </summary>
public enum EventManagerEnum
{
    LANGUAGE_CHANGED,
    DATA_LOADED,
    RESOURCES_CHANGED,
    BUILDINGS_CHANGED,
    UNIT_TRAINED,
    UNIT_XP_GAIN,
    SPELL_RESEARCH_CAST,
    SPELL_RESEARCHED,
    OPEN_SPELL_CAST_INFO, // carries a Spell
    OPEN_SPELL_REMOVE_INFO, // carries a Spell
    OPEN_SPELL_CANCEL_INFO, // carries a CastingSpell
    CLOSE_SPELL_SPECIAL,
    CRACK_DRAINED, // carries a Crack
    AD_None,
    AD_Loaded,
    AD_Watched,
    AD_Closed,
    AD_FailedToLoad,
    AD_FailedToShow,
    FIGHT_STARTED,
    FIGHT_ENDED,
    WAVE_CHANGED,
    ENEMY_DIED,
    ENEMY_SPAWNED,
    ENEMY_REMOVED,
    POWERUP_ACTIVATED,
    POSSIBLE_SPELLS_FOR_RESEARCH_UPDATED,
    TUTORIAL_STATE_CHANGED,
}

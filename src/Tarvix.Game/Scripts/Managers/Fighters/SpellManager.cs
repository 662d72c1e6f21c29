/*
 * Holds the researched spells in memory and renews the research offers in the save. Once
 * DATA_LOADED is raised, an endless routine counts down second by second and calls
 * GenerateSpellsForResearch when the time is up; SPELL_RESEARCHED calls it at once. That method
 * filters out what the save lists as researched, lets DrawOffers choose, and announces the new
 * offers.
 */
namespace Tarvix.Game;

/// <summary>The researched spells, and the few that the Temple offers for research next.</summary>
public sealed class SpellManager : SceneComponent
{
    private const int OfferCount = 3;
    private const int OffersPerLevel = 2;
    /// <summary>
    /// Ends a draw that can find nothing more, as with a spell of negative level, which the climb
    /// from 0 does not reach.
    /// </summary>
    private const int MostTurns = 1000;
    /// <summary>
    /// The countdown restarts at 120 and triggers below 0, so 121 ticks lie between two renewals.
    /// </summary>
    private const int RegenerateSeconds = 120;

    public static SpellManager Instance = null!;

    /// <summary>The researched spells, oldest first.</summary>
    public readonly List<Spell> _spells = [];

    /// <summary>A new list of the configured spells that are enabled.</summary>
    public List<Spell> Spells => Current.Data.spells.FindAll(spell => spell.enabled);

    /// <summary>Draws level by level from 0 upward, at most two from one, and starts over after the highest.</summary>
    public static List<Spell> DrawOffers(IEnumerable<Spell> unresearched)
    {
        List<Spell> candidates = [.. unresearched.OrderBy(spell => spell.level)];
        List<Spell> offers = [];
        // The limit per level applies from the start only if a spell of level 0 is there;
        // otherwise the first step upward switches it on.
        var (level, takenAtLevel, isLimited) = (0, 0, candidates is [{ level: 0 }, ..]);
        for (var turn = 0; turn < MostTurns && offers.Count < OfferCount && candidates.Count > 0; turn++)
        {
            if (getRandomSpellForLevel(level, candidates) is { } spell && takenAtLevel < OffersPerLevel)
            {
                offers.Add(spell);
                // Removal prevents a second offer of the same spell and lets candidates[^1] stay
                // the highest level left.
                candidates.Remove(spell);
                if (isLimited)
                    takenAtLevel++;
                continue;
            }
            // After the highest level the draw returns to 0 with the limit off. Three spells, all
            // of level 0, are therefore all offered: two under the limit, then the third without
            // it.
            isLimited = level < candidates[^1].level;
            (level, takenAtLevel) = (isLimited ? level + 1 : 0, 0);
        }
        return offers;
    }

    public Spell? FindResearchedSpellById(string? id) => _spells.Find(spell => spell.id == id);

    public Spell? FindSpellById(string? id) => Current.Data.spells.Find(spell => spell.enabled && spell.id == id);

    public void AddSpell(Spell spell)
    {
        // A spell whose id is already listed is ignored, so the first one added stays.
        if (FindResearchedSpellById(spell.id) is null)
            _spells.Add(spell);
    }

    public void GenerateSpellsForResearch()
    {
        var save = Current.Save;
        save.spellsForResearch.Clear();
        // Goes by the save and not by _spells, so a new spell must be in the save before
        // SPELL_RESEARCHED is raised, or it could be offered again.
        var candidates = Spells.FindAll(spell => !save.spells.Exists(researched => researched.spellId == spell.id));
        // With nothing left to research, the offers stay empty and no event is raised.
        if (candidates.Count == 0)
            return;
        save.spellsForResearch = DrawOffers(candidates);
        EventManager.ExecuteEvent(EventManagerEnum.POSSIBLE_SPELLS_FOR_RESEARCH_UPDATED);
    }

    protected override void OnCreated() => SceneObjectExtensions.SetupSingleton(this, ref Instance, persist: false);

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCHED, GenerateSpellsForResearch);
    }

    protected override void OnDeactivated()
    {
        EventManager.UnregisterEvent(EventManagerEnum.DATA_LOADED, OnDataLoaded);
        EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCHED, GenerateSpellsForResearch);
    }

    private static Spell? getRandomSpellForLevel(int level, List<Spell> possibleSpells)
    {
        var ofLevel = possibleSpells.FindAll(spell => spell.level == level);
        return ofLevel.Count == 0 ? null : ofLevel[GameRandom.Range(0, ofLevel.Count)];
    }

    private void OnDataLoaded() => StartRoutine(PossibleSpellsForResearchCountdown());

    private IEnumerable<Wait> PossibleSpellsForResearchCountdown()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (--Current.Save.possibleSpellsRegenerateCountdown < 0)
            {
                Current.Save.possibleSpellsRegenerateCountdown = RegenerateSeconds;
                GenerateSpellsForResearch();
            }
            // Comes after the possible reset, so the popup is refreshed with the new countdown.
            PopupManager.Instance.templePopup.UpdateSpellsRefreshCountdown();
        }
    }
}

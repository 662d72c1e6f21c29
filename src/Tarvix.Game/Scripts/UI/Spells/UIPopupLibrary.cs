/*
 * Offers up to six unresearched spells, drawn at random from the levels that the building covers.
 * SetupCells runs on activation and again on SPELL_RESEARCH_CAST while the screen is active, so
 * the selection is drawn anew each time. It collects the picks with ChooseFromEachLevel, then
 * copies one cell for each, lowest level first.
 */
namespace Tarvix.Game;

/// <summary>The Library's screen: a random glimpse of the spells that are still to be researched.</summary>
public sealed class UIPopupLibrary : UIPopupBuilding
{
    private const int MaxSpells = 6;

    public SceneObject containerSpells = null!;
    public UICellSpell cellSpellTemplate = null!;

    public static bool IsSpellNotResearched(Spell spell) => SpellManager.Instance.FindResearchedSpellById(spell.id) is null;

    public static bool IsSpellInList(List<Spell> list, string id) => list.Exists(spell => spell.id == id);

    public void SetupCells()
    {
        containerSpells.DestroyChildren();
        if (!DataManager.Instance.Exists())
            return;
        List<Spell> chosen = [];
        // A pass with candidates left adds at least one spell, so MaxSpells passes fill the list
        // whenever the supply allows.
        for (var pass = 0; pass < MaxSpells; pass++)
            ChooseFromEachLevel(chosen);
        foreach (var spell in chosen.OrderBy(spell => spell.level))
            cellSpellTemplate.CopyInto(containerSpells).Setup(spell, purchased: false, casting: false, building);
    }

    protected override void OnActivated()
    {
        EventManager.RegisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, SetupCells);
        SetupCells();
    }

    protected override void OnDeactivated() => EventManager.UnregisterEvent(EventManagerEnum.SPELL_RESEARCH_CAST, SetupCells);

    /// <summary>Adds up to two spells of every level that the Library has reached.</summary>
    private void ChooseFromEachLevel(List<Spell> chosen)
    {
        // A Library of level 2 covers spell levels 0 and 1. With 3 candidates at level 0 and 5 at
        // level 1, the first pass takes two of each and the second one of each.
        for (var level = 0; level < building.Level && chosen.Count < MaxSpells; level++)
        {
            var candidates = SpellManager.Instance.Spells
                .Where(spell => spell.level == level && IsSpellNotResearched(spell) && !IsSpellInList(chosen, spell.id))
                .ToList();
            if (candidates.Count == 0)
                continue;
            var first = GameRandom.Range(0, candidates.Count);
            chosen.Add(candidates[first]);
            if (chosen.Count == MaxSpells || candidates.Count < 2)
                continue;
            var second = GameRandom.Range(0, candidates.Count);
            // A repeated draw moves to a neighbour: index 0 becomes 1, index 3 becomes 2. With at
            // least two candidates, the index stays in range.
            if (second == first)
                second = first == 0 ? 1 : first - 1;
            chosen.Add(candidates[second]);
        }
    }
}

/*
 * Repairs a loaded SaveData in place and reports whether anything in it had to be dropped or
 * reset. The walk over the whole graph runs first, which lets the later passes use list entries
 * without null checks; they then bound counters, buildings, characters, deposits and offers. Tests
 * go through Fails, which notes a failure in _changed, while plain fills with ??= go round it and
 * so do not count as a repair.
 */
using System.Collections;
using System.Reflection;

namespace Tarvix.Game;

/// <summary>Takes out of a loaded save what the game never writes and would trip over at every start.</summary>
public sealed class SaveScrubber
{
    private const float FarthestPosition = 1000;

    // Timers are worked off a period at a time, so an absurd one would hang the game.
    private const float LongestTimer = 3600;

    private bool _changed;

    /// <summary>
    /// Scrub is the one way in, so each run starts with _changed false.
    /// </summary>
    private SaveScrubber() { }

    /// <summary>True when anything was dropped or reset. Filling in what an old file lacks does not count.</summary>
    public static bool Scrub(SaveData data)
    {
        var scrubber = new SaveScrubber();
        // Has to stay ahead of the passes below, whose lambdas read fields of each entry and would
        // throw on a null one.
        scrubber.ScrubGraph(data);
        scrubber.ScrubCounters(data);
        data.buildings?.ForEach(scrubber.ScrubBuilding);
        data.characters?.ForEach(scrubber.ScrubCharacter);
        data.cracks?.ForEach(crack => scrubber.ScrubPosition(ref crack.positionX, ref crack.positionZ));
        scrubber.ScrubOffers(data);
        return scrubber._changed;
    }

    // Everywhere in the graph: lists lose their null entries, and numbers that are not finite become 0.
    private void ScrubGraph(object? node)
    {
        // Nothing records the nodes already visited, so the walk relies on no object leading back
        // to itself.
        switch (node)
        {
            case IList list:
                // Goes backwards because RemoveAt shifts what follows: in [a, null, b], removing
                // index 1 after b was visited leaves a at index 0, still to come.
                for (var i = list.Count - 1; i >= 0; i--)
                {
                    if (Fails(list[i] is not null))
                        list.RemoveAt(i);
                    else
                        ScrubGraph(list[i]);
                }
                break;
            case Dictionary<ResourceType, float> amounts:
                // ToList finishes all tests before the first write, so the dictionary is not
                // written while it is being enumerated.
                foreach (var (resource, _) in amounts.Where(entry => Fails(float.IsFinite(entry.Value))).ToList())
                    amounts[resource] = 0;
                break;
            // Value types stop the walk because a boxed struct is a copy, and a change to it would
            // not reach its owner. Only public instance fields are followed, so a value held in a
            // property or a private field is not checked.
            case not (null or string or ValueType or IDictionary):
                foreach (var field in node.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    var value = field.GetValue(node);
                    // A float is mended here, where its owner is at hand; one level deeper only a
                    // boxed copy would be left.
                    if (value is float number && Fails(float.IsFinite(number)))
                        field.SetValue(node, 0f);
                    else
                        ScrubGraph(value);
                }
                break;
        }
    }

    private void ScrubCounters(SaveData data)
    {
        // Leaves a year of room for adding to a stored time before DateTime overflows.
        var latest = DateTime.MaxValue.AddYears(-1);
        // The top value is one short of the maximum, so that one more increment still fits.
        ZeroUnlessWithin(ref data.wave, 0, int.MaxValue - 1);
        ZeroUnlessWithin(ref data.dailyRewardDay, 0, 7);
        ZeroUnlessWithin(ref data.barrackRecruitNextRefreshUtcTicks, 0, latest.Ticks);
        // DateTime is no INumber, so ZeroUnlessWithin cannot take it. No lower bound is needed, as
        // default is already the smallest DateTime.
        if (Fails(data.lastDailyRewardClaim <= latest))
            data.lastDailyRewardClaim = default;
    }

    private void ScrubBuilding(BuildingSaveData building)
    {
        // A missing id counts as a repair, unlike the null amounts below, which are filled without
        // a call to Fails.
        if (Fails(!string.IsNullOrEmpty(building.buildingId)))
            building.buildingId = Ids.New();
        ScrubPosition(ref building.x, ref building.y);
        ZeroUnlessWithin(ref building.producerDispatchIndex, 0, int.MaxValue - 1);
        // Negative progress is allowed: -3600 stays as it is, while 3601 becomes 0 and not 3600.
        ZeroUnlessWithin(ref building.producerTimerProgress, -LongestTimer, LongestTimer);
        building.holeTrainingQueue?.ForEach(job => job.amounts ??= []);
        building.barrackTrainingQueue?.ForEach(job => job.amounts ??= []);
        building.holeCastingQueue?.ForEach(job => FillSpellJob(ref job.spellId, ref job.amounts));
        building.barrackCastingQueue?.ForEach(job => FillSpellJob(ref job.spellId, ref job.amounts));
        building.templeResearchQueue?.ForEach(job => FillSpellJob(ref job.spellId, ref job.amounts));
    }

    private void ScrubCharacter(CharacterSaveData character)
    {
        character.unitId ??= "";
        character.assignedSpellIds ??= [];
        character.castingQueue?.ForEach(job => FillSpellJob(ref job.spellId, ref job.amounts));
        // Only negative levels and the very largest int are reset; the cap that SaveFormat puts on
        // building levels does not apply to characters.
        ZeroUnlessWithin(ref character.level, 0, int.MaxValue - 1);
        ScrubPosition(ref character.guardX, ref character.guardZ);
    }

    private static void FillSpellJob(ref string spellId, ref List<ResourceAmountSaveData> amounts)
    {
        spellId ??= "";
        amounts ??= [];
    }

    // The game rolls new offers and a new rival by itself.
    private void ScrubOffers(SaveData data)
    {
        // An unsound spell goes alone and the other offers stay, whereas a rival is dropped whole.
        data.spellsForResearch?.RemoveAll(spell => Fails(IsSound(spell)));
        if (data.currentRival is { } rival && Fails(IsSound(rival)))
            data.currentRival = null;
    }

    /// <summary>
    /// Only null fails; an empty text passes.
    /// </summary>
    private static bool IsSound(Spell spell) =>
        spell is { id: not null, name: not null, icon: not null, category: not null, description: not null, specs: not null };

    /// <summary>
    /// One bad hero, for example with level -1, makes the whole rival unsound. An empty hero list
    /// passes, since TrueForAll is true when there is nothing to test.
    /// </summary>
    private static bool IsSound(RivalProfileSaveData rival) =>
        rival is { rivalId: not null, rivalName: not null, heroes: not null } && Enum.IsDefined(rival.archetype)
        && rival.heroes.TrueForAll(hero => hero is { runtimeId: not null, heroId: not null, level: >= 0, stats: not null }
            && Enum.IsDefined(hero.characterType) && Enum.IsDefined(hero.targetPriority));

    /// <summary>
    /// The coordinates are judged apart, so (1500, 20) becomes (0, 20).
    /// </summary>
    private void ScrubPosition(ref float x, ref float z)
    {
        ZeroUnlessWithin(ref x, -FarthestPosition, FarthestPosition);
        ZeroUnlessWithin(ref z, -FarthestPosition, FarthestPosition);
    }

    /// <summary>
    /// Both bounds are allowed values. NaN fails either comparison and so becomes 0 too.
    /// </summary>
    private void ZeroUnlessWithin<T>(ref T value, T min, T max) where T : INumber<T>
    {
        if (Fails(value >= min && value <= max))
            value = T.Zero;
    }

    // Every failed test is followed by a change.
    private bool Fails(bool test)
    {
        // Or-ing keeps an earlier failure on record when later tests pass.
        _changed |= !test;
        return !test;
    }
}

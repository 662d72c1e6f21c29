/*
 * Chooses the heroes on offer and keeps their ids and expiry in the save. UpdateOffers takes one
 * of three paths: the fixed tutorial list, a full reroll, or a refill that keeps offers that are
 * still valid. The last two fill free places through DrawOffers, one weighted pick at a time. The
 * cells are built afterwards from the saved ids.
 */
namespace Tarvix.Game;

public sealed partial class UIPopupBarrack
{
    private const int MaxRecruitOffers = 3;

    /// <summary>One list serves every Barrack.</summary>
    private static List<string> Offers => Current.Save.barrackRecruitOfferHeroIds ??= [];

    /// <summary>Offers without an expiry count as expired.</summary>
    private static bool ShouldRerollOffers => GameTime.UtcNow.Ticks >= Current.Save.barrackRecruitNextRefreshUtcTicks;

    /// <summary>Draws a rarity by weight, among those that have a candidate, and then a hero of it.</summary>
    public static HeroGameData PickWeightedRecruitOffer(List<HeroGameData> candidates, List<HeroRarityWeightData>? weights)
    {
        // Needs at least one candidate. With weights 70, 25 and 5 and a roll of 80, 80 - 70 = 10
        // moves on and 10 - 25 = -15 picks the second rarity. Without a usable weight, the pick is
        // among all candidates.
        var usable = (weights ?? []).OfType<HeroRarityWeightData>()
            .Where(entry => entry.weight > 0 && candidates.Exists(hero => hero.rarity == entry.rarity))
            .ToList();
        var roll = GameRandom.Range(0, usable.Sum(entry => entry.weight));
        var pool = candidates;
        foreach (var entry in usable)
        {
            roll -= entry.weight;
            if (roll >= 0)
                continue;
            pool = candidates.FindAll(hero => hero.rarity == entry.rarity);
            break;
        }
        return pool[GameRandom.Range(0, pool.Count)];
    }

    private static bool IsHeroUnlocked(HeroGameData hero) =>
        Enum.IsDefined(hero.characterClass) && HeroDisplay.UnlockingLevel(hero.characterClass) >= hero.unlockLevel;

    /// <summary>
    /// Removes each drawn hero from the given list so that it is not drawn again; callers must pass
    /// a list they can spare. Ends below three when candidates run out.
    /// </summary>
    private static void DrawOffers(List<HeroGameData> candidates)
    {
        while (Offers.Count < MaxRecruitOffers && candidates.Count > 0)
        {
            var hero = PickWeightedRecruitOffer(candidates, Current.Settings.barracksRarityWeights);
            Offers.Add(hero.heroId);
            candidates.Remove(hero);
        }
    }

    /// <summary>
    /// A missing character list counts as owning no hero. A hero in this Barrack's training queue
    /// is ruled out too.
    /// </summary>
    private bool IsRecruitable(HeroGameData hero) =>
        !string.IsNullOrEmpty(hero.heroId) && IsHeroUnlocked(hero) &&
        Current.Save.characters?.Exists(saved => saved.heroId == hero.heroId) != true &&
        !(building is Barrack barrack && barrack._training.Any(job => job.heroId == hero.heroId));

    private List<HeroGameData> GetRecruitableHeroes() => [.. Current.Data.Heroes.Where(IsRecruitable)];

    private List<HeroGameData> GetSavedOfferHeroes() =>
        [.. Offers.Select(HeroDisplay.Find).OfType<HeroGameData>().Where(IsRecruitable)];

    /// <summary>True when there is something new to save.</summary>
    private bool UpdateOffers(bool forceRefresh, bool avoidCurrentOffers)
    {
        if (IsTutorialRecruitStep)
            return RollTutorialRecruitOffers();
        // Tutorial offers carry no expiry, so there only an empty list calls for a roll.
        if (!forceRefresh && !(IsTutorialMode ? Offers.Count == 0 : ShouldRerollOffers))
            return RefillRecruitOffers();
        RollRecruitOffers(avoidCurrentOffers);
        return true;
    }

    private void RollRecruitOffers(bool avoidCurrentOffers)
    {
        var candidates = GetRecruitableHeroes();
        // Has to be read before the list is cleared. With only two fresh heroes the draw uses all
        // candidates, so old offers may return.
        var fresh = candidates.FindAll(hero => !Offers.Contains(hero.heroId));
        Offers.Clear();
        DrawOffers(avoidCurrentOffers && fresh.Count >= MaxRecruitOffers ? fresh : candidates);
        // The 0 makes tutorial offers count as expired once the tutorial ends. The minimum of one
        // second keeps a zero setting from causing a reroll on each frame.
        Current.Save.barrackRecruitNextRefreshUtcTicks =
            IsTutorialMode ? 0 : GameTime.UtcNow.AddSeconds(Math.Max(1, Current.Settings.barracksRefresh)).Ticks;
    }

    /// <summary>
    /// Leaves the expiry alone: lost offers are replaced, but the countdown runs on.
    /// </summary>
    private bool RefillRecruitOffers()
    {
        List<string> before = [.. Offers];
        Current.Save.barrackRecruitOfferHeroIds = [.. GetSavedOfferHeroes().Select(hero => hero.heroId).Distinct()];
        DrawOffers(GetRecruitableHeroes().FindAll(hero => !Offers.Contains(hero.heroId)));
        return !Offers.SequenceEqual(before);
    }

    /// <summary>
    /// Takes the first three recruitable heroes in data order, without chance, so repeated calls
    /// give the same list and report no change.
    /// </summary>
    private bool RollTutorialRecruitOffers()
    {
        var save = Current.Save;
        List<string> offers = [.. GetRecruitableHeroes().Take(MaxRecruitOffers).Select(hero => hero.heroId)];
        var changed = save.barrackRecruitNextRefreshUtcTicks != 0 || !Offers.SequenceEqual(offers);
        (save.barrackRecruitOfferHeroIds, save.barrackRecruitNextRefreshUtcTicks) = (offers, 0);
        return changed;
    }
}

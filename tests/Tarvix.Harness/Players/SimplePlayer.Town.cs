/*
 * Grows the town by one action per call. TendTheTown puts things at their posts first, then tries
 * to spend, and stops at the first attempt that returns true. PlayUntil counts that as growth and
 * turns to Fight only when all attempts return false, so an attempt with nothing to do must return
 * false or the player would never fight.
 */
using Tarvix.Game;
using Tarvix.Game.Content;

namespace Tarvix.Harness;

public sealed partial class SimplePlayer
{
    private const int MostJobsAtOnce = 2;

    // Spots that keep everything apart and within reach of a click.
    private static readonly Dictionary<BuildingType, Vector3[]> Plan = new()
    {
        [BuildingType.Barrack] = [new(4, 0, 15)],
        [BuildingType.Shrine] = [new(-4, 0, -10)],
        [BuildingType.Temple] = [new(-4, 0, 13)],
        [BuildingType.Mill] = [new(4, 0, -14)],
        [BuildingType.Tower] = [new(16, 0, 1), new(11, 0, 7), new(11, 0, -8), new(16, 0, 14), new(16, 0, -13), new(11, 0, 18)],
    };

    /// <summary>
    /// Ids of buildings and heroes already at their posts. An id enters only after Move succeeds,
    /// so a failed move is tried again on a later call.
    /// </summary>
    private readonly HashSet<string> _placed = [];

    private bool TendTheTown() => Place() || Buy() || Recruit() || Upgrade() || Research() || Cast();

    private bool Place()
    {
        if (PlaceAMiner())
            return true;
        foreach (var (type, spots) in Plan)
        {
            // Zip stops at the shorter list, so a seventh Tower has no spot and is not moved from
            // here.
            foreach (var (building, spot) in Buildings.Where(each => each.buildingType == type).Zip(spots))
            {
                if (!_placed.Contains(building.buildingId) && Move(building, spot))
                    return _placed.Add(building.buildingId);
            }
        }

        foreach (var (index, hero) in game.Heroes.Index())
        {
            // Indexes 0, 1, 2 and 3 give z 0, 1.1, -2.2 and 3.3, so heroes spread to alternate
            // sides. Warriors stand 3 further along x.
            var post =
                new Vector3(hero.characterType == CharacterType.Warrior ? 24.5f : 21.5f, 0, (index % 2 * 2 - 1) * 1.1f * index);
            if (!_placed.Contains(hero.unitId) && Move(hero, post))
                return _placed.Add(hero.unitId);
        }
        return false;
    }

    private bool Buy()
    {
        var wanted = Plan.Keys.Prepend(BuildingType.Miner).Where(BuildingManager.Instance.CanSpawnBuilding).ToList();
        if (wanted.Count == 0)
            return false;
        return Press("Build") && Press($"Build {wanted[0]}");
    }

    private bool Recruit()
    {
        var barrack = game.Building<Barrack>();
        var isAnyoneLeft = Current.Data.heroes.Exists(hero =>
            !barrack.IsHeroRecruitedOrQueued(hero) && HeroDisplay.UnlockingLevel(hero.characterClass) >= hero.unlockLevel);
        return isAnyoneLeft && barrack._training.Count == 0 && Open(barrack) && Press("Meet") && Press("Recruit");
    }

    // The cheapest first; a Tower's level is worth less than the economy's.
    private bool Upgrade()
    {
        // Only work paid in coins counts towards the limit.
        if (Buildings.Count(each => each.HasBuildWork && each.building.resourceTypeCost == ResourceType.Coin) >= MostJobsAtOnce)
            return false;
        // With the doubling, a Tower upgrade for 100 ranks as 200, behind a Crafter's for 150.
        return Buildings
            .Where(each => each is Miner or Crafter or Shrine or Tower && !each.HasBuildWork
                && each.Level < each.building.levels.Count)
            .OrderBy(each => each.GetNextLevel().cost * (each is Tower ? 2 : 1))
            .FirstOrDefault(each => Aim(each) is not null) is { } cheapest
            && Open(cheapest) && Press(cheapest is Tower ? "UPGRADE" : "Upgrade");
    }

    private bool Research() =>
        Buildings.OfType<Temple>().FirstOrDefault() is { IsBuilt: true, _researching.Count: 0 } temple
        && game.Save.spellsForResearch.Count > 0 && Open(temple) && Press("Research");

    /// <summary>
    /// Taking the hero with the fewest spells spreads them evenly, and nobody starts while another
    /// hero is still casting.
    /// </summary>
    private bool Cast() =>
        !game.Heroes.Exists(hero => hero.HasCastingSpellWork)
        && game.Heroes.Where(hero => hero.spells.Count < SpellManager.Instance._spells.Count && Aim(hero) is not null)
            .MinBy(hero => hero.spells.Count) is { } weakest
        && Open(weakest) && Press("Spells") && Press("Cast");
}

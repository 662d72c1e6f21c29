/*
 * Builds a Simulation from the active buildings and the save, runs it ahead, and returns the
 * completions that it recorded. CreateSimulation makes one snapshot per building, and for miners,
 * crafters and shrines also a producer that starts at its saved timer. The queues come from the
 * live buildings, while the amount already paid comes from the save where it has one.
 * Simulation.Run then lets the producers feed the snapshots, and each job that ends adds a
 * milestone. Save before calling, or timers and payments are out of step with the queues.
 */
namespace Tarvix.Game;

/// <summary>Predicts when the queued work will finish, by running a copy of the town ahead.</summary>
public static class OfflineProgressForecast
{
    /// <summary>The completions, earliest first. The producers' timers are read from the save, so save just before.</summary>
    public static List<OfflineCompletionMilestone> GetCompletionMilestones(float maxIdleSeconds, out bool allFinished)
    {
        // With no job queued the run is skipped, and the result is an empty list with allFinished
        // true.
        var simulation = CreateSimulation();
        if (simulation.HasUnfinishedJobs)
            simulation.Run(maxIdleSeconds);
        // Asked after the run, so it is false when a job needs longer than maxIdleSeconds or lacks
        // the material to end.
        allFinished = !simulation.HasUnfinishedJobs;
        return simulation.milestones;
    }

    /// <summary>
    /// Without a DataManager an empty save is used, so the balances are those of a new SaveData and
    /// each timer starts at 0.
    /// </summary>
    private static Simulation CreateSimulation()
    {
        var save = DataManager.Instance.Exists() ? Current.Save : new SaveData();
        var simulation = new Simulation { coins = save.coins, mana = save.mana, hard = save.hard };
        foreach (var building in OfflineProgressService.LiveBuildings().Where(each => each.Owner.ActiveSelf))
        {
            // Null and empty ids match nothing, so such a building goes on without a record. Where
            // two records share an id, the later one counts.
            var record = save.buildings?.FindLast(each => each.buildingId is { Length: > 0 } id && id == building.buildingId);
            var snapshot = CreateBuildingSnapshot(building, record);
            // No record means index 0 and timer 0, and a negative timer is raised to 0.
            var (index, timer) = (record?.producerDispatchIndex ?? 0, MathF.Max(record?.producerTimerProgress ?? 0, 0));
            simulation.buildings.Add(snapshot);
            switch (building)
            {
                case Miner miner:
                    // A crack decides what the miner yields. Without one the miner is still added,
                    // but the false flag keeps it from ever producing.
                    var crack = FindIntersectingCrack(miner);
                    var output = crack?.resourceType ?? miner.resourceTypeOut;
                    simulation.miners.Add(new(simulation, snapshot, output, crack is not null, timer));
                    break;
                case Crafter: simulation.crafters.Add(new(simulation, snapshot, ResourceType.Coin, index, timer)); break;
                case Shrine: simulation.shrines.Add(new(simulation, snapshot, ResourceType.Mana, index, timer)); break;
            }
        }
        return simulation;
    }

    /// <summary>
    /// Finds the crack by overlapping bounds. When several overlap the miner, the first in the
    /// manager's list is taken. Null when there is no manager or the miner has no collider.
    /// </summary>
    private static Crack? FindIntersectingCrack(Miner miner)
    {
        if (!ResourceManager.Instance.Exists() || miner.Owner.Get<Collider>() is not { } footprint)
            return null;
        return ResourceManager.Instance.cracks.FirstOrDefault(crack =>
            crack.Exists() && crack.Owner.ActiveSelf && crack.Owner.Get<Collider>() is { } body
            && body.Bounds.Intersects(footprint.Bounds));
    }

    private static BuildingStateSnapshot CreateBuildingSnapshot(Building building, BuildingSaveData? saveData)
    {
        var snapshot = new BuildingStateSnapshot
        {
            buildingType = building.buildingType,
            data = building.building,
            state = building.state,
            upgradeActive = building.upgradeActive,
            level = building.Level,
            buildStorage = new(building._buildStorage),
            buildingRequirements = new(building._buildingRequirements),
        };
        switch (building)
        {
            // Trainings go in before casts, and both calls pass the same held amounts. AddJobs
            // takes a payment only for the first job, so the cast payment counts only when no
            // training was added.
            case Hole hole:
                var paidInHole = saveData?.holeTrainingQueue?.FirstOrDefault()?.amounts;
                AddTrainings(snapshot, hole._training, hole._amounts, paidInHole, namesHeroes: false);
                var paidInCast = saveData?.holeCastingQueue?.FirstOrDefault()?.amounts;
                AddJobs(snapshot, hole._casting.Select(CastJob), hole._amounts, paidInCast);
                break;
            case Barrack barrack:
                var paid = saveData?.barrackTrainingQueue?.FirstOrDefault()?.amounts;
                AddTrainings(snapshot, barrack._training, barrack._amounts, paid, namesHeroes: true);
                AddHeroCasts(snapshot, barrack);
                break;
            case Temple temple:
                var researches = temple._researching.Select(job => SpellJob(job.spell, job.price));
                AddJobs(snapshot, researches, temple._amounts, saveData?.templeResearchQueue?.FirstOrDefault()?.amounts);
                break;
            case Mill mill:
                snapshot.millHardCurrencyRequested = mill.HardCurrencyRequested;
                break;
        }
        return snapshot;
    }

    /// <summary>
    /// Only what was paid toward the building's very first job is carried into the forecast: as the save has it when
    /// its record lists that job, else as the building holds it.
    /// </summary>
    private static void AddJobs(BuildingStateSnapshot snapshot, IEnumerable<JobSnapshot> jobs, List<Price>? held,
        List<ResourceAmountSaveData>? saved)
    {
        // Read before the jobs are added, to tell whether this call brings the first one. With one
        // training and one cast in a Hole, the training call sets the amounts, and the cast call
        // finds a job there and leaves them alone.
        var hadNone = snapshot.jobs.Count == 0;
        snapshot.jobs.AddRange(jobs);
        if (!hadNone || snapshot.jobs.Count == 0)
            return;
        foreach (var entry in held ?? [])
            snapshot.activeAmounts[entry.resourceType] = entry.amount;
        if (saved is null)
            return;
        // A saved list replaces the held amounts as a whole, so an empty one means that nothing is
        // paid yet. Only null keeps the held amounts.
        snapshot.activeAmounts.Clear();
        foreach (var entry in saved)
            snapshot.activeAmounts[entry.resourceType] = entry.amount;
    }

    /// <summary>
    /// Casts of the heroes who live in this barrack join its own queue, behind the trainings and in
    /// the order of the character list.
    /// </summary>
    private static void AddHeroCasts(BuildingStateSnapshot snapshot, Barrack barrack)
    {
        foreach (var hero in CharacterManager.Instance.Characters.Where(each => each.Exists() && each.HomeBuilding == barrack))
        {
            var saved = hero.GetSaveData()?.castingQueue?.FirstOrDefault()?.amounts;
            AddJobs(snapshot, hero.castingSpells.Select(CastJob), hero.castingAmounts, saved);
        }
    }

    /// <summary>
    /// Trainings without a price are left out, because TrainingJob reads the first price entry and
    /// would throw on an empty list.
    /// </summary>
    private static void AddTrainings(BuildingStateSnapshot snapshot, List<TrainingUnit> trainings, List<Price>? held,
        List<ResourceAmountSaveData>? saved, bool namesHeroes) =>
        AddJobs(snapshot, trainings.Where(job => job.price.Count > 0).Select(job => TrainingJob(job, namesHeroes)), held, saved);

    /// <summary>
    /// A hero's own name is used only for a barrack and only when it is not empty; otherwise the
    /// unit type names the job. Lower-casing is invariant, so the text is the same whatever the
    /// device's language.
    /// </summary>
    private static JobSnapshot TrainingJob(TrainingUnit job, bool namesHero)
    {
        var name = namesHero && job.barrackUnit is HeroGameData { name.Length: > 0 } hero
            ? hero.name
            : HeroDisplay.TypeName(job.unitType);
        return new(OfflineCompletionType.Unit, job.price[0].resourceType, job.price[0].amount, name.ToLowerInvariant(), name);
    }

    private static JobSnapshot CastJob(CastingSpell cast) => SpellJob(cast.spell, cast.castPrice);

    /// <summary>
    /// Spells are paid in mana, whether cast or researched, and carry a name but no lower-cased
    /// text.
    /// </summary>
    private static JobSnapshot SpellJob(Spell spell, float cost) =>
        new(OfflineCompletionType.Spell, ResourceType.Mana, cost, null, spell.name);
}

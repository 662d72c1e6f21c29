/*
 * Works out which job the panel's building or unit has waiting, what it costs and how to complete
 * it. The static ResolveWorkType reads the live state, and its result is stored in _workType. Cost
 * and FinishCurrentWork then switch on that stored type together with the building. Several of
 * their branches take the first entry of a queue, so the stored type must be renewed before they
 * are used. A new kind of work needs a branch in the resolver, in Cost and in FinishCurrentWork.
 */
namespace Tarvix.Game;

public sealed partial class UIInstantFinish
{
    public enum WorkType
    {
        None,
        InitialConstruction,
        BuildingUpgrade,
        HoleTraining,
        HoleCasting,
        BarrackTraining,
        TempleResearch,
        CharacterCasting,
    }

    private static bool InTutorial => TutorialManager.Instance.Exists() && TutorialManager.Instance.TutorialMode;

    /// <summary>
    /// First constructions are held back until the saved wave is above 0, whether or not the
    /// tutorial is running. The upgrade and training rules apply in tutorial mode alone, and
    /// casting and research are not held back.
    /// </summary>
    private bool IsProtectedByTutorial => _workType switch
    {
        WorkType.InitialConstruction => Current.Save.wave <= 0,
        WorkType.BuildingUpgrade => _building is Crafter { Level: 1 }
            && InTutorial && TutorialManager.Instance.CurStep == TutorialStepIndex.BUILD_WITH_CRAFTER,
        WorkType.HoleTraining or WorkType.BarrackTraining => InTutorial,
        _ => false,
    };

    /// <summary>
    /// The ratio is raised to at least 1 because InstantFinishPrice divides by it to count ads.
    /// </summary>
    private InstantFinishPrice Price =>
        new(Cost.Full, Cost.Remaining, Math.Max(1, Current.Settings.adsInstantBuildCurrencyRatio));

    /// <summary>
    /// For queued jobs the first entry alone is priced. A type that does not fit the building gives
    /// the default, with both amounts 0.
    /// </summary>
    private (ResourceType Type, float Full, float Remaining) Cost => (_workType, _building) switch
    {
        (WorkType.InitialConstruction or WorkType.BuildingUpgrade, { } site) => ConstructionCost(site),
        (WorkType.HoleTraining or WorkType.BarrackTraining, TrainingBuilding trainer) => TrainingCost(trainer),
        (WorkType.HoleCasting, Hole hole) => ManaCost(hole._casting[0].castPrice, hole),
        (WorkType.TempleResearch, Temple temple) => ManaCost(temple._researching[0].price, temple),
        (WorkType.CharacterCasting, _) =>
            (ResourceType.Mana, Math.Max(0, _character!.castingSpells[0].castPrice), _character.GetCurrentCastingRemaining()),
        _ => default,
    };

    /// <summary>
    /// An existing unit decides the result alone: if it is not casting, the answer is None whatever
    /// the building is doing. For a building the order of the cases is the priority, so a hole with
    /// both training and casting queued reports training.
    /// </summary>
    public static WorkType ResolveWorkType(Building? building, Character? character)
    {
        if (character.Exists())
            return character.HasCastingSpellWork ? WorkType.CharacterCasting : WorkType.None;
        return building switch
        {
            _ when !building.Exists() => WorkType.None,
            { state: BuildingState.Building } => WorkType.InitialConstruction,
            { upgradeActive: true } => WorkType.BuildingUpgrade,
            Hole { _training.Count: > 0 } => WorkType.HoleTraining,
            Hole { _casting.Count: > 0 } => WorkType.HoleCasting,
            Barrack { _training.Count: > 0 } => WorkType.BarrackTraining,
            Temple { _researching.Count: > 0 } => WorkType.TempleResearch,
            _ => WorkType.None,
        };
    }

    public static bool HasPendingWorkFor(Building? building, Character? character) =>
        ResolveWorkType(building, character) != WorkType.None;

    private static float Unpaid(float price, float delivered) => Math.Max(0, price - delivered);

    /// <summary>
    /// With 100 required and 30 in the build storage this gives 100 in full and 70 remaining. A
    /// resource missing from either table counts as 0, and delivering more than required leaves 0
    /// remaining.
    /// </summary>
    private static (ResourceType, float, float) ConstructionCost(Building site)
    {
        var type = site.building.resourceTypeCost;
        var required = Math.Max(0, site._buildingRequirements.GetValueOrDefault(type));
        return (type, required, Unpaid(required, site._buildStorage.GetValueOrDefault(type)));
    }

    /// <summary>
    /// Mana saved in the building counts as delivered towards the job.
    /// </summary>
    private static (ResourceType, float, float) ManaCost(float price, JobBuilding payee) =>
        (ResourceType.Mana, Math.Max(0, price), Unpaid(price, payee.GetSavedAmount(ResourceType.Mana)));

    /// <summary>The sums over the job's prices, under the first resource that is still owed.</summary>
    private static (ResourceType, float, float) TrainingCost(TrainingBuilding trainer)
    {
        // For prices of 50 coins and 30 mana with 50 coins saved, the result is mana, 80 in full
        // and 30 remaining.
        var prices = trainer._training[0].price;
        ResourceType? owed = null;
        float full = 0, remaining = 0;
        foreach (var price in prices)
        {
            var unpaid = Unpaid(price.amount, trainer.GetSavedAmount(price.resourceType));
            full += Math.Max(0, price.amount);
            remaining += unpaid;
            // A remainder within the epsilon is treated as rounding and does not name the owed
            // resource. The first resource that exceeds it is kept.
            if (unpaid > InstantFinishPrice.AdCostEpsilon)
                owed ??= price.resourceType;
        }
        // When nothing is owed, the first price still supplies the resource to display, and an
        // empty price list falls back to coins.
        return (owed ?? (prices is [var first, ..] ? first.resourceType : ResourceType.Coin), full, remaining);
    }

    private void ResolveWorkType() => _workType = Work;

    /// <summary>
    /// The callers have already taken the gems or the credit, so a job that matches no case here
    /// would be paid for and left unfinished. The cases must cover the same pairs as Cost.
    /// </summary>
    private void FinishCurrentWork()
    {
        switch (_workType, _building)
        {
            case (WorkType.InitialConstruction or WorkType.BuildingUpgrade, { } site):
                site.ShowAdForInstantUpgrade();
                break;
            case (WorkType.HoleTraining or WorkType.BarrackTraining, TrainingBuilding trainer):
                trainer.instantTrainUnit = true;
                trainer.GiveReward(AdType.InstantTrainUnit);
                break;
            case (WorkType.HoleCasting, Hole hole):
                hole.instantCastSpell = true;
                hole.GiveReward(AdType.InstantCastSpell);
                break;
            case (WorkType.TempleResearch, Temple temple):
                temple.instantResearchSpell = true;
                temple.GiveReward(AdType.InstantResearchSpell);
                break;
            case (WorkType.CharacterCasting, _):
                // The unit is not null here, because ResolveWorkType returns CharacterCasting just
                // for a unit that exists.
                _character!.InstantFinishCastingSpell();
                break;
        }
    }
}

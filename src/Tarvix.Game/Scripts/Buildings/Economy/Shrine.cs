/*
 * Decides which building or casting hero gets the next unit of mana. TrySendResources reads the
 * balance, collects the waiting buildings and characters, and passes both lists on to the round
 * robin in ServeNext, which serves at most one target per call. The lists are kept and refilled,
 * so they must be used before the next search.
 */
using System.Runtime.CompilerServices;

namespace Tarvix.Game;

/// <summary>Stores mana, and feeds it to buildings and to the heroes on whom a spell is being cast.</summary>
public sealed class Shrine : StorageBuilding
{
    private readonly List<Character> _casters = [];

    public override ResourceType Currency => ResourceType.Mana;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override void TrySendResources(bool directDelivery)
    {
        var (available, output) = (Balances.Of(Currency), building.resourceTypeOut);
        if (available <= 0)
            return;
        DispatchManaAcrossTargets(SyncDispatchTargets(output), FindCharactersThatNeedMaterial(output), available, directDelivery);
    }

    /// <summary>
    /// Searches afresh, and so refills the same lists that a dispatch uses.
    /// </summary>
    public int GetDispatchTargetCount(ResourceType resourceType) =>
        SyncDispatchTargets(resourceType).Count + FindCharactersThatNeedMaterial(resourceType).Count;

    /// <summary>The more targets wait, the faster the mana leaves.</summary>
    public override int GetCartSendDelayDivisor(ResourceType resourceType) => Math.Max(GetDispatchTargetCount(resourceType), 1);

    /// <summary>In the registry's order. The list is reused by the next call.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<Character> FindCharactersThatNeedMaterial(ResourceType resourceType)
    {
        _casters.Clear();
        // The list is cleared before this test, so a missing manager gives an empty result and not
        // the last one.
        if (!CharacterManager.Instance.Exists())
            return _casters;
        foreach (var character in CharacterManager.Instance.Characters)
        {
            if (character.Exists() && character.characterTeam == Team.Player && character.HasCastingSpellWork
                && character.NeedsMaterial(resourceType) > 0)
                _casters.Add(character);
        }
        return _casters;
    }

    /// <summary>
    /// Shrine is on the list too, so a Shrine that asks for the output resource can itself be a
    /// target.
    /// </summary>
    protected override bool Serves(BuildingType kind) =>
        kind is BuildingType.Barrack or BuildingType.Mill or BuildingType.Shrine or BuildingType.Temple;

    protected override void OnBuildMaterialTaken()
    {
        // Asked after the base class has taken the unit, so the one that completes the building
        // already counts.
        if (IsBuilt)
            ResourceManager.Instance.ShowManaResource();
    }

    protected override void RefreshOpenScreen()
    {
        if (PopupManager.Instance.shrinePopup is { Owner.ActiveSelf: true } screen)
            screen.UpdateData();
    }

    private void DispatchManaAcrossTargets(List<Building> buildings, List<Character> characters, int available,
        bool directDelivery)
    {
        // With two buildings, one hero and a balance of 5, a unit may join while fewer than 3 are
        // queued; with a balance of 1, only while none is. Direct delivery bypasses the queue, so
        // the limit does not apply to it.
        if (directDelivery || HasRoomInQueue(buildings.Count + characters.Count, available))
            ServeNext(buildings, characters, directDelivery);
    }
}

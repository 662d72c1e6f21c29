namespace Tarvix.Game;

/// <summary>Stores mana, and feeds it to buildings and to the heroes on whom a spell is being cast.</summary>
public sealed class Shrine : StorageBuilding
{
    private readonly List<Character> _casters = [];

    public override ResourceType Currency => ResourceType.Mana;

    /// <summary>In the registry's order. The list is reused by the next call.</summary>
    public override IReadOnlyList<Character> FindCharactersThatNeedMaterial(ResourceType resourceType)
    {
        _casters.Clear();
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

    protected override bool Serves(BuildingType kind) =>
        kind is BuildingType.Barrack or BuildingType.Mill or BuildingType.Shrine or BuildingType.Temple;

    protected override void OnBuildMaterialTaken()
    {
        if (IsBuilt)
            ResourceManager.Instance.ShowManaResource();
    }

    protected override void RefreshOpenScreen()
    {
        if (PopupManager.Instance.shrinePopup is { Owner.ActiveSelf: true } screen)
            screen.UpdateData();
    }
}

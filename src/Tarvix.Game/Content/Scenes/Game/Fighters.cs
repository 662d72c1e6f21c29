namespace Tarvix.Game.Content;

/// <summary>The managers of heroes, enemies and spells, with their templates.</summary>
public static class Fighters
{
    private static readonly CharacterType[] HeroTypes =
        [CharacterType.Warrior, CharacterType.Giant, CharacterType.Mage, CharacterType.WhiteMage];

    public static SceneObject Build()
    {
        var root = new SceneObject("Fighters");
        root.Add(new CharacterManager { characterList = [.. HeroTypes.Select(HeroRow)] });
        root.Add<EnemyManager>();
        root.Add<SpellManager>();
        return root;
    }

    private static CharacterList HeroRow(CharacterType type) =>
        new() { unitType = type, characterTemplate = HeroTemplates.Build(type), icon = Icons.Fight };
}

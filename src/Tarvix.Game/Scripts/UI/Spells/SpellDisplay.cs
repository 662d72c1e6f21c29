namespace Tarvix.Game;

/// <summary>What the spell screens look up. A saved id that names no enabled spell is left out everywhere.</summary>
public static class SpellDisplay
{
    public static Sprite? ManaIcon => ResourceManager.Instance.GetSpriteForResourceType(ResourceType.Mana);

    public static IEnumerable<Spell> Researched => Resolve(Current.Save.spells.Select(saved => saved.spellId));

    public static IEnumerable<Spell> Resolve(IEnumerable<string>? ids) =>
        (ids ?? []).Select(id => SpellManager.Instance.Spells.FirstOrDefault(spell => spell.id == id)).OfType<Spell>();

    public static Sprite? Icon(Spell spell) => HeroDisplay.FindIcon("Spells/" + spell.icon);
}

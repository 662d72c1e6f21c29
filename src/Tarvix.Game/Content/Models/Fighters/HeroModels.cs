using System.Collections.Concurrent;
using static Tarvix.Game.Content.Limbs;

namespace Tarvix.Game.Content;

/// <summary>The four animated hero models, each of which can be dressed as the three heroes of its type.</summary>
public static class HeroModels
{
    public static readonly CharacterType[] Types =
        [CharacterType.Warrior, CharacterType.Giant, CharacterType.Mage, CharacterType.WhiteMage];

    private static readonly ConcurrentDictionary<(CharacterType Type, int Variation), Sprite> Portraits = [];

    /// <summary>The portraits under the icon ids that the configuration gives its heroes.</summary>
    public static IEnumerable<IconData> NamedPortraits =>
        from type in Types
        from variation in VariationsOf(type)
        select new IconData($"hero.{type.ToString().ToLowerInvariant()}_{variation + 1}", Portrait(type, variation));

    public static IEnumerable<int> VariationsOf(CharacterType type) => Enumerable.Range(0, OutfitsOf(type).Length);

    public static float HeightOf(CharacterType type) => type == CharacterType.Giant ? 4.1f : 3.5f;

    /// <summary>Half the width that the hero covers on the ground.</summary>
    public static float RadiusOf(CharacterType type) => type == CharacterType.Giant ? 1.4f : 0.9f;

    /// <summary>A model that faces +z, with its <see cref="Animator"/> and <see cref="HeroVariations"/> on its root.</summary>
    public static SceneObject Build(CharacterType type, int variation = 0)
    {
        var outfits = OutfitsOf(type);
        var model = new SceneObject(type.ToString()) { LocalScale = new(type == CharacterType.Giant ? 1.35f : 0.95f) };
        model.AddBiped(outfits[variation]);
        model.FindDescendant(RightArm)!.AddChild(
            Muzzle, type == CharacterType.Giant ? new(0.42f, -1.45f, 0.3f) : MageOutfits.StaffTip);
        model.Add(new Animator { Machine = HeroClips.Of(type) });
        model.Add(new HeroVariations
        {
            meshes =
            [
                Varied(Body, outfit => outfit.Body),
                Varied(Head, outfit => outfit.Head),
                Varied(RightArm, outfit => outfit.RightArm),
                Varied(LeftArm, outfit => outfit.LeftArm),
                Varied(RightLeg, outfit => outfit.Leg),
                Varied(LeftLeg, outfit => outfit.Leg),
            ],
        });
        return model;

        MeshVariations Varied(string part, Func<Outfit, Mesh> mesh) =>
            new(model.FindDescendant(part)!.Require<MeshRenderer>(), [.. outfits.Select(mesh)]);
    }

    public static Sprite Portrait(CharacterType type, int variation = 0) => Portraits.GetOrAdd((type, variation), static hero =>
        new Sprite($"{hero.Type} {hero.Variation}", new ModelView(() => Build(hero.Type, hero.Variation))
        {
            Direction = new(-0.35f, -0.12f, -1),
            CloseUp = hero.Type switch
            {
                CharacterType.Giant => (new(0, 2.8f, 0), 3.7f),
                // Room above the head for the tall pointed hats.
                CharacterType.Mage => (new(0, 2.95f, 0), 3.5f),
                _ => (new(0, 2.5f, 0), 3f),
            },
        }));

    private static Outfit[] OutfitsOf(CharacterType type) => type switch
    {
        CharacterType.Giant => GiantOutfits.All,
        CharacterType.Mage => MageOutfits.Frost,
        CharacterType.WhiteMage => MageOutfits.Lightning,
        _ => WarriorOutfits.All,
    };
}

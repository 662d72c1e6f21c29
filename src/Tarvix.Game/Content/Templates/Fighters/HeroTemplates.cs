/*
 * Turns the common fighter into a hero by adding what a player clicks, reads and sees on it. Build
 * takes the Character from FighterTemplate, then fills its remaining fields and those of the
 * FighterSigns that came with it, so the order of its steps matters. Marker makes the flag
 * separately. Both hand back objects that are still switched off.
 */
namespace Tarvix.Game.Content;

/// <summary>The four types of hero, and the mark on the ground that they are sent to.</summary>
public static class HeroTemplates
{
    /// <summary>Small, because it also shifts the spots that an arena has kept clear of its buildings.</summary>
    private static readonly Vector3 InFrontOfHome = new(0, 0, -1.5f);

    private static readonly Mesh Flag = new MeshBuilder()
        .Ring(new(0, 0.08f, 0), 0.95f, 1.25f, 0, Color.White, 20).Glow()
        .Cylinder(default, 0.08f, 2.3f, Palette.DarkWood, 5)
        .Sheet(Palette.Blue, new(0, 2.3f, 0), new(1.2f, 1.9f, 0), new(0, 1.5f, 0)).Glow(0.5f)
        .Build();

    private static readonly Mesh Runes = new MeshBuilder()
        .Ring(new(0, 0.07f, 0), 1.4f, 1.58f, 0, Goods.Mana.Lighter(0.2f), 18).Glow()
        .Disc(new(0, 0.08f, 1.5f), 0.32f, Goods.Mana.Lighter(0.7f), 4).Glow().Around(6)
        .Build();

    private static readonly Mesh RivalRing = new MeshBuilder()
        .Ring(new(0, 0.07f, 0), 1.25f, 1.75f, 0, Color.Hex(0xF0281E), 16).Glow()
        .Disc(new(0, 0.07f, 1.8f), 0.42f, Color.Hex(0xF0281E), 3).Glow().Around(8)
        .Build();

    /// <summary>
    /// One full turn in 7 seconds; 360 degrees looks the same as 0, so the loop has no visible
    /// seam.
    /// </summary>
    private static readonly AnimationMachine Circling =
        new(new AnimationClip("Circle", 7, loops: true).RotateY(AnimationClip.Self, Key.Ramp(0, 360)));

    /// <summary>
    /// Finds its target by name, so the part added in Marker has to stay "Flag".
    /// </summary>
    private static readonly AnimationMachine Beating =
        new(new AnimationClip("Beat", 0.8f, loops: true).Scale("Flag", Key.Wave(0.07f, around: 1)));

    /// <summary>
    /// Bullet templates depend on the type: a warrior gets none, and a white mage has lightning but
    /// no separate powerup bullet.
    /// </summary>
    public static Character Build(CharacterType type)
    {
        var (model, height) = (HeroModels.Build(type), HeroModels.HeightOf(type));
        var hero = FighterTemplate.Around(model, type, Team.Player, (height, HeroModels.RadiusOf(type)), FighterTrees.Hero());
        var root = hero.Owner;
        var width = type == CharacterType.Giant ? 3.2f : 2;
        // Centred at half its height, so the box stands on the ground. BodySpacing looks this
        // collider up on the root and shifts it along with the drawn body.
        root.Add(new BoxCollider { Size = new(width, height, width), Center = new(0, height / 2, 0) });
        hero.spawnOffset = InFrontOfHome;
        hero.variations = model.Require<HeroVariations>();
        // Stacked above the health bar, which sits at height + 0.6: the ring comes at + 2 and the
        // work badge at + 4.
        hero.powerup = PowerupRing.AddTo(root, height + 2, type);
        hero.buildingUpgrade = WorkBadge.AddTo(root, height + 4);
        hero.showBulletBeforeShooting = type == CharacterType.Giant;
        (hero.bulletTemplate, hero.bulletPowerupTemplate) = type switch
        {
            CharacterType.Giant => (ProjectileTemplates.Rock(mega: false), ProjectileTemplates.Rock(mega: true)),
            CharacterType.Mage => (ProjectileTemplates.Frost(freezing: false), ProjectileTemplates.Frost(freezing: true)),
            CharacterType.WhiteMage => (ProjectileTemplates.Lightning(), null),
            _ => default((Bullet?, Bullet?)),
        };

        hero.effectSpell = root.AddChild(Sparks.Rising("Aura", Goods.Mana.Lighter(0.3f), rate: 5));
        hero.effectSpell.AddPart("Runes", Runes).Add(new Animator { Machine = Circling });

        // Already added by FighterTemplate.Around, which left these optional signs null;
        // FighterSigns skips those that remain so.
        var signs = root.Require<FighterSigns>();
        signs.healing = root.AddChild(Sparks.Rising("Healing", Color.White, rate: 4, Icons.Health));
        signs.surge = root.AddChild(Sparks.Rising("Surge", Palette.Gold, rate: 30));
        // Needs hero.powerup, so the ring must have been added before this.
        signs.ring = hero.powerup.Owner.FindDescendant(PowerupRing.Face);
        if (type == CharacterType.Warrior)
            signs.weapon = model.FindDescendant(Limbs.RightArm)!.AddChild(Sparks.Blaze());
        // Every hero gets the red ring; RivalColors switches it off in its first frame unless the
        // hero is a rival.
        root.Add(new RivalColors { hero = hero, ring = root.AddPart("Rival Ring", RivalRing) });
        return hero;
    }

    public static SceneObject Marker()
    {
        var marker = new SceneObject(nameof(CharacterMarker));
        marker.SetActive(false);
        marker.AddPart("Flag", Flag);
        marker.Add(new Animator { Machine = Beating });
        return marker.Add<CharacterMarker>().Owner;
    }
}

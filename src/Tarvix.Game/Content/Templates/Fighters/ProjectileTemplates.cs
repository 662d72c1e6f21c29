/*
 * Builds the templates for whatever flies or strikes, each under a root that starts switched off.
 * Rock, Frost and Fire go through Projectile, which makes a flying look and an impact for each
 * colour and keeps them as pairs on the Bullet. The tower's bolt has no Bullet and swaps its look
 * for its impact through an animation trigger instead. Lightning has no flying body, but a line
 * for each colour.
 */
namespace Tarvix.Game.Content;

/// <summary>Everything that is thrown, cast or shot. A projectile flies along +z; a hero's has a look per bullet type.</summary>
public static class ProjectileTemplates
{
    /// <summary>
    /// Names by which the Strike clip finds its parts; Look gives the first of them to each flying
    /// body.
    /// </summary>
    private const string Model = "Model", Impact = "Impact";

    private static readonly Color[] RockColors = [Palette.Stone, Color.Hex(0x6E9A58), Color.Hex(0xE8601F)];
    /// <summary>
    /// White, like the shard and the ball, so that the tint given in Look decides the colour and
    /// one mesh serves all variations.
    /// </summary>
    private static readonly Mesh Boulder = new MeshBuilder().Blob(default, new(0.55f), Color.White, 6, 0.2f).Build();
    private static readonly Mesh Shard =
        new MeshBuilder().Crystal(new(0, 0, -0.6f), 0.26f, 1.3f, Color.White).Turn(90).Glow(0.7f).Build();
    private static readonly Mesh Ball = new MeshBuilder().Sphere(default, 0.4f, Color.White, 6).Glow().Build();

    private static readonly Mesh Arrow = new MeshBuilder()
        .Rod(new(0, 0, -1.5f), default, 0.1f, 0.1f, Palette.DarkWood, 4)
        .Rod(new(0, 0, -0.2f), new(0, 0, 0.5f), 0.28f, 0, Palette.Gold, 4).Glow(0.6f)
        .Build();

    private static readonly AnimationMachine Tumbling =
        new(new AnimationClip("Tumble", 0.6f, loops: true).RotateX(AnimationClip.Self, Key.Ramp(0, 360)));

    /// <summary>
    /// Without a cross-fade, the impact replaces the arrow at once when "Destroyed" is triggered.
    /// </summary>
    private static readonly AnimationMachine Striking =
        new AnimationMachine(new AnimationClip("Fly"), new AnimationClip("Strike").Hide(Model).Show(Impact)) { CrossFade = 0 }
            .OnTrigger("Destroyed", "Strike");

    public static Bullet Rock(bool mega) => Projectile(mega ? "Mega Rock" : "Rock", RockColors, color =>
    {
        var rock = Look(Boulder, color, mega ? 1.9f : 1.1f);
        // The animator sits on the rock itself, so the crash effect beside it does not tumble
        // along.
        rock.Add(new Animator { Machine = Tumbling });
        return new(rock, Sparks.Crash(color, mega ? 3 : 1));
    });

    public static Bullet Frost(bool freezing) => Projectile(freezing ? "Deep Frost" : "Frost", MageOutfits.FrostColors,
        color => new(Look(Shard, color, freezing ? 1.6f : 1, trail: 0.9f), Sparks.Burst(color, freezing ? 1.7f : 1.1f)));

    public static Bullet Fire() => Projectile("Fire", [Palette.Fire],
        color => new(Look(Ball, color, 1, trail: 1.3f), Sparks.Burst(color, 0.9f)));

    public static SceneObject TowerBolt()
    {
        var bolt = Root("Tower Bolt");
        // A white tint leaves the arrow's own wood and gold as they are.
        bolt.AddChild(Look(Arrow, Color.White, 1, trail: 0.5f));
        bolt.AddChild(Sparks.Burst(Palette.Gold, 0.8f));
        bolt.Add(new Animator { Machine = Striking });
        return bolt;
    }

    public static EffectLightning Lightning()
    {
        var beam = Root("Lightning").Add<EffectLightning>();
        // Each colour gets its own child with its own line, in the order of LightningColors.
        foreach (var color in MageOutfits.LightningColors)
        {
            var look = beam.Owner.AddChild("Bolt");
            beam.bulletLightning.Add(look.Add(new BulletLightning
            {
                lineRenderer = look.Add(new LineRenderer { Color = color, Width = 0.22f }),
                lightningBolt = look.Add<LightningBolt>(),
            }));
        }
        return beam;
    }

    /// <summary>What a thieving dragon draws out of a storage building.</summary>
    public static ResourceCollecting Loot()
    {
        var loot = Root("Loot");
        loot.Add(new ParticleEmitter
        {
            Rate = 24,
            Lifetime = 0.4f,
            Radius = 0.6f,
            StartSize = 1.2f,
            EndSize = 0.6f,
            Sprite = Icons.Coin,
        });
        return loot.Add<ResourceCollecting>();
    }

    private static Bullet Projectile(string name, Color[] colors, Func<Color, BulletVariations> look)
    {
        // The spread runs the look function once per colour, right here, so the pairs parented
        // below are the very ones the Bullet holds. RockColors has three entries, which gives
        // three pairs and six children. The order of the colours is that of the variations, and
        // the first pair becomes the current one, so an empty colour array would fail at index 0.
        var projectile = Root(name).Add(new Bullet { bulletVariations = [.. colors.Select(look)] });
        foreach (var (flying, impact) in projectile.bulletVariations)
        {
            projectile.Owner.AddChild(flying!);
            projectile.Owner.AddChild(impact!);
        }
        (projectile.bullet, projectile.destroyed) = projectile.bulletVariations[0];
        return projectile;
    }

    private static SceneObject Look(Mesh mesh, Color tint, float scale, float trail = 0)
    {
        var look = new SceneObject(Model) { LocalScale = new(scale) };
        look.Add(new MeshRenderer { Mesh = mesh, Tint = tint });
        // A trail of 0, the default, adds no emitter, which is how rocks fly without one.
        if (trail > 0)
            look.Add(Sparks.Trail(tint, trail));
        return look;
    }

    private static SceneObject Root(string name)
    {
        var root = new SceneObject(name);
        // Keeps the template inactive while its parts are added and after it is returned.
        root.SetActive(false);
        return root;
    }
}

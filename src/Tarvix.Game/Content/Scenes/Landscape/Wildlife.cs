/*
 * Builds the scene branch that moves without any game logic: butterflies, ducks and a splash under
 * the waterfall. Build makes the root and hangs each animal on a hub from AddRound, which carries
 * it round in a circle, while AddSplash sets up two rings and a particle emitter. Meshes and
 * animation machines are static and shared; place, tint and pace sit on each creature's own
 * objects. Clips address their targets by child name, so the names in the clips and in the Add
 * methods must agree.
 */
namespace Tarvix.Game.Content;

/// <summary>What moves about the town by itself: butterflies, ducks, and the water below the fall.</summary>
public static class Wildlife
{
    private static readonly Lazy<Mesh> Wings = new(() => new MeshBuilder()
        .Sheet(Color.White, new(0, 0, 0.05f), new(0.26f, 0.2f, 0.34f), new(0.42f, 0.3f, 0.14f), new(0.24f, 0.18f, -0.26f))
        .Scale(1.4f).Glow(0.8f).MirrorX()
        .Box(default, new(0.06f, 0.06f, 0.34f), Palette.Wood)
        .Build());

    private static readonly Lazy<Mesh> Duck = new(() => new MeshBuilder()
        .Ellipsoid(new(0, 0.12f, 0), new(0.32f, 0.26f, 0.48f), Color.White, 6)
        .Rod(new(0, 0.18f, -0.25f), new(0, 0.45f, -0.65f), 0.18f, 0, Color.White, 4)
        .Sphere(new(0, 0.52f, 0.3f), 0.21f, Color.White, 6)
        .Box(new(0, 0.43f, 0.56f), new(0.18f, 0.09f, 0.22f), Palette.Fire)
        .Build());

    private static readonly Lazy<Mesh> Ripple = new(() => new MeshBuilder()
        .Ring(default, 0.92f, 1, 0, Color.White, 16).Glow()
        .Build());

    /// <summary>
    /// Writes only the alpha of the tint and carries its colour over, so a clip can fade a ring
    /// without recolouring it.
    /// </summary>
    private static readonly AnimatedValue Opacity = AnimatedValue.Of<MeshRenderer>(
        mesh => mesh.Tint.A, (mesh, alpha) => mesh.Tint = mesh.Tint with { A = alpha });

    private static readonly AnimationMachine Flutter = new(new AnimationClip("Flutter", 1.5f, loops: true)
        .ScaleX("Wings", Key.Wave(0.35f, cycles: 6, around: 0.65f))
        .MoveY("Wings", Key.Wave(0.25f)));

    /// <summary>
    /// A lap takes 16 seconds at pace 1, and 16 / 0.45, about 36, for the duck family. The sideways
    /// wave runs three whole cycles in each lap, which bends the path off a true circle yet lets
    /// the loop close without a jump.
    /// </summary>
    private static readonly AnimationMachine Roam = new(new AnimationClip("Roam", 16, loops: true)
        .RotateY("Round", Key.Ramp(0, -360))
        .MoveX("Round", Key.Wave(0.35f, cycles: 3)));

    /// <summary>
    /// Inner ends at scale 1.7 and alpha 0.4, just where Outer begins. At each restart Outer thus
    /// takes over the ring that Inner leaves, and the eye follows one ripple out to 2.5. Change
    /// these values in pairs, or the ripple jumps every 2.4 seconds.
    /// </summary>
    private static readonly AnimationMachine Spread = new(new AnimationClip("Spread", 2.4f, loops: true)
        .Scale("Inner", Key.Ramp(0.9f, 1.7f)).Value("Inner", Opacity, Key.Ramp(0.7f, 0.4f))
        .Scale("Outer", Key.Ramp(1.7f, 2.5f)).Value("Outer", Opacity, Key.Ramp(0.4f, 0)));

    public static SceneObject Build()
    {
        var root = new SceneObject("Wildlife");
        AddButterfly(root, new(-7, 1.6f, 13), Palette.Lamplight, pace: 1.3f);
        AddButterfly(root, new(-3, 1.4f, -17), Palette.Pink, pace: 1.1f);
        AddButterfly(root, new(17, 1.5f, -16), Color.White, pace: 1.5f);
        AddButterfly(root, new(30, 1.6f, 13), Palette.Autumn, pace: 1.2f);

        AddRound(root, new(17.6f, 0, 19.4f), pace: 0.6f).AddPart("Duck", Duck, new(1.1f, 0, 0));
        var family = AddRound(root, new(25, 0, -26), pace: 0.45f);
        family.AddPart("Duck", Duck, new(2, 0, 0));
        // 1.75 out and 1.1 back is about 2.07 from the centre, close to the parent's 2, so the
        // duckling trails on nearly the same circle.
        var duckling = family.AddPart("Duckling", Duck, new(1.75f, 0, -1.1f));
        duckling.LocalScale = new(0.6f);
        duckling.Require<MeshRenderer>().Tint = Palette.Lamplight;

        AddSplash(root.AddChild("Splash", new(TownTerrain.WaterfallX, 0.04f, 20.4f)));
        return root;
    }

    private static void AddButterfly(SceneObject root, Vector3 center, Color color, float pace)
    {
        var butterfly = AddRound(root, center, pace).AddChild("Butterfly", new(2.6f, 0, 0));
        butterfly.AddChild("Wings").Add(new MeshRenderer { LazyMesh = Wings, Tint = color, CastsShadow = false });
        butterfly.Add(new Animator { Machine = Flutter, Speed = pace });
    }

    /// <summary>A hub that carries whatever stands on its +x side round in a circle, heading along +z.</summary>
    private static SceneObject AddRound(SceneObject root, Vector3 center, float pace)
    {
        // The haunt holds the centre and the animator, and the clip moves only its child, so the
        // motion cannot overwrite the place given here.
        var haunt = root.AddChild("Haunt", center);
        haunt.Add(new Animator { Machine = Roam, Speed = pace });
        return haunt.AddChild("Round");
    }

    private static void AddSplash(SceneObject splash)
    {
        splash.AddChild("Inner").Add(new MeshRenderer { LazyMesh = Ripple, CastsShadow = false });
        splash.AddChild("Outer").Add(new MeshRenderer { LazyMesh = Ripple, CastsShadow = false });
        splash.Add(new Animator { Machine = Spread });
        splash.Add(new ParticleEmitter
        {
            Rate = 9,
            Shape = EmitterShape.Disc,
            Radius = 1.2f,
            Spread = 35,
            Speed = 3,
            Gravity = 4,
            StartSize = 0.45f,
            EndSize = 0.2f,
        });
    }
}

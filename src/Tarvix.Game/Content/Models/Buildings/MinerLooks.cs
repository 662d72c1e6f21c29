/*
 * Builds the mine as a tree of parts: the pithead, a wheel from level 3, a worker who holds the
 * pick as a child, and a seam that holds the sparks and both cracks. Each level has its own meshes
 * for the first four, made on first use. Motion idles until its Working condition holds, then
 * plays the work clip, and it reaches the parts by name. WheelHeight is shared by Build and
 * Headframe so that the wheel sits at the top of its frame.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A little miner at a rock, before a pithead that grows from a tent to a gilded winding tower.</summary>
public static class MinerLooks
{
    private const int Levels = 6;
    private const int FirstWithWheel = 3;

    private static readonly Vector3 Pit = new(-0.2f, 0, 0.85f);
    // In front of the middle, where the tutorial's hand points at a Miner.
    private static readonly Vector3 WorkerSpot = new(0.2f, 0.05f, -0.95f);
    private static readonly Vector3 Boulder = new(1.75f, 0, -1);
    /// <summary>
    /// Read at level - 1, so it needs as many colours as there are Levels.
    /// </summary>
    private static readonly Color[] Liveries = [Straw, Red, Leaf, Blue, Purple, Color.Hex(0xB8283E)];

    private static readonly LevelMeshes Pitheads = new(Pithead);
    private static readonly LevelMeshes Workers = new(Worker);
    private static readonly LevelMeshes Picks = new(Pick);
    /// <summary>
    /// The scale runs from 0.63 at level 3, the first with a wheel, to 0.81 at level 6.
    /// </summary>
    private static readonly LevelMeshes Wheels = new((mesh, level) =>
        mesh.Cog(default, level < 4 ? LightWood : level < 6 ? Steel : Gold).Scale(0.45f + level * 0.06f));

    private static readonly Lazy<Mesh> MineralSeam = Seam(ResourceType.Mineral);
    private static readonly Lazy<Mesh> TearSeam = Seam(ResourceType.Tear);

    /// <summary>
    /// In the work clip the blow lands at 0.54: the pick and the worker's lean reach their lowest
    /// there, the sparks appear, and the seam swells until 0.58. Shift one of these times and the
    /// others must follow. Idle hides the seam, and with it the sparks and cracks below it. The
    /// pick's and worker's keys end where they began, so each stroke runs into the next.
    /// </summary>
    private static readonly AnimationMachine Motion = new AnimationMachine(
            new AnimationClip("Idle", 3, loops: true)
                .Hide("Seam")
                .ScaleY("Worker", Key.Wave(0.025f, 2, around: 1))
                .RotateY("Worker", 25, 60, 60, 25, 25)
                .RotateX("Pick", Key.Wave(3, 2, around: 4)),
            new AnimationClip("Work", 0.8f, loops: true)
                .Show("Seam")
                .RotateX("Pick", (0, 0), (0.42f, 100), (0.54f, -4, Ease.In), (0.62f, 8), (0.8f, 0))
                .RotateX("Worker", (0, -6), (0.42f, 12), (0.54f, -14, Ease.In), (0.8f, -6))
                .Scale("Seam", (0.53f, 1), (0.58f, 1.25f), (0.75f, 1))
                .Show("Sparks", from: 0.54f)
                .RotateZ("Wheel", Key.Ramp(0, -90)))
        .While("Working", "Work");

    public static void Build(SceneObject look, int level)
    {
        // Levels above 6 look like 6. Without this cap Liveries would be read past its end.
        level = Math.Min(level, Levels);
        var pithead = look.AddPart("Pithead", Pitheads[level]).AddPressBox(Boulder, new(0.7f, 0.45f, 0.6f));
        // The tent gets a low wide box with a narrow one inside it, to follow its slope; the shaft
        // house gets a full block with a smaller one for the roof.
        if (level == 1)
            pithead.AddPressBox(Pit, new(2.2f, 0.25f, 1.5f)).AddPressBox(Pit, new(1.1f, 1.2f, 1.5f));
        else
            pithead.AddPressBox(Pit, new(2.3f, 1.6f, 1.6f)).AddPressBox(Pit with { Y = 1.6f }, new(1.2f, 0.45f, 1.6f));
        // Hangs 0.15 in front of the frame's legs, which meet at z -0.2 within the pit's group.
        if (level >= FirstWithWheel)
            look.AddPart("Wheel", Wheels[level], Pit + new Vector3(0, WheelHeight(level), -0.35f));

        var worker = look.AddPart("Worker", Workers[level], WorkerSpot)
            .AddPressBox(new(0, 0.3f, 0), new(0.5f, 1.45f, 0.5f));
        // The worker's mesh faces negative z. The boulder lies almost straight along positive x
        // from WorkerSpot, and -92 degrees turns him to it.
        worker.LocalRotation = Rotations.Euler(0, -92, 0);
        // As a child of the worker, the pick follows his lean and adds its own swing, pivoting at
        // shoulder height.
        worker.AddPart("Pick", Picks[level], new(0, 0.95f, 0));

        // Parent of the sparks and both cracks, so showing, hiding or scaling it in the clip acts
        // on them together.
        var seam = look.AddChild("Seam", Boulder with { Y = 0.4f });
        seam.AddChild("Sparks", new(-0.3f, 0.3f, -0.2f)).Add(new ParticleEmitter
        {
            Burst = 7,
            Lifetime = 0.26f,
            Speed = 7,
            Spread = 65,
            StartSize = 0.4f,
            EndSize = 0.15f,
            StartColor = Lamplight,
            Glow = 0.5f,
        });
        seam.AddPart("CrackGreen", MineralSeam);
        // Both cracks share one spot. Blue starts inactive, so green alone shows with the seam at
        // first.
        seam.AddPart("CrackBlue", TearSeam).SetActive(false);
        look.Add(new Animator { Machine = Motion });
    }

    /// <summary>
    /// Hands back an unbuilt mesh, which is made when its value is first read.
    /// </summary>
    private static Lazy<Mesh> Seam(ResourceType type) => new(() => new MeshBuilder().Heap(default, type).Scale(0.85f).Build());

    private static float WheelHeight(int level) => 2.3f + level * 0.17f;

    /// <summary>
    /// The lamp post is drawn at every level, after the tent or the shaft, in the pit's own
    /// coordinates.
    /// </summary>
    private static void Pithead(MeshBuilder mesh, int level) => mesh
        .Rock(Boulder, new(1.25f, 0.7f, 1.15f), DarkStone).FadeUp(Stone)
        .Group(Pit, pit =>
        {
            if (level == 1)
                Tent(pit);
            else
                Shaft(pit, level);
            if (level >= FirstWithWheel)
                Headframe(pit, level);
            pit.Box(new(1.65f, 0, 0), new(0.14f, 2, 0.14f), DarkWood)
                .Box(new(1.65f, 1.9f, -0.2f), new(0.12f, 0.12f, 0.6f), DarkWood)
                .Box(new(1.65f, 1.35f, -0.42f), new(0.3f, 0.36f, 0.3f), Lamplight).Glow()
                .TaperedBox(new(1.65f, 1.71f, -0.42f), new(0.44f, 0.2f, 0.44f), 0.2f, Iron);
        })
        .ShadeBase(0.8f, 0.15f);

    private static void Tent(MeshBuilder mesh) => mesh
        .GableRoof(new(0, 0.25f, 0), new(2.3f, 1.75f, 1.6f), Red, Plaster, 0.15f, 0.12f)
        .Box(default, new(2.3f, 0.25f, 1.6f), Plaster)
        .Extrude(new(0, 0, -0.8f), 0.06f, Ink, new(-0.5f, 0), new(0, 1.45f), new(0.5f, 0))
        .Box(new(0, 2, -0.8f), new(0.12f, 0.5f, 0.12f), DarkWood);

    private static void Shaft(MeshBuilder mesh, int level)
    {
        // Wood with dark frames at levels 2 and 3, stone with dark frames at 4, stone with gold at
        // 5, and plaster with gold at 6.
        var (wall, frame) = level < 4 ? (LightWood, DarkWood) : (level < 6 ? Stone : Plaster, level < 5 ? DarkWood : Gold);
        mesh.Box(default, new(2.4f, 1.6f, 1.7f), wall)
            .Box(default, new(2.55f, 0.3f, 1.8f), DarkStone)
            .Box(new(0, 0, -0.87f), new(1.2f, 1.35f, 0.1f), Ink)
            .Box(new(0.7f, 0, -0.9f), new(0.24f, 1.4f, 0.24f), frame).MirrorX()
            .Box(new(0, 1.32f, -0.9f), new(1.9f, 0.24f, 0.28f), frame)
            .Box(new(1.2f, 0.75f, 0), new(0.06f, 0.5f, 0.55f), Lamplight).Glow(0.6f);
        // Shaft starts at level 2, so the gable is that level's alone. From 3 on the roof has a
        // flat top at 2.15, and the headframe's legs start at 2, sunk into it.
        if (level < FirstWithWheel)
            mesh.GableRoof(new(0, 1.6f, 0), new(2.4f, 0.95f, 1.7f), Red, wall, 0.22f, 0.18f);
        else
            mesh.TaperedBox(new(0, 1.6f, 0), new(2.9f, 0.55f, 2.15f), 0.62f, Liveries[level - 1]);
    }

    private static void Headframe(MeshBuilder mesh, int level)
    {
        var top = WheelHeight(level);
        var frame = level < 4 ? DarkWood : Iron;
        mesh.Beam(new(0.7f, 2, -0.2f), new(0, top + 0.1f, -0.2f), 0.2f, frame).MirrorX()
            .Beam(new(0, 2, 0.6f), new(0, top, -0.2f), 0.2f, frame);
        if (level < 5)
            return;
        mesh.Group(new(1.05f, 1.7f, 0.6f), flag => flag
            .Cylinder(default, 0.06f, 2.2f, Gold, 4)
            .Extrude(new(0, 1.55f, 0), 0.05f, level < 6 ? Purple : Red, new(0, 0), new(0, 0.6f), new(0.85f, 0.3f)));
        // Mirrors the flag group just added, giving level 6 a second flag. A shape drawn in
        // between would be mirrored in its place.
        if (level == Levels)
            mesh.MirrorX();
    }

    /// <summary>
    /// The beard is a cone, which points up as drawn; the turn of 196 degrees hangs it from the
    /// face. It goes from reddish to pale at level 4.
    /// </summary>
    private static void Worker(MeshBuilder mesh, int level) => mesh
        .Box(new(0.2f, 0, -0.06f), new(0.3f, 0.3f, 0.48f), DarkWood).MirrorX()
        .Frustum(new(0, 0.28f, 0), 0.48f, 0.36f, 0.8f, Blue)
        .Cylinder(new(0, 0.48f, 0), 0.47f, 0.13f, DarkWood)
        .Sphere(new(0, 1.42f, 0), 0.48f, Skin)
        .Cone(new(0, 1.27f, -0.26f), 0.34f, 0.58f, level < 4 ? Autumn.Darker(0.15f) : Bone, 6).Turn(x: 196)
        .Sphere(new(0, 1.34f, -0.5f), 0.11f, Skin.Darker(0.1f), 5)
        .Box(new(0.18f, 1.38f, -0.42f), new(0.1f, 0.16f, 0.1f), Ink).MirrorX()
        .Group(new(0, 1.64f, 0.04f), helmet => helmet
            .Cylinder(default, 0.56f, 0.07f, Gold.Darker(0.1f))
            .Dome(default, 0.48f, 0.45f, Gold)
            .Rod(new(0, 0.24f, -0.3f), new(0, 0.24f, -0.53f), 0.14f, 0.15f, Color.White).Glow()).Turn(x: 14);

    /// <summary>
    /// The origin lies between the shoulders, so a turn about x moves arms, hands and tool as one.
    /// The tool points along negative z, which makes a positive angle lift it: 100 in the work clip
    /// is a full swing overhead.
    /// </summary>
    private static void Pick(MeshBuilder mesh, int level) => mesh
        .Rod(new(0.42f, 0, 0), new(0.1f, -0.1f, -0.58f), 0.16f, 0.12f, Red).MirrorX()
        .Sphere(new(0, -0.1f, -0.62f), 0.18f, Skin, 6)
        .Beam(new(0, -0.14f, -0.4f), new(0, 0.08f, -1.5f), 0.12f, Wood)
        .Group(new(0, 0.06f, -1.4f), head => head
            .Rod(default, new(0, 0.6f, 0.25f), 0.17f, 0, level < 5 ? Steel : Gold, 4)
            .Rod(default, new(0, -0.65f, 0.05f), 0.17f, 0, level < 5 ? Steel : Gold, 4));
}

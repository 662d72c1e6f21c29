/*
 * Assembles the crafter's scene object in Build: a still mesh for the level, moving parts, chimney
 * smoke, press boxes and the animator. The still mesh comes from Works, which runs Draw once for a
 * level and then reuses the result. Hammer, Cog and Coin are separate parts because the clip turns
 * them, and it finds them by the names given to AddPart. Eaves and ChimneyHeight feed both the
 * drawing and the placing of parts and press boxes, so the two stay in step as the building grows.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

/// <summary>A cottage forge that gains something at every level, and ends as a domed mint.</summary>
public static class CrafterLooks
{
    private const int Levels = 10;
    private const int FirstWithCog = 3, FirstWithUpstairs = 4, FirstWithTurret = 6, FirstMint = 8;
    /// <summary>
    /// Front is the z of the hall's front wall within its own group, -1.8; negative z is the side
    /// with the door.
    /// </summary>
    private const float HallWidth = 3.7f, HallDepth = 3.6f, Front = -HallDepth / 2;

    /// <summary>
    /// These three spots are the origins of the groups in Draw, and Build places the moving parts
    /// from them too, so moving one takes its hammer, cog, coin or smoke along.
    /// </summary>
    private static readonly Vector3 HallSpot = new(-0.75f, 0, 0.6f);
    private static readonly Vector3 FurnaceSpot = new(1.95f, 0, -0.1f);
    private static readonly Vector3 AnvilSpot = new(1.05f, 0, -2.2f);

    private static readonly LevelMeshes Works = new(Draw);

    /// <summary>
    /// The origin is the pivot, near the handle's end, with the head 1.15 to its left. Build hangs
    /// it 1.15 right of and above the anvil, so the head comes down at the anvil's centre, its
    /// underside at 0.85, just over the hot metal that ends at 0.84.
    /// </summary>
    private static readonly Lazy<Mesh> Hammer = new(() => new MeshBuilder()
        .Beam(new(0.3f, 0, 0), new(-1.2f, 0, 0), 0.17f, LightWood)
        .BevelledBox(new(-1.15f, -0.3f, 0), new(0.48f, 0.65f, 0.48f), 0.07f, Steel)
        .Build());

    private static readonly Lazy<Mesh> Cog = new(() => new MeshBuilder().Cog(default, Gold).Scale(0.75f).Build());
    private static readonly Lazy<Mesh> Coin = new(() => new MeshBuilder().Medal(default).Scale(0.7f).Build());

    /// <summary>
    /// Four blows, one a second, fill the 4 second loop. The ramps end on a full turn, so the loop
    /// restarts without a jump. The same clip serves the levels that have no Cog or Coin part.
    /// </summary>
    private static readonly AnimationMachine Motion = new(new AnimationClip("Work", 4, loops: true)
        .RotateZ("Hammer", [.. Enumerable.Range(0, 4).SelectMany(Blow)])
        .RotateZ("Cog", Key.Ramp(0, 360))
        .RotateY("Coin", Key.Ramp(0, 360)));

    public static void Build(SceneObject look, int level)
    {
        // Levels past 10 get the look and the mesh of level 10. Nothing is raised at the low end,
        // so levels are expected to start at 1.
        level = Math.Min(level, Levels);
        AddPressBoxes(look.AddPart("Works", Works[level]), level);
        look.AddPart("Hammer", Hammer, AnvilSpot + new Vector3(1.15f, 1.15f, 0));
        if (level >= FirstWithCog)
            look.AddPart("Cog", Cog, FurnaceSpot + new Vector3(0, 2.75f, -0.62f));
        // From level 9. At eaves of 3.7 the coin's origin is at 6.9, half a unit over the dome's
        // spike, which ends at 6.4.
        if (level >= Levels - 1)
            look.AddPart("Coin", Coin, HallSpot with { Y = Eaves(level) + 3.2f });
        // Starts 0.3 above ChimneyHeight, clear of the chimney's cap, and so rises with the level:
        // 4.12 at level 1, 6.1 at level 10.
        look.AddChild("Smoke", FurnaceSpot with { Y = ChimneyHeight(level) + 0.3f }).Add(new ParticleEmitter
        {
            Rate = 3,
            Lifetime = 2.4f,
            Speed = 1.3f,
            Spread = 14,
            StartSize = 0.8f,
            EndSize = 2,
            StartColor = Color.Hex(0xF4F0EA, 0.85f),
        });
        look.Add(new Animator { Machine = Motion });
    }

    private static void AddPressBoxes(SceneObject works, int level)
    {
        var eaves = Eaves(level);
        works.AddPressBox(HallSpot, new(HallWidth, eaves, HallDepth))
            .AddPressBox(FurnaceSpot, new(1.8f, 1.6f, 1.9f))
            .AddPressBox(FurnaceSpot with { Y = 1.6f }, new(0.8f, ChimneyHeight(level) - 1.6f, 0.8f));
        // The gable is covered by one box of half the hall's width, the dome by two that narrow as
        // they rise.
        if (level < FirstMint)
            works.AddPressBox(HallSpot with { Y = eaves }, new(HallWidth / 2, 0.85f, HallDepth));
        else
            works.AddPressBox(HallSpot with { Y = eaves }, new(2, 1.1f, 1)).AddPressBox(HallSpot with { Y = eaves + 1.1f }, new(1.6f, 0.6f, 1));
        // The spot and the height repeat those in Draw and Turret, so a change there has to be
        // made here as well.
        if (level >= FirstWithTurret)
            works.AddPressBox(new(-2.6f, 0, -1.3f), new(0.9f, 3.9f + level * 0.1f, 0.9f));
    }

    /// <summary>
    /// For second 2 the keys fall at 2, 2.7 and 2.82: a slow lift, then a fast drop, then a rest
    /// until 3. The head lies on the negative x side, so a negative angle raises it.
    /// </summary>
    private static Key[] Blow(int second) => [(second, 0), (second + 0.7f, -42), (second + 0.82f, 0, Ease.In)];

    /// <summary>
    /// Grows from 2.3 to 2.5 over levels 1 to 3, then jumps to 3.7 for the upper floor and stays
    /// there.
    /// </summary>
    private static float Eaves(int level) => level < FirstWithUpstairs ? 2.2f + level * 0.1f : 3.7f;

    private static float ChimneyHeight(int level) => 3.6f + level * 0.22f;

    private static void Draw(MeshBuilder mesh, int level)
    {
        // Each group draws around its own origin. Calls such as Scale act on the shape just before
        // them, so their place in the chain matters: here the scale is for the coin heap alone.
        mesh.BevelledBox(new(0.1f, -0.1f, -0.1f), new(5.9f, 0.2f, 5.5f), 0.08f, level < 5 ? Soil.Lighter(0.25f) : Stone)
            .Group(HallSpot, hall => Hall(hall, level))
            .Group(FurnaceSpot, furnace => Furnace(furnace, level))
            .Group(AnvilSpot, Anvil)
            .Heap(new(-2.15f, 0.1f, -2.35f), ResourceType.Coin).Scale(0.8f + level * 0.05f);
        if (level >= 2)
            mesh.Box(new(2.45f, 0, 1.5f), new(1, 0.75f, 1), Wood).Heap(new(2.45f, 0.75f, 1.5f), ResourceType.Mineral);
        if (level >= FirstWithTurret)
            mesh.Group(new(-2.6f, 0, -1.3f), turret => Turret(turret, level));
        mesh.ShadeBase(1, 0.15f);
    }

    /// <summary>
    /// The first match wins, so 1 has to come before &lt; 5. That gives red for 2 to 4, blue for 5
    /// to 7 and purple from 8.
    /// </summary>
    private static Color Roof(int level) => level switch { 1 => Straw, < 5 => Red, < FirstMint => Blue, _ => Purple };

    private static void Hall(MeshBuilder mesh, int level)
    {
        var eaves = Eaves(level);
        var trim = level < FirstMint ? DarkWood : Gold.Darker(0.28f);
        // The stone box is 0.14 wider than the plaster, so it shows around it. At levels 5 to 7 it
        // climbs to 2.1, where the upper floor's band begins, and so clads the whole ground floor.
        mesh.Box(default, new(HallWidth, eaves, HallDepth), Plaster)
            .Box(default, new(HallWidth + 0.14f, level is >= 5 and < FirstMint ? 2.1f : 0.5f, HallDepth + 0.14f), Stone)
            .Box(new(0, eaves - 0.2f, 0), new(HallWidth + 0.2f, 0.22f, HallDepth + 0.2f), trim)
            .Box(new(0, 0, Front), new(1.3f, 1.9f, 0.24f), trim)
            .Box(new(0, 0, Front), new(1, 1.75f, 0.3f), Wood)
            .Box(new(0, 0, Front - 0.4f), new(1.6f, 0.24f, 0.7f), LightStone);
        Window(mesh, new(1.2f, 1, Front), trim).MirrorX();
        Window(mesh, new(HallWidth / 2, eaves - 1.2f, 0.9f), trim).Turn(y: -90);
        if (level >= FirstWithUpstairs)
        {
            mesh.Box(new(0, 2.1f, 0), new(HallWidth + 0.2f, 0.2f, HallDepth + 0.2f), trim);
            Window(mesh, new(-1.1f, 2.5f, Front), trim).Repeat(3, new(1.1f, 0, 0));
        }
        if (level < FirstMint)
            Gable(mesh, level, eaves);
        else
            Mint(mesh, level, eaves);
    }

    private static void Gable(MeshBuilder mesh, int level, float eaves)
    {
        mesh.Box(new(HallWidth / 2, 0, Front), new(0.26f, eaves, 0.26f), DarkWood).Repeat(2, new(0, 0, HallDepth)).MirrorX()
            .ShingledRoof(new(0, eaves, 0), new(HallWidth, 1.75f, HallDepth), Roof(level), Plaster)
            .Medal(new(0, eaves + 0.62f, Front - 0.1f)).Scale(0.5f)
            .Box(new(0, eaves + 1.9f, 0), new(0.3f, 0.22f, HallDepth + 0.8f), level < 7 ? Roof(level).Darker(0.25f) : Gold);
        // Gable is called below FirstMint, so this lantern belongs to level 7.
        if (level >= 7)
        {
            mesh.Box(new(0, eaves + 1.6f, 0.3f), new(0.9f, 0.95f, 0.9f), Lamplight).Glow(0.4f)
                .HipRoof(new(0, eaves + 2.55f, 0.3f), new(1.4f, 0.8f, 1.4f), Gold);
        }
    }

    private static void Mint(MeshBuilder mesh, int level, float eaves)
    {
        var dome = level < Levels ? Roof(level) : Gold;
        // Each tier starts a little below the top of the last, so no gap shows: the drum ends at
        // eaves + 1.15, the gold ring starts at 1.1 and the dome at 1.2.
        mesh.TaperedBox(new(0, eaves, 0), new(HallWidth + 0.7f, 0.6f, HallDepth + 0.7f), 0.72f, Roof(level))
            .Cylinder(new(0, eaves + 0.6f, 0), 1.35f, 0.55f, Plaster, 10)
            .Cylinder(new(0, eaves + 1.1f, 0), 1.5f, 0.14f, Gold, 10)
            .Dome(new(0, eaves + 1.2f, 0), 1.4f, 1.15f, dome, 10).FadeUp(dome.Lighter(0.25f))
            .Cone(new(0, eaves + 2.25f, 0), 0.25f, 0.45f, Gold, 6)
            .Cylinder(new(0.9f, 0, Front - 0.65f), 0.2f, 2.3f, Color.White, 6).MirrorX()
            .GableRoof(new(0, 2.3f, Front - 0.4f), new(2.3f, 0.85f, 0.9f), Roof(level), Plaster, 0.15f, 0.16f)
            .Medal(new(0, 2.6f, Front - 0.9f)).Scale(0.3f);
        if (level == Levels)
            mesh.Crystal(new(1.85f, eaves + 0.1f, Front), 0.2f, 1, Gold).Glow(0.3f).Around(4);
    }

    /// <summary>
    /// Returns the builder with the whole window as its latest group, so a caller can mirror, turn
    /// or repeat it. The pane is deeper than the frame and so stands out from it.
    /// </summary>
    private static MeshBuilder Window(MeshBuilder mesh, Vector3 at, Color frame) => mesh.Group(at, window => window
        .Box(default, new(0.68f, 0.82f, 0.2f), frame)
        .Box(new(0, 0.1f, 0), new(0.48f, 0.62f, 0.26f), Lamplight).Glow(0.7f));

    private static void Furnace(MeshBuilder mesh, int level)
    {
        var brick = level < 5 ? Stone : Color.Hex(0xC4704E);
        var height = ChimneyHeight(level);
        // The smaller lit arch is thicker than the dark one behind it, 0.16 against 0.1, which
        // keeps it in front.
        mesh.Box(default, new(1.8f, 1.6f, 1.9f), brick)
            .TaperedBox(new(0, 1.6f, 0), new(1.95f, 0.65f, 2.05f), 0.58f, brick.Darker(0.2f))
            .TaperedBox(new(0, 2.2f, 0), new(1.1f, height - 2.2f, 1.1f), 0.8f, brick)
            .Box(new(0, height - 0.1f, 0), new(1.15f, 0.3f, 1.15f), level < FirstMint ? DarkStone : Gold)
            .Box(new(0, height + 0.2f, 0), new(0.7f, 0.02f, 0.7f), Ink)
            .Group(new(0, 0.35f, -0.95f), mouth => mouth
                .Extrude(default, 0.1f, Ink, new(-0.7f, 0), new(-0.7f, 0.8f), new(0, 1.2f), new(0.7f, 0.8f), new(0.7f, 0))
                .Extrude(default, 0.16f, Lamplight, new(-0.55f, 0), new(-0.55f, 0.7f), new(0, 1), new(0.55f, 0.7f), new(0.55f, 0))
                .FadeUp(Fire.Darker(0.1f)).Glow());
    }

    /// <summary>
    /// The two posts stand at x 1.15, either side of the hammer's pivot.
    /// </summary>
    private static void Anvil(MeshBuilder mesh) => mesh
        .Cylinder(default, 0.45f, 0.45f, Wood, 7)
        .TaperedBox(new(0, 0.45f, 0), new(0.5f, 0.3f, 0.35f), 1.6f, Iron)
        .Rod(new(-0.35f, 0.65f, 0), new(-0.8f, 0.72f, 0), 0.13f, 0, Iron, 4)
        .Cylinder(new(0, 0.75f, 0), 0.24f, 0.09f, Fire).Glow()
        .Box(new(1.15f, 0, -0.17f), new(0.22f, 1.3f, 0.14f), DarkWood).Repeat(2, new(0, 0, 0.34f));

    private static void Turret(MeshBuilder mesh, int level)
    {
        var height = 3.9f + level * 0.1f;
        mesh.Cylinder(default, 0.68f, height, LightStone)
            .Box(new(0.1f, height - 1.1f, -0.6f), new(0.3f, 0.6f, 0.16f), Lamplight).Glow(0.7f)
            .Cone(new(0, height, 0), 0.95f, 1.5f, Roof(level))
            .Cylinder(new(0, height + 1.3f, 0), 0.05f, 0.9f, Gold, 4)
            .Extrude(new(0, height + 1.7f, 0), 0.05f, Red, new(0, 0), new(0, 0.5f), new(-0.85f, 0.25f));
    }
}

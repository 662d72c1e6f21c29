/*
 * Draws the tower's body for each level, from a wooden watch post to a keep with turrets. DrawBody
 * picks the shape and passes it the deck height, from which the upper pieces are measured, so that
 * they meet the floor on which the ballista stands. Platform serves the two wooden bodies and
 * Hanging the stone ones. The press boxes in the other half of the class follow these shapes and
 * sizes, and have to change with them.
 */
using static Tarvix.Game.Content.Palette;

namespace Tarvix.Game.Content;

public static partial class TowerLook
{
    private static void DrawBody(MeshBuilder mesh, int level)
    {
        var deck = Deck(level);
        switch (level)
        {
            case 1: WatchPost(mesh, deck); break;
            case 2: Blockhouse(mesh, deck); break;
            case 3 or 4: RoundTower(mesh, deck, level); break;
            default: Keep(mesh, deck, level); break;
        }
        // The pole's length is the flag's height less the deck's, so its foot stands on the deck.
        // The shading comes last, when the whole body is in the mesh.
        mesh.FlagPole(FlagTop(level), FlagTop(level).Y - deck).ShadeBase(1.5f);
    }

    /// <summary>
    /// The ladder leans from z -1.8 at the ground to -1.3 at the deck, 3.52 up at level 1. That is
    /// 0.142 for each unit of height, hence 0.071 for rungs 0.5 apart; with another deck height the
    /// rungs would leave the rails. The legs lean in from 1.2 to 0.9, which AddLegPressBoxes
    /// repeats.
    /// </summary>
    private static void WatchPost(MeshBuilder mesh, float deck) => mesh
        .Group(default, side => side
            .Rock(new(1.2f, 0, -1.2f), new(0.8f, 0.4f, 0.8f), Stone)
            .Beam(new(1.2f, 0, -1.2f), new(0.9f, deck, -0.9f), 0.34f, Wood)
            .Beam(new(-1.12f, 0.7f, -1.12f), new(0.95f, deck - 0.6f, -0.95f), 0.18f, DarkWood).MirrorX()).Around(4)
        .Beam(new(0.32f, 0, -1.8f), new(0.32f, deck, -1.3f), 0.12f, LightWood).MirrorX()
        .Box(new(0, 0.4f, -1.74f), new(0.64f, 0.1f, 0.1f), LightWood).Repeat(6, new(0, 0.5f, 0.071f))
        .Group(new(0, deck, 0), top => Platform(top)
            .Box(new(0, 0.45f, -1.15f), new(2.4f, 0.16f, 0.14f), Wood).Around(4));

    /// <summary>
    /// The timber storey starts on the stone at 1.7 and ends 0.2 below the deck, in among the
    /// platform's joists. The five stakes on each side run from x -0.8 to 0.8.
    /// </summary>
    private static void Blockhouse(MeshBuilder mesh, float deck) => mesh
        .StoneWalls(default, new(2.5f, 1.7f, 2.5f), Stone)
        .TimberedWalls(new(0, 1.7f, 0), new(2.1f, deck - 1.9f, 2.1f), LightWood)
        .Door(new(0, 0, -1.27f), 0.8f, 1.3f)
        .Window(new(0, 2.3f, -1.05f), 0.45f, 0.55f).Around(4)
        .Group(new(0, deck, 0), top => Platform(top)
            .Lathe(new(-0.8f, -0.4f, -1.27f), Wood, 4, new(0.24f, 0), new(0.24f, 0.8f), new(0, 1.1f))
            .Repeat(5, new(0.4f, 0, 0)).Around(4));

    /// <summary>
    /// Expects a group whose height 0 is the deck: the boards start at -0.16 and are 0.16 thick, so
    /// their top is the floor. Returns the builder for the caller to go on with.
    /// </summary>
    private static MeshBuilder Platform(MeshBuilder mesh) => mesh
        .Box(new(0, -0.35f, 0), new(2.45f, 0.2f, 2.45f), DarkWood)
        .Box(new(-1.04f, -0.16f, 0), new(0.48f, 0.16f, 2.6f), LightWood).Repeat(5, new(0.52f, 0, 0))
        .Box(new(1.13f, 0, -1.13f), new(0.26f, 0.75f, 0.26f), DarkWood).Around(4);

    private static void RoundTower(MeshBuilder mesh, float deck, int level)
    {
        const int Courses = 6;
        // The courses share the height up to 0.5 below the deck, about 0.64 each at level 3. Each
        // one's top radius is the next one's bottom radius, so the wall tapers without ledges,
        // from 1.55 to 1.25, where the flared crown begins.
        var rise = (deck - 0.5f) / Courses;
        for (var i = 0; i < Courses; i++)
            mesh.Frustum(new(0, i * rise, 0), 1.55f - i * 0.05f, 1.5f - i * 0.05f, rise, Stone.Lighter(i % 2 * 0.16f));
        mesh.Frustum(default, 1.72f, 1.62f, 0.45f, DarkStone)
            .Lathe(new(0, deck - 0.8f, 0), LightStone, 8, new(1.25f, 0), new(1.75f, 0.45f), new(1.75f, 0.8f))
            .Disc(new(0, deck + 0.02f, 0), 1.45f, LightWood, 8)
            .Box(new(0, deck, -1.45f), new(0.75f, 0.5f, 0.34f), LightStone).Around(8)
            .Door(new(0, 0, -1.5f), 0.8f, 1.4f)
            .Window(new(1.24f, 2.1f, 0), 0.35f, 0.65f).Turn(y: -90);
        Hanging(mesh, new(0, deck - 1, -1.34f), 1.3f, level);
        if (level == 3)
            return;
        // Level 4 only. The turn of 45 degrees sets the four buttresses between the door and the
        // window, and the small roofs sit on the eight merlons, which are 0.5 tall.
        mesh.Group(default, corner => corner
                .Wedge(new(0, 0, -1.55f), new(0.6f, 2.3f, 0.8f), LightStone)
                .Box(new(0, 0, -1.65f), new(0.7f, 0.5f, 0.7f), DarkStone)).Around(4).Turn(y: 45)
            .Cylinder(new(0, deck - 0.34f, 0), 1.8f, 0.24f, Blue)
            .HipRoof(new(0, deck + 0.5f, -1.45f), new(0.85f, 0.28f, 0.44f), Blue).Around(8);
    }

    private static void Keep(MeshBuilder mesh, float deck, int level)
    {
        var grand = level > 5;
        var (wall, trim) = grand ? (Bone, Gold) : (Stone, LightStone);
        // The flare widens 2.35 by 1.17 to 2.75, the width of the slab that lies on it, and the
        // slab's top is the deck.
        mesh.TaperedBox(default, new(2.9f, 1.1f, 2.9f), 0.92f, DarkStone)
            .StoneWalls(default, new(2.35f, deck - 0.5f, 2.35f), wall)
            .Box(new(0, 2.2f, 0), new(2.55f, 0.2f, 2.55f), trim)
            .TaperedBox(new(0, deck - 0.9f, 0), new(2.35f, 0.5f, 2.35f), 1.17f, LightStone)
            .Box(new(0, deck - 0.4f, 0), new(2.75f, 0.4f, 2.75f), trim)
            .Box(new(0, deck, 0), new(2.3f, 0.03f, 2.3f), LightWood)
            .Box(new(0.33f, deck, -1.24f), new(0.42f, 0.45f, 0.28f), LightStone).MirrorX().Around(4)
            .Door(new(0, 0, -1.45f), 0.9f, 1.6f, Livery(level).Darker(0.25f))
            .Window(new(1.2f, 2.9f, 0), 0.45f, 0.9f).Turn(y: -90)
            .Group(new(1.1f, deck - 1.7f, -1.1f), turret => turret
                .Lathe(default, grand ? Bone : LightStone, 6, new(0.1f, 0), new(0.45f, 0.6f), new(0.45f, 1.9f))
                .Cylinder(new(0, 1.8f, 0), 0.52f, 0.14f, trim, 6)
                .Cone(new(0, 1.94f, 0), 0.58f, grand ? 0.85f : 0.65f, Livery(level), 6)).Around(4);
        Hanging(mesh, new(0, deck - 1, -1.27f), 1.8f, level);
        if (grand)
        {
            mesh.Group(new(1.08f, 0, -1.1f), pier => pier
                .Cylinder(default, 0.45f, 1.9f, Bone, 6)
                .Cylinder(new(0, 1.9f, 0), 0.53f, 0.16f, Gold, 6)
                .Crystal(new(0.12f, 2.05f, -0.12f), 0.26f, 0.9f, Pink).Glow()).Around(4);
        }
    }

    /// <summary>
    /// The cloth hangs down from its top: at a length of 1.3 the sides end at -1 and the point at
    /// -1.3, so the length must be above 0.3. The gold square turns about its foot, which carries
    /// its middle about 0.11 sideways; the x of 0.11 brings it back over the cloth.
    /// </summary>
    private static void Hanging(MeshBuilder mesh, Vector3 top, float length, int level) => mesh.Group(top, cloth => cloth
        .Extrude(default, 0.12f, Livery(level),
            new(-0.4f, 0), new(0.4f, 0), new(0.4f, 0.3f - length), new(0, -length), new(-0.4f, 0.3f - length))
        .Box(new(0.11f, -length * 0.6f, 0), new(0.32f, 0.32f, 0.18f), Gold).Turn(z: 45));
}

/*
 * Shapes boulders, cliffs and crags, each grouped at a point on the builder that is passed in and
 * returned. Bluff and Crag work out their parts from the radius or height given, while Boulders
 * has a fixed size. Nothing is random here: uneven looks come from fixed offsets and arithmetic.
 */
namespace Tarvix.Game.Content;

/// <summary>Stone in the landscape, each one shape that can be turned and scaled.</summary>
public static class Rocks
{
    public static MeshBuilder Boulders(this MeshBuilder mesh, Vector3 at, Color stone) => mesh.Group(at, heap => heap
        .Rock(default, new(2, 1.25f, 1.7f), stone.Darker(0.12f)).FadeUp(stone.Lighter(0.18f))
        .Rock(new(1.1f, 0, -0.5f), new(0.95f, 0.6f, 0.9f), stone, 5)
        .Rock(new(-1, 0, -0.6f), new(0.55f, 0.32f, 0.5f), stone, 5));

    /// <summary>A block of cliff under a cap of turf or snow.</summary>
    public static MeshBuilder Bluff(this MeshBuilder mesh, Vector3 at, float radius, float height, Color stone, Color cap) =>
        mesh.Group(at, bluff => bluff
            .Frustum(default, radius * 0.8f, radius * 0.88f, height, stone.Darker(0.25f), 7).FadeUp(stone)
            .Group(default, scree =>
            {
                for (var i = 0; i < 5; i++)
                {
                    // Spaces the five rocks 72 degrees apart around the bluff.
                    var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5);
                    // For i from 0 to 4, i * 3 % 5 gives 0, 3, 1, 4, 2, so the heights are 0.5,
                    // 0.83, 0.61, 0.94 and 0.72 of the full one. Neighbours differ and none is as
                    // tall as the bluff.
                    Vector3 size = new(radius * 0.95f, height * (0.5f + i * 3 % 5 * 0.11f), radius * 0.95f);
                    scree.Rock(new Vector3(sin, 0, cos) * radius * 0.66f, size, stone.Darker(0.2f), 5)
                        .FadeUp(stone.Lighter(0.2f));
                }
            })
            .Rock(new(0, height - 0.12f, 0), new(radius * 2, 0.36f, radius * 2), cap, 7, 0.08f));

    /// <summary>A leaning fang of dark rock.</summary>
    public static MeshBuilder Crag(this MeshBuilder mesh, Vector3 at, float height) => mesh.Group(at, crag => crag
        .Spire(default, height).Turn(z: 6)
        .Spire(new(height * 0.2f, 0, -0.5f), height * 0.58f).Turn(z: -13, y: 20)
        .Spire(new(-height * 0.18f, 0, -0.7f), height * 0.38f).Turn(z: 20, y: -30));

    /// <summary>
    /// The profile is drawn 1 high and then scaled, so girth grows with height: height 4 gives a
    /// foot of radius 0.96. The foot starts below the point, which keeps it buried when Crag leans
    /// the spire.
    /// </summary>
    private static MeshBuilder Spire(this MeshBuilder mesh, Vector3 at, float height) => mesh
        .Lathe(at, Color.Hex(0x3A3048), 5, new(0.24f, -0.1f), new(0.19f, 0.42f), new(0.09f, 0.84f), new(0, 1))
        .FadeUp(Color.Hex(0x8A7C9C)).Scale(height);
}

/*
 * Checks the geometry that MeshBuilder produces against measures that can be worked out by hand. A
 * table pairs solids with their expected volumes, and one theory runs over its names, builds the
 * solid and tests its edges and its signed volume. Flat shapes enclose no volume, so a separate
 * test looks at their normals. The last test follows nested modifiers through to the finished
 * bounds and glow.
 */
namespace Tarvix.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Grey = Color.Hex(0x808080);
    private static readonly Vector3 At = new(3, 1, -2);
    private static readonly Vector3 Size = new(2, 3, 4);

    /// <summary>
    /// The volumes follow from the arguments. The beam spans (3, 0, 4) and so is 5 long; the
    /// outline is an L of area 3 raised by 2, which gives 6. The last two start from a wedge of 12:
    /// mirroring leaves two wedges and Around(3) leaves three, hence 24 and 36.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(At, Size, Grey), 24),
        ["pyramid"] = (b => b.TaperedBox(At, Size, 0, Grey), 8),
        ["bevelled box"] = (b => b.BevelledBox(At, Size, 0.2f, Grey), 23.3f),
        ["wedge"] = (b => b.Wedge(At, Size, Grey), 12),
        ["gable roof"] = (b => b.GableRoof(At, Size, Grey, Grey, overhang: 0.5f, thickness: 0.2f), 15),
        ["hip roof"] = (b => b.HipRoof(At, Size, Grey), 10),
        ["beam"] = (b => b.Beam(At, At + new Vector3(3, 0, 4), 1, Grey), 5),
        ["concave outline"] = (b => b.Extrude(At, 2, Grey, new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)), 6),
        ["cylinder"] = (b => b.Cylinder(At, 1, 2, Grey, 32), 6.24f),
        ["cone"] = (b => b.Cone(At, 1, 3, Grey, 32), 3.12f),
        ["downward rod"] = (b => b.Rod(At, At - Vector3.UnitY, 1, 1, Grey, 4), 2),
        ["crystal"] = (b => b.Crystal(At, 1, 1, Grey, 4), 1.15f),
        ["ellipsoid"] = (b => b.Ellipsoid(At, Size, Grey, 32), 99),
        ["dome"] = (b => b.Dome(At, 1, 2, Grey, 32), 4.14f),
        ["torus"] = (b => b.Torus(At, 2, 1, Grey, 32, 32), 39),
        ["ring"] = (b => b.Ring(At, 1, 2, 1, Grey, 4), 6),
        ["blob"] = (b => b.Blob(At, Vector3.One, Grey, 24, 0.02f), 4.1f),
        ["rock"] = (b => b.Rock(At, Size, Grey, 24, 0.02f), 13.3f),
        ["mirrored"] = (b => b.Wedge(At, Size, Grey).Turn(10, 20, 30).MirrorX(), 24),
        ["flipped"] = (b => b.Wedge(At, Size, Grey).Scale(1, -1, 1).Around(3), 36),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_all_its_faces_point_outward(string name)
    {
        var triangles = Solids[name].Build(new MeshBuilder()).Build().Vertices.ToArray().Chunk(3).ToList();

        // Faces agree on a side when each edge is walked once in either direction; the volume's sign tells which side.
        var edges = triangles.SelectMany(t => t.Select((v, i) => (From: Snap(v), To: Snap(t[(i + 1) % 3])))).ToList();
        Assert.True(edges.ToHashSet().SetEquals(edges.Select(edge => (edge.To, edge.From))));
        // Sums tetrahedra between the origin and the triangles: plane distance times area over
        // three. Faces turned towards the origin subtract, so the solid may stand anywhere.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, t[0].Normal) * Area(t) / 3);
        // The ratio keeps its sign, so a solid turned inside out gives about -1 and fails.
        Assert.InRange(volume / Solids[name].Volume, 0.95f, 1.05f);
    }

    [Fact]
    public void Flat_shapes_face_up()
    {
        var mesh = new MeshBuilder().Disc(At, 1, Grey).Ring(At, 1, 2, 0, Grey)
            .Face(Grey, default, Vector3.UnitZ, Vector3.UnitX).Build();

        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Y, 3));
    }

    [Fact]
    public void A_modifier_changes_only_the_last_shape_about_its_own_point()
    {
        var mesh = new MeshBuilder()
            .Box(default, Vector3.One, Grey)
            .Group(new(10, 0, 0), arm => arm.Beam(default, new(0, 0, 2), 1, Grey).Box(new(0, 0, 3), Vector3.One, Grey).Scale(2))
            .Turn(y: 90).Glow()
            .Build();

        // The inner Scale(2) doubles the second box alone about its foot, to z 2..4 and y 0..2.
        // Turn then swings the whole group about (10, 0, 0), taking z into x, so that box ends at
        // x = 14. The unscaled beam accounts for the minimum y of -0.5.
        Assert.True(Vector3.Distance(new(-0.5f, -0.5f, -1), mesh.Bounds.Min) < 0.001f);
        Assert.True(Vector3.Distance(new(14, 2, 1), mesh.Bounds.Max) < 0.001f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(vertex.Position.X > 5 ? 1 : 0, vertex.Glow));
    }

    /// <summary>
    /// Rounds to thousandths, so that corners computed along different routes compare equal as edge
    /// ends.
    /// </summary>
    private static Vector3 Snap(MeshVertex vertex) => Vector3.Round(vertex.Position * 1000);

    private static float Area(MeshVertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length() / 2;
}

/*
 * Inspects the vertices of the generated town and winter arena: the ground must cover the play
 * area exactly once, and scenery must keep out of the places where the game is played.
 */
using Tarvix.Game.Content;

namespace Tarvix.Game.Tests;

public sealed class LandscapeTests
{
    private static readonly MeshRenderer[] Chunks =
    [
        .. Landscape.Town().GetAllInChildren<MeshRenderer>(),
        .. Landscape.Arena(LandscapeTheme.Winter).GetAllInChildren<MeshRenderer>(),
    ];

    [Fact]
    public void The_ground_is_one_level_sheet_without_holes_or_overlaps()
    {
        // Each three vertices in a row form a triangle.
        var triangles = Chunks.Where(chunk => chunk.Owner.Name == "Ground")
            .SelectMany(chunk => chunk.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position).Chunk(3)).ToList();
        var random = new Random(1);

        Assert.DoesNotContain(triangles, triangle => triangle.Any(corner => corner.Y != 0));
        for (var x = -27f; x < 198; x += 0.93f)
        {
            var point = new Vector3(x, 0, random.NextSingle() * 60 - 30);
            // A point is inside when it lies on the same side of all three edges. No match means a
            // hole, two an overlap.
            Assert.Single(triangles, t => IsRightOf(t[0], t[1]) && IsRightOf(t[1], t[2]) && IsRightOf(t[2], t[0]));

            bool IsRightOf(Vector3 from, Vector3 to) => Vector3.Cross(to - from, point - from).Y >= 0;
        }
    }

    /// <summary>
    /// Each box ignores points up to the given height, so low scenery may stand on the battlefield
    /// but nothing may rise above a deposit's ground.
    /// </summary>
    [Theory]
    [InlineData(-19, 50, -19, 13, 1)] // Town and battlefield
    [InlineData(90, 178, -19, 13, 1)] // Arena
    [InlineData(-10, -4, 1, 7, 0)] // Mineral deposit
    [InlineData(-18, -12, -14, -8, 0)] // Tear deposit
    public void Only_the_signpost_stands_where_the_game_is_played(float west, float east, float near, float far, float height)
    {
        var inTheWay = Chunks.SelectMany(chunk => chunk.Mesh!.Vertices.ToArray()).Select(vertex => vertex.Position)
            .Where(point => point.X > west && point.X < east && point.Z > near && point.Z < far && point.Y > height);

        Assert.DoesNotContain(inTheWay, point => Vector3.Distance(point.Flat(), new(23.5f, 0, -1.6f)) > 1);
    }
}

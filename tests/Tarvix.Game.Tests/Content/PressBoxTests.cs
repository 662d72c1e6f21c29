/*
 * Compares, for each building look, the pixels where a press hits its colliders with the pixels
 * where its meshes are drawn. The test sets up one look at a time; Sample casts a ray through each
 * grid point of the screen area around it, and Meets and Crosses decide whether that ray strikes a
 * visible triangle.
 */
namespace Tarvix.Game.Tests;

public sealed class PressBoxTests
{
    private const float Step = 3;

    // A press goes to the nearest box along its ray, so a box that stood over the sky above a roof would take the press
    // meant for a hero whose head shows there. Each look is sampled on a grid of pixels of the town's view.
    [Fact]
    public void EveryLookTakesPressesWhereItIsDrawnAndNowhereElse()
    {
        using var game = GameHarness.Start(Towns.OfEverything());
        var camera = Camera.Main!;
        List<string> faults = [];
        foreach (var building in BuildingManager.Instance._buildings.ToList())
        {
            // Level 0 stands for the building site; the others are the active looks up to the top
            // level.
            for (var level = 0; level <= building.building.levels.Count; level++)
            {
                building.Setup(level == 0 ? BuildingState.Building : BuildingState.Active, upgradeActive: false, level);
                game.Frame();
                var (wrong, drawn, taken) = Sample(camera, building);
                // A single press taken off the drawing is a fault, while up to about half of the
                // drawn pixels may be missed.
                if (wrong > 0 || taken < drawn / 2)
                    faults.Add($"{building.buildingType} {level}: {wrong} pixels taken where it is not drawn, {taken} of {drawn} drawn taken");
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static (int Wrong, int Drawn, int Taken) Sample(Camera camera, Building building)
    {
        var meshes = building.Owner.GetAllInChildren<MeshRenderer>().FindAll(each => each.Mesh is not null && each.Tint.A > 0);
        // Starting from reversed infinities lets the first corner set both ends. Without any mesh
        // the loops below do not run.
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var bounds in meshes.Select(each => each.Bounds))
        {
            for (var corner = 0; corner < 8; corner++)
            {
                // The bits of the corner number choose the low or high end of x, y and z: 5 is
                // binary 101, so high x, low y, high z.
                var point = camera.WorldToScreen(bounds.Min + bounds.Size * new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2));
                (min, max) = (Vector2.Min(min, point.AsVector2()), Vector2.Max(max, point.AsVector2()));
            }
        }
        var (wrong, drawn, taken) = (0, 0, 0);
        for (var x = min.X; x <= max.X; x += Step)
        {
            for (var y = min.Y; y <= max.Y; y += Step)
            {
                var ray = camera.ScreenToRay(new(x, y));
                // Looks at all hits along the ray, so another building in front does not hide this
                // one.
                var isTaken = Physics.RaycastAll(ray).Exists(hit => hit.Collider.Owner.IsWithin(building.Owner));
                var isDrawn = meshes.Exists(each => Meets(each, ray));
                (wrong, drawn, taken) = (wrong + (isTaken && !isDrawn ? 1 : 0), drawn + (isDrawn ? 1 : 0), taken + (isTaken && isDrawn ? 1 : 0));
            }
        }
        return (wrong, drawn, taken);
    }

    /// <summary>
    /// Moves the ray into the mesh's own space instead of moving each vertex to the world. A matrix
    /// without an inverse counts as no hit.
    /// </summary>
    private static bool Meets(MeshRenderer renderer, Ray ray)
    {
        if (!Matrix4x4.Invert(renderer.Owner.LocalToWorld, out var toLocal))
            return false;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var vertices = renderer.Mesh!.Vertices;
        for (var i = 0; i + 2 < vertices.Length; i += 3)
        {
            if (Crosses(origin, direction, vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position))
                return true;
        }
        return false;
    }

    private static bool Crosses(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        // The ray runs almost parallel to the triangle. Taking the absolute value lets both faces
        // count.
        if (MathF.Abs(determinant) < 1e-9f)
            return false;
        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        if (u is < 0 or > 1)
            return false;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        // For a = (0, 0, 0), b = (1, 0, 0), c = (0, 1, 0) and a ray from (0.25, 0.25, -1) along
        // +z, u and v are 0.25 and the distance is 1: a hit. The last term refuses triangles
        // behind the origin.
        return v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) / determinant >= 0;
    }
}

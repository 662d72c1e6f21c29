/*
 * Builds a sample of each listed primitive in one colour and saves them as a sheet. Shape wraps a
 * mesh in a scene object and pairs it with its label.
 */
namespace Tarvix.Shots;

/// <summary>The primitives that models are built from.</summary>
public sealed class ShapeShots : ShotSet
{
    private static readonly Color Clay = Color.Hex(0xE8A65C);
    private static readonly Vector3 Size = new(2);

    /// <summary>
    /// Sizes are matched: a radius of 1 spans the same 2 units as Size. Sphere and Torus are placed
    /// by their centre, so they are raised by 1 and 0.3 to rest on the ground.
    /// </summary>
    public void Primitives() => SaveModels(
        "shapes",
        Shape("Box", new MeshBuilder().Box(default, Size, Clay)),
        Shape("BevelledBox", new MeshBuilder().BevelledBox(default, Size, 0.3f, Clay)),
        Shape("Wedge", new MeshBuilder().Wedge(default, Size, Clay)),
        Shape("HipRoof", new MeshBuilder().HipRoof(default, Size, Clay)),
        Shape("Cylinder", new MeshBuilder().Cylinder(default, 1, 2, Clay)),
        Shape("Cone", new MeshBuilder().Cone(default, 1, 2, Clay)),
        Shape("Crystal", new MeshBuilder().Crystal(default, 0.6f, 2.5f, Clay)),
        Shape("Sphere", new MeshBuilder().Sphere(Vector3.UnitY, 1, Clay)),
        Shape("Dome", new MeshBuilder().Dome(default, 1, 1, Clay)),
        Shape("Torus", new MeshBuilder().Torus(new Vector3(0, 0.3f, 0), 1, 0.3f, Clay)),
        Shape("Rock", new MeshBuilder().Rock(default, Size, Clay)));

    private static (string, SceneObject) Shape(string name, MeshBuilder mesh)
    {
        // The turn shows two sides of a shape instead of one flat face.
        var model = new SceneObject(name) { LocalRotation = Rotations.Euler(0, 30, 0) };
        model.AddPart(name, mesh.Build());
        return (name, model);
    }
}

namespace Tarvix.Game;

/// <summary>A part of a model and its mesh for each variation.</summary>
public readonly record struct MeshVariations(MeshRenderer Part, List<Mesh> Meshes);

/// <summary>Dresses a model as one hero of its type. A variation past the end of a list takes the last entry.</summary>
public sealed class HeroVariations : SceneComponent
{
    public List<MeshVariations> meshes = [];

    /// <summary>For each variation, the objects that it shows and the others hide.</summary>
    public List<List<SceneObject>> objects = [];

    /// <summary>Without a hero, the first variation shows.</summary>
    public void Show(HeroGameData? hero)
    {
        var variation = Math.Max(hero?.variation ?? 0, 0);
        foreach (var (part, choices) in meshes)
            part.Mesh = choices[Math.Min(variation, choices.Count - 1)];
        foreach (var outfit in objects)
        {
            foreach (var piece in outfit)
                piece.SetActive(objects[Math.Min(variation, objects.Count - 1)].Contains(piece));
        }
    }
}

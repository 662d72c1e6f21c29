using System.Reflection;

namespace Tarvix.Shots;

/// <summary>One public method of a <see cref="ShotSet"/>, named "Set.Method".</summary>
internal sealed class Shot(Type set, MethodInfo method)
{
    public string Name { get; } = $"{set.Name}.{method.Name}";

    public static List<Shot> FindAll() =>
    [
        .. from set in typeof(ShotSet).Assembly.GetTypes()
           where set.IsSubclassOf(typeof(ShotSet)) && !set.IsAbstract
           orderby set.Name
           from method in set.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
           select new Shot(set, method),
    ];

    /// <summary>Dashes are left out, so that "build-menu" finds BuildMenu.</summary>
    public bool Matches(string filter) => Name.Contains(filter.Replace("-", ""), StringComparison.OrdinalIgnoreCase);

    /// <summary>A shot that fails is reported, and leaves the others to be taken.</summary>
    public bool TryTake(Studio studio)
    {
        try
        {
            var shots = (ShotSet)Activator.CreateInstance(set)!;
            shots.Studio = studio;
            method.CreateDelegate<Action>(shots)();
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{Name} failed: {error}");
            return false;
        }
    }
}

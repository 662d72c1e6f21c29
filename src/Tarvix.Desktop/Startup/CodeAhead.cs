using System.Reflection;
using System.Runtime.CompilerServices;
using Tarvix.Game;

namespace Tarvix.Desktop;

/// <summary>Compiles the game's own code before it first runs, so that the first fight's click and frames wait for no compiler.</summary>
/// <remarks>
/// Compiling runs no code of the game: nothing it does can change what happens in play. Code that is generic over types is
/// left to its first call, since only a call says for which types.
/// </remarks>
internal static class CodeAhead
{
    // The game's rules first, then what runs them, then what draws and sounds them.
    private static readonly Assembly[] Assemblies = [typeof(TarvixGame).Assembly, typeof(Host).Assembly, typeof(CodeAhead).Assembly];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Compile()
    {
        foreach (var assembly in Assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared))
                    Prepare(method);
                foreach (var constructor in type.GetConstructors(Declared))
                    Prepare(constructor);
            }
        }
    }

    private static void Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException or TypeLoadException
            or BadImageFormatException or MissingMethodException or FileNotFoundException)
        {
            // Left to its first call, which meets the same fault where it can be seen.
        }
    }
}

using System.Reflection;

namespace Tarvix.Engine;

/// <summary>The texts that are shipped inside the program, looked up by id.</summary>
public static class TextResources
{
    public static string Read(Assembly owner, string id)
    {
        using var stream = owner.GetManifestResourceStream(id)
            ?? throw new ArgumentException($"No text resource \"{id}\" is shipped.", nameof(id));
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}

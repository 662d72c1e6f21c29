/*
 * Passes object graphs through .NET's own BinaryFormatter in memory: Write returns the whole
 * stream as bytes, and Read casts the root object, which throws if it is of another type.
 */
using System.Runtime.Serialization.Formatters.Binary;

namespace Tarvix.Harness;

#pragma warning disable SYSLIB0011 // It only ever reads what a test has just written.

/// <summary>An implementation of MS-NRBF that shares no code with ours.</summary>
internal static class FrameworkFormatter
{
    public static byte[] Write(object graph)
    {
        using var bytes = new MemoryStream();
        new BinaryFormatter().Serialize(bytes, graph);
        return bytes.ToArray();
    }

    public static T Read<T>(byte[] bytes) => (T)new BinaryFormatter().Deserialize(new MemoryStream(bytes));
}

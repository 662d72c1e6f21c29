using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Tarvix.Engine;

/// <summary>Writes and reads a graph of plain records in the binary format MS-NRBF.</summary>
/// <remarks>
/// A record's members are its public fields: numbers, texts, dates, enums, lists, dictionaries and other listed records.
/// What is built follows from the declared types alone, so a file can never name a type into existence.
/// </remarks>
public sealed class GraphFormat<TRoot> where TRoot : class
{
    private readonly Dictionary<Type, FieldInfo[]> _records;

    /// <param name="recordTypes">Every record type that may occur under the root.</param>
    public GraphFormat(params Type[] recordTypes)
    {
        _records = recordTypes.Append(typeof(TRoot)).ToDictionary(
            type => type,
            type => type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken).ToArray());
        foreach (var field in _records.Values.SelectMany(fields => fields))
        {
            if (!Supports(field.FieldType))
                throw new ArgumentException($"{field.DeclaringType}.{field.Name} is of a type that is not listed.");
        }
    }

    public byte[] Write(TRoot root)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8); // This encoding never refuses a text.
        new GraphWriter(_records, output).Write(root);
        return bytes.ToArray();
    }

    /// <summary>No constructor runs: a member that the bytes lack is zero or null.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a graph.</exception>
    public TRoot Read(byte[] bytes)
    {
        try
        {
            return (TRoot)new GraphReader(_records).Read(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(TRoot))!;
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder and the casts report bad input through many kinds of exception.
            throw new InvalidDataException(error.Message, error);
        }
    }

    private bool Supports(Type type) =>
        type.IsList() || type.IsMap() ? type.GenericTypeArguments.All(Supports)
        : type.IsEnum ? type.GetEnumUnderlyingType() == typeof(int)
        : type == typeof(string) || type.PrimitiveCode() is not null || _records.ContainsKey(type);
}

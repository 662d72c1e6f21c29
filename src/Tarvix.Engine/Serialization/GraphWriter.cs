/*
 * Serializes an object graph in the .NET binary format, using a queue rather than recursion to
 * follow references. Write gives the root the first id; WriteValue asks IdOf for the id of each
 * object it refers to, which queues that object on first sight, and the loop runs until the queue
 * is empty. MembersOf supplies the field layout under which lists, dictionaries, pairs and enums
 * are stored. An instance serves one graph, because the ids outlive the call to Write.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Globalization;
using System.Reflection;

namespace Tarvix.Engine;

/// <summary>Writes one graph. Values stand in place; an object is referred to by its id and written later, once.</summary>
internal sealed partial class GraphWriter(Dictionary<Type, FieldInfo[]> records, BinaryWriter output)
{
    /// <summary>
    /// Compares by reference, so equal but distinct objects get separate ids, and a cycle ends at
    /// an id already given.
    /// </summary>
    private readonly Dictionary<object, int> _ids = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _unwritten = [];
    private int _lastId;

    /// <summary>
    /// Type is the declared type, not the value's own, because WriteValue chooses the encoding by
    /// it.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>Stands for a dictionary's default comparer, which the format holds as an object without members.</summary>
    private sealed record DefaultComparer(Type Key);

    public void Write(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, IdOf(root));
        output.Write(-1); // No remoting headers.
        output.Write(1); // Format version 1.0.
        output.Write(0);
        while (_unwritten.TryDequeue(out var next))
            WriteObject(next, _ids[next]);
        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private int IdOf(object instance)
    {
        if (_ids.TryGetValue(instance, out var id))
            return id;
        _unwritten.Enqueue(instance);
        return _ids[instance] = ++_lastId;
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private void WriteObject(object instance, int id)
    {
        // Arrays must be caught first: they are IList too, and MembersOf would look for a type
        // argument that they lack.
        switch (instance)
        {
            case Array array:
                WriteArray(array, id);
                break;
            case DefaultComparer { Key: var key }:
                // GenericEqualityComparer demands a key that implements IEquatable of itself,
                // which no enum does: DayOfWeek gives the Object name, int the Generic one.
                var kind = key.IsEnum ? "Object" : "Generic";
                var name = GraphTypes.GenericName($"System.Collections.Generic.{kind}EqualityComparer`1", key);
                WriteClassHeader(id, name, libraryId: null, []);
                break;
            default:
                var members = MembersOf(instance);
                WriteClassHeader(id, instance.GetType(), members);
                foreach (var member in members)
                    WriteValue(member.Value, member.Type);
                break;
        }
    }

    private Member[] MembersOf(object instance)
    {
        var type = instance.GetType();
        var arguments = type.GenericTypeArguments;
        // Enum stands before ValueType because enums are value types too; the unboxing needs one
        // based on int. Other value types must offer Key and Value, as KeyValuePair does. A list
        // of 3 items with capacity 4 gives an _items array of 3 and a _size of 3.
        return instance switch
        {
            Enum => [new("value__", typeof(int), (int)instance)],
            IList list =>
            [
                new("_items", arguments[0].MakeArrayType(), ToArray(list, arguments[0])),
                new("_size", typeof(int), list.Count),
                new("_version", typeof(int), 0),
            ],
            IDictionary map when typeof(KeyValuePair<,>).MakeGenericType(arguments) is var pair =>
            [
                new("Version", typeof(int), 0),
                new("Comparer", typeof(object), new DefaultComparer(arguments[0])),
                new("HashSize", typeof(int), map.Count),
                new("KeyValuePairs", pair.MakeArrayType(), ToArray(map, pair)),
            ],
            ValueType =>
            [
                new("key", arguments[0], type.GetProperty("Key")!.GetValue(instance)),
                new("value", arguments[1], type.GetProperty("Value")!.GetValue(instance)),
            ],
            _ => Array.ConvertAll(records[type], field => new Member(field.Name, field.FieldType, field.GetValue(instance))),
        };
    }

    private static Array ToArray(ICollection items, Type element)
    {
        // WriteArray reads the element type back from this array, so it must be exact.
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        WriteArrayHeader(id, element, array.Length);
        foreach (var item in array)
            WriteValue(item, element);
    }

    private void WriteValue(object? value, Type type)
    {
        if (value is null)
            output.Write((byte)SerializationRecordType.ObjectNull);
        else if (type.PrimitiveCode() is not null)
            WritePrimitive(value);
        else if (type.IsValueType)
            WriteObject(value, -++_lastId); // A negative id marks a record that nothing refers to.
        else if (value is string text)
        {
            // Each occurrence of a string is written in full under a fresh id, and nothing refers
            // back to it.
            Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
            output.Write(text);
        }
        else
            Begin(SerializationRecordType.MemberReference, IdOf(value));
    }

    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            // The invariant culture keeps 1.5 from becoming "1,5" on some machines.
            case decimal number: output.Write(number.ToString(CultureInfo.InvariantCulture)); break;
            // The shift binds before the or: ticks fit in the low 62 bits and the kind takes the
            // top two, so Utc (1) sets bit 62 and Local (2) the sign bit.
            case DateTime time: output.Write(time.Ticks | (long)time.Kind << 62); break;
        }
    }
}

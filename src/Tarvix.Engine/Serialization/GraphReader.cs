/*
 * Turns decoded records into live objects, led by the declared type of each place and not by the
 * type names in the data. Read checks a value against that type, then hands a class record to
 * FillRecord, FillList or FillMap, which call Read again for their contents. One instance reads
 * one graph, because _built and the element budget carry over between calls.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvix.Engine;

/// <summary>Builds one graph from decoded records, each as the type that its place in the graph declares.</summary>
internal sealed class GraphReader(Dictionary<Type, FieldInfo[]> records)
{
    private readonly Dictionary<(SerializationRecord, Type), object> _built = [];

    // A few bytes can claim an array of two thousand million nulls.
    private long _elementsLeft = 1 << 22;

    public object? Read(object? raw, Type type)
    {
        if (raw is PrimitiveTypeRecord primitive)
            raw = primitive.Value;
        // Null fits any reference type; other plain values must have exactly the declared type, so
        // an int is refused where a long belongs.
        if (raw is null ? !type.IsValueType : raw.GetType() == type)
            return raw;
        if (raw is not ClassRecord record || !record.TypeNameMatches(type))
            throw new InvalidDataException($"Something else stands where a {type.Name} belongs.");
        // A number without a named member is accepted here.
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetInt32("value__"));
        if (_built.TryGetValue((record, type), out var known))
            return known;

        var isRecord = records.TryGetValue(type, out var fields);
        var instance = isRecord ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type)!;
        // Noted before it is filled, so a record that refers back to itself finds this instance
        // instead of recursing without end.
        _built[(record, type)] = instance;
        if (isRecord)
            FillRecord(instance, record, fields!);
        else if (instance is IList list)
            FillList(list, record, type.GenericTypeArguments[0]);
        else
            FillMap((IDictionary)instance, record, type.GenericTypeArguments);
        return instance;
    }

    private void FillRecord(object instance, ClassRecord record, FieldInfo[] fields)
    {
        // With five fields and four matches, a file of four members passes and the fifth field
        // stays zero; a file of five is refused.
        var present = Array.FindAll(fields, field => record.HasMember(field.Name));

        // Another build's file has fewer members or more. One of each is a damaged name, whose value would read as zero.
        if (present.Length < fields.Length && present.Length < record.MemberNames.Count())
            throw new InvalidDataException($"A member of {instance.GetType().Name} has an unknown name.");
        foreach (var field in present)
            field.SetValue(instance, Read(record.GetRawValue(field.Name), field.FieldType));
    }

    private void FillList(IList list, ClassRecord record, Type element)
    {
        // The stored array may be longer than the list: with three items in an array of four,
        // _size is 3 and the last slot is ignored.
        var items = Elements(record, "_items", element);
        var size = record.GetInt32("_size");
        if (size < 0 || size > items.Length)
            throw new InvalidDataException("A list's size does not fit its items.");
        for (var i = 0; i < size; i++)
            list.Add(Read(items.GetValue(i), element));
    }

    private void FillMap(IDictionary map, ClassRecord record, Type[] arguments)
    {
        // An empty map may lack the pairs array, which Elements would refuse.
        if (record.GetInt32("HashSize") == 0)
            return;
        // A null or repeated key makes Add throw, which GraphFormat.Read reports as
        // InvalidDataException.
        foreach (ClassRecord pair in Elements(record, "KeyValuePairs", typeof(KeyValuePair<,>).MakeGenericType(arguments)))
            map.Add(Read(pair.GetRawValue("key"), arguments[0])!, Read(pair.GetRawValue("value"), arguments[1]));
    }

    private Array Elements(ClassRecord record, string member, Type element)
    {
        // The budget of 4,194,304 elements is shared by the whole graph and charged before
        // GetArray allocates: an array of 4,000,000 leaves 194,304.
        if (record.GetArrayRecord(member) is not { Rank: 1 } array || (_elementsLeft -= array.Lengths[0]) < 0)
            throw new InvalidDataException("A collection's items are missing or too many.");
        return array.GetArray(element.MakeArrayType());
    }
}

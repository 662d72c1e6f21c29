using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Tarvix.Game;

/// <summary>The key that a field is read from, where that is not the field's own name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class JsonKeyAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}

/// <summary>
/// Fills the public fields of plain records from JSON. Keys match in any letter case; a key that is absent keeps the
/// field's default, and one that is present replaces it. A null is taken only by a field declared nullable: anywhere else
/// it is an error of the document, so that nothing the game reads later is missing. It is written by hand because the
/// general serializer is slow to warm up, and this runs at start-up.
/// </summary>
public sealed class JsonMapper
{
    private readonly Dictionary<Type, Dictionary<string, FieldInfo>> _fields = [];

    // Made at the first null, because reading the declarations slows the start of a document that has none.
    private NullabilityInfoContext? _nullability;

    /// <summary>The keys that no field took, each as "Record.key".</summary>
    public List<string> IgnoredKeys { get; } = [];

    public T Read<T>(string json)
    {
        using var document = JsonDocument.Parse(json);
        try
        {
            return (T)Read(document.RootElement, typeof(T));
        }
        catch (Exception error)
            when (error is InvalidOperationException or FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"A value does not fit its field: {error.Message}", error);
        }
    }

    private object Read(JsonElement value, Type type)
    {
        if (value.ValueKind == JsonValueKind.Null)
            throw new JsonException($"A null stands where a {type.Name} belongs");
        if (type == typeof(float))
            return value.GetSingle();
        if (type == typeof(int))
            return Convert.ToInt32(value.GetDouble());
        if (type == typeof(bool))
            return value.GetBoolean();
        if (type == typeof(string))
            return value.GetString()!;
        if (type.IsEnum)
        {
            return value.ValueKind == JsonValueKind.String
                ? Enum.Parse(type, value.GetString()!, ignoreCase: true)
                : Enum.ToObject(type, value.GetInt32());
        }

        var made = Activator.CreateInstance(type)!;
        if (made is IList list)
            FillList(list, value, type.GenericTypeArguments[0]);
        else if (made is IDictionary map)
            FillMap(map, value, type.GenericTypeArguments[1]);
        else
            FillRecord(made, value, type);
        return made;
    }

    private void FillList(IList list, JsonElement value, Type itemType)
    {
        foreach (var item in value.EnumerateArray())
            list.Add(Read(item, itemType));
    }

    private void FillMap(IDictionary map, JsonElement value, Type itemType)
    {
        foreach (var member in value.EnumerateObject())
            map[member.Name] = Read(member.Value, itemType);
    }

    private void FillRecord(object record, JsonElement value, Type type)
    {
        var fields = FieldsOf(type);
        foreach (var member in value.EnumerateObject())
        {
            if (!fields.TryGetValue(member.Name, out var field))
                IgnoredKeys.Add($"{type.Name}.{member.Name}");
            else if (member.Value.ValueKind != JsonValueKind.Null)
                field.SetValue(record, Read(member.Value, field.FieldType));
            else if ((_nullability ??= new()).Create(field).WriteState == NullabilityState.Nullable)
                field.SetValue(record, null);
            else
                throw new JsonException($"{type.Name}.{member.Name} is null");
        }
    }

    private Dictionary<string, FieldInfo> FieldsOf(Type type)
    {
        if (_fields.TryGetValue(type, out var fields))
            return fields;
        fields = new(StringComparer.OrdinalIgnoreCase);
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            fields[field.GetCustomAttribute<JsonKeyAttribute>()?.Key ?? field.Name] = field;
        return _fields[type] = fields;
    }
}

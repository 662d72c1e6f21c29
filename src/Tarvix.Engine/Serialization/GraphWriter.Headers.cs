/*
 * Writes the headers that tell a reader which type a record has and how its values are laid out.
 * KindOf sorts a type into a kind, and WriteTypeDetails adds what that kind needs: a primitive
 * code, a name, or a name with a library id. Both class and array headers declare the libraries
 * they mention before they begin their own record, since a library is a record itself and cannot
 * stand inside another.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Tarvix.Engine;

// The type information that stands before a record's values.
internal sealed partial class GraphWriter
{
    /// <summary>
    /// The id of the record that carries the type's full description, for later records to cite.
    /// </summary>
    private readonly Dictionary<Type, int> _firstRecordIds = [];
    private readonly Dictionary<Assembly, int> _libraryIds = [];

    /// <summary>
    /// The numeric values go into the file as bytes, so the order is part of the format:
    /// ObjectArray holds 5, which makes StringArray 6.
    /// </summary>
    private enum TypeKind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    /// <summary>
    /// An enum has no primitive code and falls to the last case, as does an array of records, whose
    /// assembly is that of its element type.
    /// </summary>
    private static TypeKind KindOf(Type type) => type switch
    {
        _ when type.PrimitiveCode() is not null => TypeKind.Primitive,
        _ when type == typeof(string) => TypeKind.String,
        _ when type == typeof(object) => TypeKind.Object,
        _ when type == typeof(string[]) => TypeKind.StringArray,
        _ when type.GetElementType()?.PrimitiveCode() is not null => TypeKind.PrimitiveArray,
        _ => type.IsSystem() ? TypeKind.SystemClass : TypeKind.Class,
    };

    // Only a type's first record describes its members; the later ones point back to it.
    private void WriteClassHeader(int id, Type type, Member[] members)
    {
        // TryAdd both tests and claims the type. If its first record has id 3, a later one with id
        // 7 cites 3 and repeats no member names.
        if (_firstRecordIds.TryAdd(type, id))
        {
            WriteClassHeader(id, type.WireName(), DeclareLibrary(type), members);
            return;
        }
        Begin(SerializationRecordType.ClassWithId, id);
        output.Write(_firstRecordIds[type]);
    }

    private void WriteClassHeader(int id, string name, int? libraryId, Member[] members)
    {
        foreach (var member in members)
            DeclareLibrary(member.Type);
        Begin(
            libraryId is null ? SerializationRecordType.SystemClassWithMembersAndTypes
                : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(name);
        output.Write(members.Length);
        // Names, kinds and details go out as three separate runs, not member by member, and a
        // reader depends on that order.
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in members)
            WriteTypeDetails(member.Type);
        if (libraryId is { } library)
            output.Write(library);
    }

    private void WriteArrayHeader(int id, Type element, int length)
    {
        DeclareLibrary(element);
        var kind = KindOf(element);
        // Primitives and texts have compact array records of their own, which carry no kind byte.
        if (kind is TypeKind.Primitive or TypeKind.String)
        {
            var isText = kind == TypeKind.String;
            Begin(isText ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)0); // Neither jagged nor offset,
            output.Write(1); // and of one dimension.
            output.Write(length);
            output.Write((byte)kind);
        }
        // Adds nothing for texts, whose record type already says enough.
        WriteTypeDetails(element);
    }

    /// <summary>
    /// Strings, objects and string arrays need no details and match no case. A class must have had
    /// its library declared, or the lookup of its id throws.
    /// </summary>
    private void WriteTypeDetails(Type type)
    {
        switch (KindOf(type))
        {
            case TypeKind.Primitive or TypeKind.PrimitiveArray:
                // An int and an int[] both give the code 8, as the kind byte already tells them
                // apart.
                output.Write((type.GetElementType() ?? type).PrimitiveCode()!.Value);
                break;
            case TypeKind.SystemClass:
                output.Write(type.WireName());
                break;
            case TypeKind.Class:
                output.Write(type.WireName());
                output.Write(_libraryIds[type.Assembly]);
                break;
        }
    }

    // A library's record must come before the first record that names it.
    private int? DeclareLibrary(Type type)
    {
        if (type.IsSystem())
            return null;
        if (!_libraryIds.TryGetValue(type.Assembly, out var id))
        {
            // The id is stored while the arguments are evaluated, so it is known before the record
            // is begun.
            Begin(SerializationRecordType.BinaryLibrary, id = _libraryIds[type.Assembly] = ++_lastId);
            output.Write(type.LibraryName());
        }
        return id;
    }
}

namespace Tarvix.Engine;

/// <summary>How the format classifies and names types.</summary>
internal static class GraphTypes
{
    public static bool IsList(this Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    public static bool IsMap(this Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    /// <summary>The base library's types are written without a library record.</summary>
    public static bool IsSystem(this Type type) => type.Assembly == typeof(object).Assembly;

    /// <summary>The format's number for a primitive type; null for any other type.</summary>
    public static byte? PrimitiveCode(this Type type) => type.IsEnum ? null : Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Decimal => 5,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        _ => null,
    };

    /// <summary>Without a version, so that a file does not depend on the build that wrote it.</summary>
    public static string LibraryName(this Type type) => type.IsSystem() ? "mscorlib" : type.Assembly.GetName().Name!;

    public static string WireName(this Type type) =>
        type.IsArray ? type.GetElementType()!.WireName() + "[]"
        : type.IsGenericType ? GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments)
        : type.FullName!;

    public static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(type => $"[{type.WireName()}, {type.LibraryName()}]"))}]";
}

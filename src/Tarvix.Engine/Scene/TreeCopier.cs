/*
 * Copies a tree of scene objects in two passes. CopyStructure builds the objects and bare
 * components and notes each original with its copy in _copies; CopyFields then fills the
 * components through CopyValue, which swaps references into the tree for their copies and leaves
 * references to outside entities alone. What was copied once is found again in _copies, so shared
 * and circular references keep their shape. An instance serves one copy, since _copies and
 * _components are not cleared, while the per-type answers are cached for the whole process.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvix.Engine;

/// <summary>Makes one copy of an object tree, outside the scene, by the rules of <see cref="CopiedAttribute"/>.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Reflection does not return a base class's private fields from a derived type. FieldsOf
    /// therefore walks the levels itself, and DeclaredOnly keeps an inherited field from turning up
    /// twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> DuplicatedByType = [];

    /// <summary>
    /// Compared by reference, so that two equal but separate objects get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneComponent> _components = [];

    public SceneObject Copy(SceneObject original)
    {
        var copy = CopyStructure(original);
        // Fields wait until the whole structure stands, because a component may refer to an object
        // that comes later in the tree.
        foreach (var component in _components)
            CopyFields(component, _copies[component]);
        return copy;
    }

    private SceneObject CopyStructure(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            LocalPosition = original.LocalPosition,
            LocalRotation = original.LocalRotation,
            LocalScale = original.LocalScale,
        };
        // The copy is outside the scene, so this records the switch without activating anything.
        copy.SetActive(original.ActiveSelf);
        _copies[original] = copy;
        foreach (var component in original.Components)
        {
            // The parameterless constructor runs, even a non-public one, so a field that is not
            // copied keeps the value it gets there.
            _copies[component] = copy.Add((SceneComponent)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _components.Add(component);
        }
        foreach (var child in original.Children)
            copy.AddChild(CopyStructure(child));
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(original)));
    }

    /// <summary>
    /// The order of cases matters. The lookup comes before the SceneEntity case, so an entity
    /// inside the tree becomes its copy and one outside stays shared. Collections match by exact
    /// generic type; a class derived from List&lt;T&gt; is shared unless IsDuplicated accepts it.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string => value,
        ValueType when !IsDuplicated(value.GetType()) => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneEntity => value,
        Delegate callback => CopyDelegate(callback),
        Array array => CopyArray(array),
        IList list when IsGeneric(list, typeof(List<>)) => CopyList(list),
        IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyDictionary(map),
        IEnumerable set when IsGeneric(set, typeof(HashSet<>)) => CopySet(set),
        _ when IsDuplicated(value.GetType()) => Duplicate(value),
        _ => value,
    };

    /// <summary>
    /// Rebinds each handler separately: one whose target is a component in the tree moves to the
    /// copied component, while a static method or an outside target keeps its delegate.
    /// </summary>
    private Delegate? CopyDelegate(Delegate callback)
    {
        Delegate? combined = null;
        foreach (var single in callback.GetInvocationList())
        {
            var target = CopyValue(single.Target);
            var rebound = target == single.Target ? single : Delegate.CreateDelegate(single.GetType(), target, single.Method);
            combined = Delegate.Combine(combined, rebound);
        }
        return combined;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Noted before the elements are visited, so an array that contains itself, directly or
        // through others, ends at its copy.
        _copies[array] = copy;
        if (array.Rank == 1 && HoldsReferences(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(CopyValue(array.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        _copies[list] = copy;
        foreach (var item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary map)
    {
        var copy = (IDictionary)EmptyLike(map);
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopySet(IEnumerable set)
    {
        var copy = EmptyLike(set);
        // HashSet<T> has no non-generic interface with an Add, hence the call by reflection.
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var item in set)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    /// <summary>
    /// The new collection shares the original's comparer. Entries are then added afresh, not cloned
    /// with the table, because a copied key may hash differently from its original.
    /// </summary>
    private object EmptyLike(object hashed)
    {
        var type = hashed.GetType();
        var comparer = type.GetProperty(nameof(HashSet<>.Comparer))!;
        return _copies[hashed] = type.GetConstructor([comparer.PropertyType])!.Invoke([comparer.GetValue(hashed)]);
    }

    /// <summary>
    /// No constructor runs; the fields, private ones included, are copied instead. A
    /// Queue&lt;int&gt; thus gets its own clone of the inner array.
    /// </summary>
    private object Duplicate(object original)
    {
        var copy = _copies[original] = RuntimeHelpers.GetUninitializedObject(original.GetType());
        CopyFields(original, copy);
        return copy;
    }

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    private static bool IsDuplicated(Type type)
    {
        if (!DuplicatedByType.TryGetValue(type, out var duplicated))
            DuplicatedByType[type] = duplicated = type.IsValueType ? HoldsReferences(type) : IsDuplicatedClass(type);
        return duplicated;
    }

    // The compiler keeps a lambda's captured variables in a "display class", and wraps a collection expression
    // that is typed as an interface in a read-only class of its own.
    private static bool IsDuplicatedClass(Type type) =>
        type.IsDefined(typeof(CopiedAttribute))
        || type.Name.Contains("DisplayClass")
        || type.Name.Contains("z__ReadOnly")
        || (type.IsGenericType
            && type.GetGenericTypeDefinition() is var open && (open == typeof(Queue<>) || open == typeof(Stack<>)));

    /// <summary>
    /// Strings count as plain values because they cannot change. A struct of three floats gives
    /// false, one with a List&lt;T&gt; field true. Primitives must be answered first: an int's own
    /// field is an int, and the recursion would not end.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type.IsValueType
            ? !type.IsPrimitive && FieldsOf(type).Any(field => HoldsReferences(field.FieldType))
            : type != typeof(string);

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known))
            return known;
        var isComponent = type.IsSubclassOf(typeof(SceneComponent));
        List<FieldInfo> fields = [];
        for (var level = type; level is not null; level = level.BaseType)
            fields.AddRange(level.GetFields(Declared).Where(field => !isComponent || IsWiring(field)));
        return FieldsByType[type] = [.. fields];
    }

    /// <summary>
    /// For a property such as Speed with a public setter, the field "&lt;Speed&gt;k__BackingField"
    /// is copied; with a private setter it is left to the constructor, unless marked.
    /// </summary>
    private static bool IsWiring(FieldInfo field) =>
        field.IsPublic
        || field.IsDefined(typeof(CopiedAttribute))
        || field.DeclaringType!.GetProperties(Declared)
            .Any(property => property.SetMethod is { IsPublic: true } && field.Name == $"<{property.Name}>k__BackingField");
}

namespace Tarvix.Engine;

/// <summary>Marks what a copy of a component takes along, beyond what it takes anyway.</summary>
/// <remarks>
/// A copy takes every public field and every automatic property with a public setter. References into the copied
/// tree lead to the copy's own parts; lists, arrays, dictionaries, sets, queues, stacks, structs and delegates (with
/// what they captured) are made anew; any other object is shared. On a non-public field this attribute has the field
/// taken too. On a class it has the instances duplicated, field by field, instead of shared.
/// </remarks>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class CopiedAttribute : Attribute;

using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Tarvix.Game;

namespace Tarvix.Desktop;

/// <summary>Compiles the game's own code before it first runs, so that the first fight's click and frames wait for no compiler.</summary>
/// <remarks>
/// Compiling runs no code of the game: nothing it does can change what happens in play. Code that is generic over types is
/// compiled for the types that the game's code names in its calls, such as a dictionary keyed by an enum and what that
/// calls in turn; a call made through an interface or a base class is left to its first run, as is code generic over a
/// type that only a call at run time decides.
/// </remarks>
internal static class CodeAhead
{
    // The game's rules first, then what runs them, then what draws and sounds them.
    private static readonly Assembly[] Assemblies = [typeof(TarvixGame).Assembly, typeof(Host).Assembly, typeof(CodeAhead).Assembly];

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    // How far calls are followed into generic code: deep enough for a collection's inner steps.
    private const int CallDepth = 4;

    public static void Compile()
    {
        HashSet<MethodBase> instances = [];
        foreach (var assembly in Assemblies)
        {
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    if (Prepare(method))
                        PrepareInstancesCalledBy(method, CallDepth, instances);
                }
            }
        }
    }

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return false;
        try
        {
            // A virtual method is compiled ahead only once something has asked for its address.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception error) when (IsUnpreparable(error))
        {
            // Left to its first call, which meets the same fault where it can be seen.
            return false;
        }
    }

    // Generic code is compiled apart for each value type it is given; over classes, all share one body.
    private static void PrepareInstancesCalledBy(MethodBase caller, int depth, HashSet<MethodBase> instances)
    {
        if (depth == 0)
            return;
        foreach (var callee in Callees(caller))
        {
            if (HasValueTypeArgument(callee) && instances.Add(callee) && Prepare(callee))
                PrepareInstancesCalledBy(callee, depth - 1, instances);
        }
    }

    private static bool HasValueTypeArgument(MethodBase method) =>
        (method.IsGenericMethod ? method.GetGenericArguments() : []).Concat(method.DeclaringType?.GenericTypeArguments ?? [])
            .Any(IsOrHoldsValueType);

    private static bool IsOrHoldsValueType(Type type) =>
        type.IsValueType || type.IsConstructedGenericType && type.GenericTypeArguments.Any(IsOrHoldsValueType);

    // The methods that the code names as operands: calls, constructions and delegates.
    private static List<MethodBase> Callees(MethodBase caller)
    {
        List<MethodBase> callees = [];
        if (caller.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return callees;
        var typeArguments = caller.DeclaringType?.GenericTypeArguments;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var operation = code[at] == 0xFE && at + 1 < code.Length ? TwoByteOperations[code[at + 1]] : OneByteOperations[code[at]];
            if (operation.Size == 0)
                break;
            at += operation.Size;
            if (operation.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (caller.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                        callees.Add(callee);
                }
                catch (Exception error) when (IsUnpreparable(error))
                {
                }
            }
            at += OperandSize(operation.OperandType, code, at);
        }
        return callees;
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : 4,
        _ => 4,
    };

    private static readonly OpCode[] OneByteOperations = new OpCode[256], TwoByteOperations = new OpCode[256];

    static CodeAhead()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var operation = (OpCode)field.GetValue(null)!;
            (operation.Size == 1 ? OneByteOperations : TwoByteOperations)[(byte)operation.Value] = operation;
        }
    }

    private static bool IsUnpreparable(Exception error) =>
        error is ArgumentException or InvalidOperationException or TypeLoadException or BadImageFormatException
            or MissingMethodException or FileNotFoundException or NotSupportedException;
}

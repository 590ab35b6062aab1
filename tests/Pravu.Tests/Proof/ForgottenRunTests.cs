/*
 * Reads the IL of the methods and constructors in four assemblies and reports calls whose Routine
 * is thrown away at once. CallsWithUnusedResult steps through the instructions and yields a callee
 * when a pop follows the call; DroppedRoutines keeps those that return a Routine. The same scan is
 * run on Forgetful, which drops routines on purpose, so an empty result elsewhere means something.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Pravu.Tests;

/// <summary>Calling a routine without running or yielding it compiles, and does nothing at all.</summary>
public class ForgottenRunTests
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Keyed by the signed 16-bit value: one-byte codes stay 0 to 255, while two-byte codes, which
    /// start with 0xFE, come out negative. The bytes FE 01 give -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> s_codes = typeof(OpCodes)
        .GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Theory]
    [InlineData("Pravu")]
    [InlineData("Pravu.UI")]
    [InlineData("Pravu.Records")]
    [InlineData("Pravu.Engine")]
    public void No_routine_is_made_and_dropped(string assembly)
    {
        var dropped = Assembly.Load(assembly).GetTypes().SelectMany(DroppedRoutines).ToList();

        Assert.True(dropped.Count == 0, "Run or yield these:\n" + string.Join('\n', dropped));
    }

    /// <summary>
    /// Forgetful is nested, so its full name holds a '+', and the part after it is compared. Keeps
    /// must not turn up, as it returns its routine.
    /// </summary>
    [Fact]
    public void A_dropped_routine_is_found() =>
        Assert.Equal(
            ["Forgetful.Drops drops Blink", "Forgetful.DropsIfThere drops Blink"],
            DroppedRoutines(typeof(Forgetful)).Select(line => line.Split('+')[1])
        );

    private static IEnumerable<string> DroppedRoutines(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from callee in CallsWithUnusedResult(method)
        where callee.ReturnType == typeof(Routine)
        select $"{type.FullName}.{method.Name} drops {callee.Name}";

    private static IEnumerable<MethodInfo> CallsWithUnusedResult(MethodBase method)
    {
        // Abstract methods have no body and give an empty array, so the loop is skipped.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length; )
        {
            var code = s_codes[il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at]];
            var operand = at + code.Size;
            // Moves on to the next instruction before the test, so that continue goes on from
            // there and il[at] is the code that follows the call.
            at = operand + OperandSize(code, il, operand);
            if ((code != OpCodes.Call && code != OpCodes.Callvirt) || il[at] != OpCodes.Pop.Value)
                continue;

            // Tokens inside generic code resolve only with the type arguments around them.
            // Constructors do not support GetGenericArguments, hence the IsGenericMethod test
            // first.
            var typeArguments = method.DeclaringType!.GetGenericArguments();
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            if (
                method.Module.ResolveMethod(BitConverter.ToInt32(il, operand), typeArguments, methodArguments)
                is MethodInfo callee
            )
                yield return callee;
        }
    }

    /// <summary>
    /// A wrong size would make the scan read operands as codes from there on. A switch holds a
    /// count and that many four-byte targets, so three targets take 4 + 4 * 3 = 16 bytes. The
    /// default also covers ShortInlineR, a four-byte float.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int operand) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, operand),
            _ => 4,
        };

    private sealed class Forgetful
    {
        public void Drops() => Blink();

        public static void DropsIfThere(Forgetful? other) => other?.Blink();

        public Routine Keeps() => Blink();

        private Routine Blink()
        {
            yield break;
        }
    }
}

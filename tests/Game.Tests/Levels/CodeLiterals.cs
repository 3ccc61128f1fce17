/*
 * Walks the raw IL of a type and its nested types and collects the operand of each ldstr
 * instruction. Of lists the methods and constructors, Read steps through one body, and OperandSize
 * tells how far to jump to reach the next instruction.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Levels;

/// <summary>
/// The string literals a type's code compares or passes on, read from its compiled IL (its own methods, its
/// lambdas and its iterators). A `case` on an event constant leaves exactly such a literal behind.
/// </summary>
public static class CodeLiterals
{
    /// <summary>
    /// Keyed by the opcode's signed 16-bit value, which is negative for two-byte opcodes.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    private const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static HashSet<string> Of(Type type)
    {
        var found = new HashSet<string>(StringComparer.Ordinal);
        // Members without an IL body, such as abstract methods, are skipped. DeclaredOnly keeps
        // inherited literals out.
        foreach (var t in WithNested(type))
            foreach (var m in t.GetMethods(Everything).Cast<MethodBase>().Concat(t.GetConstructors(Everything)))
                if (m.GetMethodBody()?.GetILAsByteArray() is { } il) Read(m.Module, il, found);
        return found;
    }

    private static IEnumerable<Type> WithNested(Type t) =>
        t.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic).SelectMany(WithNested).Prepend(t);

    private static void Read(Module module, byte[] il, HashSet<string> found)
    {
        for (var i = 0; i < il.Length;)
        {
            // A first byte of 0xFE marks a two-byte opcode: FE 01 becomes 0xFE01, which is -511 as
            // a short.
            short value = il[i] == 0xFE ? (short)(0xFE00 | il[i + 1]) : il[i];
            i += il[i] == 0xFE ? 2 : 1;
            var op = OpCodesByValue[value];
            if (op == OpCodes.Ldstr) found.Add(module.ResolveString(BitConverter.ToInt32(il, i)));
            i += OperandSize(op, il, i);
        }
    }

    /// <summary>
    /// A wrong size would make Read take operand bytes for opcodes. A switch holds a count and then
    /// that many 4-byte targets, so 3 targets take 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}

/*
 * Collects the types another type depends on, by reflection over its signatures and by decoding
 * the IL of its methods. Of gathers the signature types, then hands each method and constructor to
 * Body, which steps through the raw bytes one instruction at a time. Both put what they find into
 * one set through Add, which reduces a type to its plain or open generic form. Size tells Body how
 * many operand bytes to skip, which keeps the walk aligned on opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zemtaro.Game.Tests.Architecture;

/// <summary>
/// Every type a type uses: in its signatures (base, interfaces, fields, properties, events, method
/// parameters and returns, generic arguments) and in its method bodies (each type, method and field token
/// of the IL). Nested and compiler-made types count for the type that encloses them.
/// </summary>
public static class TypeUses
{
    private const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, so a two-byte opcode has a negative key: ceq, bytes FE 01,
    /// is 0xFE01, or -511 as a short. Body has to build the same short to find it.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        if (type.BaseType != null) Add(found, type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(found, i);
        foreach (var f in type.GetFields(All)) Add(found, f.FieldType);
        foreach (var p in type.GetProperties(All)) Add(found, p.PropertyType);
        foreach (var e in type.GetEvents(All)) if (e.EventHandlerType != null) Add(found, e.EventHandlerType);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(found, mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(found, p.ParameterType);
            Body(m, found);
        }
        foreach (var nested in type.GetNestedTypes(All)) found.UnionWith(Of(nested));
        return found;
    }

    /// <summary>
    /// Arrays, by-refs and pointers shrink to their element type, and type parameters are dropped.
    /// A constructed generic yields its arguments and its open definition: a Dictionary from string
    /// to int[] adds string, int and the open Dictionary.
    /// </summary>
    private static void Add(HashSet<Type> found, Type t)
    {
        while (t.HasElementType) t = t.GetElementType()!;
        if (t.IsGenericParameter) return;
        if (t.IsGenericType)
        {
            foreach (var a in t.GetGenericArguments()) Add(found, a);
            t = t.GetGenericTypeDefinition();
        }
        found.Add(t);
    }

    /// <summary>Walks the IL and resolves every token that names a type, a method or a field.</summary>
    private static void Body(MethodBase m, HashSet<Type> found)
    {
        var il = m.GetMethodBody()?.GetILAsByteArray();
        // Abstract and extern methods have no IL to walk.
        if (il == null) return;
        var module = m.Module;
        // A token inside generic code can refer to type parameters, which resolve only with the
        // arguments of the enclosing type and method.
        var typeArgs = m.DeclaringType?.IsGenericType == true ? m.DeclaringType.GetGenericArguments() : null;
        var methodArgs = m.IsGenericMethod ? m.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            var twoBytes = il[i] == 0xFE;
            var value = twoBytes ? unchecked((short)(0xFE00 | il[i + 1])) : il[i];
            i += twoBytes ? 2 : 1;
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineType:
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineTok:
                    var member = module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                    if (member is Type t) Add(found, t);
                    else if (member?.DeclaringType != null)
                    {
                        Add(found, member.DeclaringType);
                        if (member is FieldInfo f) Add(found, f.FieldType);
                        if (member is MethodInfo mi) Add(found, mi.ReturnType);
                    }
                    i += 4;
                    break;
                case OperandType.InlineSwitch:
                    // The operand is a count followed by that many four-byte targets: three
                    // targets take 4 + 12 = 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                default:
                    i += Size(op.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Tokens and switch tables are measured in Body itself. The default of 4 covers long branches,
    /// 32-bit integers, floats, strings and signatures; a wrong size would make Body read operand
    /// bytes as opcodes.
    /// </summary>
    private static int Size(OperandType t) => t switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}

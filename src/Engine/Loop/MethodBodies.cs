/*
 * Walks a method's IL bytes one instruction at a time, so that the members it names can be listed
 * without running it. Named looks up each opcode in tables that ReadCodes fills once by
 * reflection, hands method and field tokens to Resolve, and lets OperandSize tell how far to skip.
 * Opcode and operand sizes must both be exact, or the rest of the body is read out of step.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace BeanToCup.Engine;

/// <summary>Reads what a method's compiled body refers to, for code that prepares or checks other code without running it.</summary>
public static class MethodBodies
{
    private static readonly (OpCode[] OneByte, OpCode[] TwoByte) Codes = ReadCodes();

    /// <summary>
    /// Every method and field that the body names, whether it calls, constructs, reads or makes a delegate of it. One that cannot be
    /// resolved here is left out.
    /// </summary>
    public static IEnumerable<MemberInfo> Named(MethodBase method)
    {
        // Null for a method without IL, such as an abstract one, which then names nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;

        // Tokens in generic code may refer to type parameters, which resolve only with these
        // arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            // The byte 0xFE opens a two-byte opcode, and the second byte picks it: FE 01 is ceq.
            var code = il[at] == 0xFE && at + 1 < il.Length ? Codes.TwoByte[il[at + 1]] : Codes.OneByte[il[at]];
            // A byte that is no opcode finds an empty entry of size 0; moving on by at least 1
            // keeps the loop going.
            at += Math.Max(1, (int)code.Size);
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField && at + 4 <= il.Length
                && Resolve(method.Module, code.OperandType, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } member)
            {
                yield return member;
            }

            at += OperandSize(code.OperandType, il, at);
        }
    }

    private static MemberInfo? Resolve(Module module, OperandType type, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return type == OperandType.InlineMethod
                ? module.ResolveMethod(token, typeArguments, methodArguments)
                : module.ResolveField(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException
            or BadImageFormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a four-byte count and then four bytes for each target, so three targets take
    /// 4 + 4 * 3 = 16.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= il.Length ? 4 + (4 * BitConverter.ToInt32(il, at)) : 4,
        _ => 4,
    };

    private static (OpCode[] OneByte, OpCode[] TwoByte) ReadCodes()
    {
        OpCode[] oneByte = new OpCode[256], twoByte = new OpCode[256];
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            // The low byte is the index in either table: ceq, 0xFE01, goes to slot 1 of the
            // two-byte one.
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? oneByte : twoByte)[(ushort)code.Value & 0xFF] = code;
        }

        return (oneByte, twoByte);
    }
}

/*
 * Walks the IL bytes of a method body and collects the metadata tokens in it. The static
 * constructor first builds two tables from the runtime's own opcode list, giving the operand kind
 * of each opcode; Read then uses them to tell tokens from operands it must skip. Each operand has
 * to be skipped by its exact size, or the next byte read would be taken for an opcode wrongly.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Game.Tests.Layering;

/// <summary>The metadata tokens a method body's instructions name (types, methods, fields, signatures).</summary>
internal static class IlTokens
{
    /// <summary>
    /// Indexed by opcode byte; null marks a byte that is no opcode, on which Read throws.
    /// </summary>
    private static readonly OperandType?[] OneByte = new OperandType?[256];
    private static readonly OperandType?[] TwoByte = new OperandType?[256];

    static IlTokens()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            // Two-byte opcodes share the lead byte 0xFE, so the low byte is enough as index: ceq,
            // 0xFE01, goes to TwoByte[1].
            if (code.Size == 1) OneByte[value] = code.OperandType;
            else TwoByte[value & 0xFF] = code.OperandType;
        }
    }

    public static List<EntityHandle> Read(MethodBodyBlock body)
    {
        var tokens = new List<EntityHandle>();
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            var operand = first == 0xFE ? TwoByte[il.ReadByte()] : OneByte[first];
            switch (operand ?? throw new InvalidDataException($"unknown IL opcode 0x{first:X2} at offset {il.Offset - 1}"))
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineSig or OperandType.InlineTok or OperandType.InlineType:
                    tokens.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // The count is read first: "Offset += 4 * ReadInt32()" would take the offset from before the read.
                    var targets = il.ReadInt32();
                    // Skips the jump table, four bytes a target: a switch with 3 targets skips 12.
                    il.Offset += 4 * targets;
                    break;
                default:
                    il.Offset += OperandSize(operand.Value);
                    break;
            }
        }
        return tokens;
    }

    /// <summary>
    /// The default covers the four-byte operands, among them long branches, 32-bit integers and
    /// string tokens, which name no type.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}

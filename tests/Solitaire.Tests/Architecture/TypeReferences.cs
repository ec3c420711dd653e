/*
 * Reads an assembly file as data, without running it, and lists which type uses which. Read walks
 * the type definitions; Used collects handles from a type's declaration and passes each method to
 * InMethod, which adds its signature, its locals and the operands that Tokens finds in the IL.
 * SignatureTypes turns tokens and signatures into type handles, and TypeName folds those into
 * top-level types, so the final pairs hold plain strings.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Solitaire.Tests.Architecture;

/// <summary>
/// Which types each type of an assembly uses, read from its metadata and IL: base types, interfaces, field, method and
/// local signatures, and every type, field and method the method bodies name. A nested type, compiler-made closures and
/// state machines included, counts as the type it is declared in.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// OpCodes has one static field per instruction. The key is a signed 16-bit value, so the
    /// two-byte instructions have negative keys.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each distinct (user, used) pair of the assembly at <paramref name="path"/>, both as top-level types.</summary>
    public static IReadOnlySet<(TypeName From, TypeName To)> Read(string path)
    {
        using var file = File.OpenRead(path);
        // The metadata reader looks into this image, so all decoding must end before it is
        // disposed; the edges returned no longer depend on it.
        using var pe = new PEReader(file);
        var reader = pe.GetMetadataReader();
        var signatures = new SignatureTypes(reader);
        var edges = new HashSet<(TypeName, TypeName)>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var from = TypeName.Of(reader, handle);
            // Distinct only saves repeated name lookups. Different handles can still lead to the
            // same top-level type, and the set of edges merges those.
            foreach (var used in Used(reader, pe, signatures, handle).Distinct())
            {
                var to = TypeName.Of(reader, used);
                // A type and its own closures fold into the same name, so their uses of each other
                // are dropped here.
                if (to != from) edges.Add((from, to));
            }
        }
        return edges;
    }

    private static IEnumerable<EntityHandle> Used(MetadataReader reader, PEReader pe, SignatureTypes signatures, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        // Interfaces have no base type.
        if (!type.BaseType.IsNil) foreach (var used in signatures.Of(type.BaseType)) yield return used;
        foreach (var implementation in type.GetInterfaceImplementations())
            foreach (var used in signatures.Of(reader.GetInterfaceImplementation(implementation).Interface)) yield return used;
        foreach (var field in type.GetFields())
            foreach (var used in reader.GetFieldDefinition(field).DecodeSignature(signatures, null)) yield return used;
        foreach (var method in type.GetMethods())
            foreach (var used in InMethod(reader, pe, signatures, reader.GetMethodDefinition(method))) yield return used;
    }

    private static IEnumerable<EntityHandle> InMethod(MetadataReader reader, PEReader pe, SignatureTypes signatures, MethodDefinition method)
    {
        foreach (var used in SignatureTypes.All(method.DecodeSignature(signatures, null))) yield return used;
        // Abstract and interface methods have no body and an address of zero; their signature
        // above still counts.
        if (method.RelativeVirtualAddress == 0) yield break;
        var body = pe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            foreach (var local in reader.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(signatures, null))
                foreach (var used in local) yield return used;
        foreach (var token in Tokens(body.GetILReader()))
            foreach (var used in signatures.Of(token)) yield return used;
    }

    // The operands of the instructions that name a type, a field or a method.
    private static IEnumerable<EntityHandle> Tokens(BlobReader il)
    {
        var found = new List<EntityHandle>();
        while (il.RemainingBytes > 0)
        {
            var first = il.ReadByte();
            // 0xFE opens a two-byte instruction, so a second byte completes the key: FE 01 becomes
            // 0xFE01, which as a short is -511, the value of Ceq.
            var code = OpCodesByValue[first == 0xFE ? (short)(0xFE00 | il.ReadByte()) : first];
            switch (code.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    // The operand is a four-byte token. That of ldtoken may be a type, a field or
                    // a method, which SignatureTypes.Of sorts out.
                    found.Add(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte offsets: with 3 targets,
                    // 4 bytes are read and 12 skipped. The count needs its own statement, because
                    // += takes the old Offset before it evaluates the right side and would undo
                    // the read.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                default:
                    // The skip must be exact, or the next operand byte would be taken for an
                    // instruction.
                    il.Offset += OperandSize(code.OperandType);
                    break;
            }
        }
        return found;
    }

    /// <summary>
    /// The default of four bytes covers long branches, InlineI, strings, signatures and also
    /// ShortInlineR, a four-byte float. InlineSwitch must not come here, as its size varies.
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

/*
 * Gives a type one comparable identity, whether it is met as a definition or as a reference. The
 * public Of picks the route by the handle's kind; both climb from a nested type to its outermost
 * one and only then read assembly, namespace and name.
 */
using System.Reflection.Metadata;

namespace Solitaire.Tests.Architecture;

/// <summary>A top-level type by the assembly that defines it, its namespace and its name.</summary>
public readonly record struct TypeName(string Assembly, string Namespace, string Name)
{
    /// <summary>
    /// The keys in AllowedEdges are matched against this text. The name is the one in the metadata,
    /// so a generic type keeps its arity, as in Singleton`1.
    /// </summary>
    public override string ToString() => Namespace.Length == 0 ? Name : $"{Namespace}.{Name}";

    /// <summary>The top-level type <paramref name="handle"/> (a definition or a reference) is or is nested in.</summary>
    public static TypeName Of(MetadataReader reader, EntityHandle handle) => handle.Kind switch
    {
        HandleKind.TypeDefinition => Of(reader, (TypeDefinitionHandle)handle),
        HandleKind.TypeReference => Of(reader, (TypeReferenceHandle)handle),
        _ => throw new ArgumentException($"{handle.Kind} is not a type.", nameof(handle)),
    };

    public static TypeName Of(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        while (type.IsNested) type = reader.GetTypeDefinition(type.GetDeclaringType());
        // Read after the climb, because a nested type's own namespace is empty in the metadata.
        return new(reader.GetString(reader.GetAssemblyDefinition().Name), reader.GetString(type.Namespace), reader.GetString(type.Name));
    }

    private static TypeName Of(MetadataReader reader, TypeReferenceHandle handle)
    {
        var type = reader.GetTypeReference(handle);
        while (type.ResolutionScope.Kind == HandleKind.TypeReference) type = reader.GetTypeReference((TypeReferenceHandle)type.ResolutionScope);
        // The scope of a nested reference is its outer type, so after the loop it is an assembly
        // or something within the current one, such as its module.
        var assembly = type.ResolutionScope.Kind == HandleKind.AssemblyReference
            ? reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)type.ResolutionScope).Name)
            : reader.GetString(reader.GetAssemblyDefinition().Name);
        return new(assembly, reader.GetString(type.Namespace), reader.GetString(type.Name));
    }
}

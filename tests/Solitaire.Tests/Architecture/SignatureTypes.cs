/*
 * Reduces metadata tokens and encoded signatures to the handles of the types they mention, which
 * TypeReferences turns into edges. Of picks the route by the token's kind; where there is a
 * signature, it hands this object to the metadata decoder, which calls the Get methods from the
 * innermost type outwards, each returning the handles gathered so far. A Dictionary from string to
 * Card[] thus gives Dictionary and Card, since primitives and arrays add nothing. A handle may
 * come up more than once; the caller removes repeats.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Solitaire.Tests.Architecture;

/// <summary>Decodes signatures into the type definitions and references they name, generic arguments included.</summary>
public sealed class SignatureTypes(MetadataReader reader) : ISignatureTypeProvider<IEnumerable<EntityHandle>, object?>
{
    /// <summary>The types a type, field, method or member token names: its owner and its signature's types.</summary>
    public IEnumerable<EntityHandle> Of(EntityHandle handle) => handle.Kind switch
    {
        HandleKind.TypeDefinition or HandleKind.TypeReference => [handle],
        HandleKind.TypeSpecification => reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null),
        HandleKind.FieldDefinition => FieldOwner((FieldDefinitionHandle)handle),
        HandleKind.MethodDefinition => [reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MemberReference => Member((MemberReferenceHandle)handle),
        HandleKind.MethodSpecification => MethodInstance((MethodSpecificationHandle)handle),
        _ => [],
    };

    /// <summary>The return and parameter types of <paramref name="signature"/>.</summary>
    public static IEnumerable<EntityHandle> All(MethodSignature<IEnumerable<EntityHandle>> signature) =>
        signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(p => p));

    /// <summary>
    /// Only the owner counts here, while Member adds the signature too. The field's own type is
    /// counted for its declaring type, when TypeReferences.Used decodes that type's fields.
    /// </summary>
    private IEnumerable<EntityHandle> FieldOwner(FieldDefinitionHandle handle) =>
        [reader.GetFieldDefinition(handle).GetDeclaringType()];

    private IEnumerable<EntityHandle> Member(MemberReferenceHandle handle)
    {
        var member = reader.GetMemberReference(handle);
        // Field and method signatures are encoded differently, so the kind must be known before
        // decoding.
        var signature = member.GetKind() == MemberReferenceKind.Method
            ? All(member.DecodeMethodSignature(this, null))
            : member.DecodeFieldSignature(this, null);
        // The parent can be a generic instance, so it goes back through Of. For a call to Add on a
        // List of Card, the parent gives List and Card, while the parameter is only the type
        // parameter and gives nothing.
        return Of(member.Parent).Concat(signature);
    }

    private IEnumerable<EntityHandle> MethodInstance(MethodSpecificationHandle handle)
    {
        var method = reader.GetMethodSpecification(handle);
        // The type arguments of a generic call stand only in the instance's own signature; the
        // method under it gives the owner. Without the second half, a call to OfType with Card as
        // its argument would lose Card.
        return Of(method.Method).Concat(method.DecodeSignature(this, null).SelectMany(t => t));
    }

    public IEnumerable<EntityHandle> GetTypeFromDefinition(MetadataReader metadata, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

    public IEnumerable<EntityHandle> GetTypeFromReference(MetadataReader metadata, TypeReferenceHandle handle, byte rawTypeKind) => [handle];

    public IEnumerable<EntityHandle> GetTypeFromSpecification(MetadataReader metadata, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
        Of(handle);

    public IEnumerable<EntityHandle> GetGenericInstantiation(IEnumerable<EntityHandle> genericType, ImmutableArray<IEnumerable<EntityHandle>> typeArguments) =>
        genericType.Concat(typeArguments.SelectMany(t => t));

    /// <summary>
    /// Arrays, pointers, references and pinned locals have no definition of their own, so they pass
    /// on the handles of their element type.
    /// </summary>
    public IEnumerable<EntityHandle> GetArrayType(IEnumerable<EntityHandle> elementType, ArrayShape shape) => elementType;

    public IEnumerable<EntityHandle> GetSZArrayType(IEnumerable<EntityHandle> elementType) => elementType;

    public IEnumerable<EntityHandle> GetByReferenceType(IEnumerable<EntityHandle> elementType) => elementType;

    public IEnumerable<EntityHandle> GetPointerType(IEnumerable<EntityHandle> elementType) => elementType;

    public IEnumerable<EntityHandle> GetPinnedType(IEnumerable<EntityHandle> elementType) => elementType;

    /// <summary>
    /// The modifier is dropped, so markers such as IsVolatile make no edge.
    /// </summary>
    public IEnumerable<EntityHandle> GetModifiedType(IEnumerable<EntityHandle> modifier, IEnumerable<EntityHandle> unmodifiedType, bool isRequired) => unmodifiedType;

    public IEnumerable<EntityHandle> GetFunctionPointerType(MethodSignature<IEnumerable<EntityHandle>> signature) => All(signature);

    /// <summary>
    /// A type parameter names no type; its argument is counted where the generic type or method is
    /// instantiated. This is also why each decode can pass null as its context.
    /// </summary>
    public IEnumerable<EntityHandle> GetGenericMethodParameter(object? genericContext, int index) => [];

    public IEnumerable<EntityHandle> GetGenericTypeParameter(object? genericContext, int index) => [];

    public IEnumerable<EntityHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => [];
}

/*
 * Plugs into the metadata library's signature decoder, which calls one method here for each piece
 * of a signature and passes the results of inner pieces to the outer ones. A type defined in the
 * assembly starts as a list of one handle, anything else as an empty list, and composite types
 * join the lists of their parts. The provider holds no state, so the graph shares one instance.
 * Duplicates are kept, since the graph's set folds them.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Game.Tests.Layering;

/// <summary>Decodes a signature into the assembly's own types it names (types of other assemblies count as none).</summary>
internal sealed class SignatureTypes : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
{
    public static readonly SignatureTypes Instance = new();

    private static readonly ImmutableArray<TypeDefinitionHandle> None = [];

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => None;

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// Dictionary&lt;string, List&lt;A&gt;&gt; yields just A: the outer type and string give
    /// nothing, and the inner List&lt;A&gt; has already been reduced to A.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments)
    {
        var all = genericType.ToBuilder();
        foreach (var argument in typeArguments) all.AddRange(argument);
        return all.ToImmutable();
    }

    /// <summary>
    /// Drops the modifier, a marker such as the one on init-only setters, and keeps the type it is
    /// attached to.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;

    public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature)
    {
        var all = signature.ReturnType.ToBuilder();
        foreach (var parameter in signature.ParameterTypes) all.AddRange(parameter);
        return all.ToImmutable();
    }

    /// <summary>
    /// Arrays, references, pointers and pinned locals add no type of their own, so the element's
    /// list passes through unchanged.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

    public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;

    public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;

    /// <summary>
    /// A type parameter names no concrete type; its arguments are counted where the generic is
    /// instantiated. That is why callers can pass null as the generic context.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => None;

    public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => None;
}

using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Pravu.Engine;

public sealed partial class AssemblyIndex
{
    /// <summary>
    /// The static methods returning a <see cref="Node"/> that carry an attribute of this type, which takes a name, with
    /// the names given: read from the tables, so that neither the method nor its class need be made until it is called.
    /// </summary>
    public IEnumerable<(string Name, int Token)> DescribersMarked(Type attribute)
    {
        foreach (var handle in _reader.MethodDefinitions)
        {
            var method = _reader.GetMethodDefinition(handle);
            if (!method.Attributes.HasFlag(MethodAttributes.Static) || !ReturnsNode(method))
                continue;
            var owner = _reader.GetTypeDefinition(method.GetDeclaringType());
            if (!IsClass(owner) || _reader.GetString(owner.Name).StartsWith('<'))
                continue;
            foreach (var mark in method.GetCustomAttributes())
                if (IsOfType(mark, attribute) && NameGiven(mark) is { } name)
                    yield return (name, MetadataTokens.GetToken(handle));
        }
    }

    public MethodInfo MethodOf(int token) => (MethodInfo)_module.ResolveMethod(token)!;

    private bool ReturnsNode(MethodDefinition method)
    {
        var signature = _reader.GetBlobReader(method.Signature);
        if (signature.ReadSignatureHeader().IsGeneric)
            signature.ReadCompressedInteger();
        signature.ReadCompressedInteger();
        if (signature.ReadSignatureTypeCode() != SignatureTypeCode.TypeHandle)
            return false;
        var (space, name) = signature.ReadTypeHandle() switch
        {
            { Kind: HandleKind.TypeDefinition } type => NameOf((TypeDefinitionHandle)type),
            { Kind: HandleKind.TypeReference } type => NameOf((TypeReferenceHandle)type),
            _ => default,
        };
        return !name.IsNil
            && _reader.StringComparer.Equals(name, nameof(Node))
            && _reader.StringComparer.Equals(space, typeof(Node).Namespace!);
    }

    /// <summary>The attribute's one argument, a string: its value follows a prolog of two bytes.</summary>
    private string? NameGiven(CustomAttributeHandle handle)
    {
        var value = _reader.GetBlobReader(_reader.GetCustomAttribute(handle).Value);
        return value.Length > 2 && value.ReadUInt16() == 1 ? value.ReadSerializedString() : null;
    }
}

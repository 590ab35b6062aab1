using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Pravu.Engine;

/// <summary>
/// What an assembly holds, read from its metadata. Asking reflection for every type and method builds a runtime type
/// for each of the app's thousands; this reads the tables and makes only the ones that are asked for.
/// </summary>
public sealed partial class AssemblyIndex
{
    private static readonly Dictionary<Assembly, AssemblyIndex?> s_indexes = [];

    private readonly Module _module;
    private readonly MetadataReader _reader;

    private AssemblyIndex(Module module, MetadataReader reader) => (_module, _reader) = (module, reader);

    /// <summary>The index, or null where the runtime keeps no metadata of the assembly.</summary>
    public static AssemblyIndex? Of(Assembly assembly)
    {
        lock (s_indexes)
        {
            if (!s_indexes.TryGetValue(assembly, out var index))
                s_indexes[assembly] = index = Read(assembly);
            return index;
        }
    }

    private static unsafe AssemblyIndex? Read(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length)
            ? new AssemblyIndex(assembly.ManifestModule, new MetadataReader(blob, length))
            : null;

    /// <summary>The tokens of the classes, by simple name, as <see cref="System.Reflection.MemberInfo.Name"/> gives it.</summary>
    public IEnumerable<(string Name, int Token, bool IsAbstract)> Classes()
    {
        foreach (var handle in _reader.TypeDefinitions)
        {
            var type = _reader.GetTypeDefinition(handle);
            if (IsClass(type))
                yield return (
                    _reader.GetString(type.Name),
                    MetadataTokens.GetToken(handle),
                    type.Attributes.HasFlag(TypeAttributes.Abstract)
                );
        }
    }

    public Type TypeOf(int token) => _module.ResolveType(token);

    /// <summary>The methods, static or not, that carry an attribute of one of these types.</summary>
    public IEnumerable<MethodInfo> MethodsMarked(params Type[] attributes)
    {
        foreach (var handle in _reader.MethodDefinitions)
        {
            var method = _reader.GetMethodDefinition(handle);
            foreach (var attribute in method.GetCustomAttributes())
            {
                if (attributes.Any(type => IsOfType(attribute, type)))
                {
                    if (_module.ResolveMethod(MetadataTokens.GetToken(handle)) is MethodInfo found)
                        yield return found;
                    break;
                }
            }
        }
    }

    private bool IsOfType(CustomAttributeHandle handle, Type type)
    {
        var constructor = _reader.GetCustomAttribute(handle).Constructor;
        var (space, name) = constructor.Kind switch
        {
            HandleKind.MethodDefinition => NameOf(
                _reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType()
            ),
            HandleKind.MemberReference => _reader.GetMemberReference((MemberReferenceHandle)constructor).Parent
                is { Kind: HandleKind.TypeReference } parent
                ? NameOf((TypeReferenceHandle)parent)
                : default,
            _ => default,
        };
        return !name.IsNil
            && _reader.StringComparer.Equals(name, type.Name)
            && _reader.StringComparer.Equals(space, type.Namespace ?? "");
    }

    // Value types derive from these two; interfaces from nothing.
    private bool IsClass(TypeDefinition type)
    {
        if (type.Attributes.HasFlag(TypeAttributes.Interface) || type.BaseType.IsNil)
            return false;
        if (type.BaseType.Kind != HandleKind.TypeReference)
            return true;
        var (space, name) = NameOf((TypeReferenceHandle)type.BaseType);
        return !_reader.StringComparer.Equals(space, "System")
            || !(_reader.StringComparer.Equals(name, "ValueType") || _reader.StringComparer.Equals(name, "Enum"));
    }

    private (StringHandle Namespace, StringHandle Name) NameOf(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        return (type.Namespace, type.Name);
    }

    private (StringHandle Namespace, StringHandle Name) NameOf(TypeReferenceHandle handle)
    {
        var type = _reader.GetTypeReference(handle);
        return (type.Namespace, type.Name);
    }
}

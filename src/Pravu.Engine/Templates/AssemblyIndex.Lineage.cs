using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.Loader;

namespace Pravu.Engine;

/// <summary>What the metadata tells of whether one class derives from another.</summary>
public enum Lineage
{
    Derives,
    DoesNot,

    /// <summary>Only the runtime's type can tell: a generic or nested base, or one beyond the loaded assemblies.</summary>
    Unknown,
}

public sealed partial class AssemblyIndex
{
    /// <summary>Deeper than any line of classes in the app.</summary>
    private const int MostAncestors = 64;

    private HashSet<string>? _references;
    private Dictionary<(string Namespace, string Name), int>? _outerTypes;

    /// <summary>
    /// Whether the class of this token derives from <paramref name="ancestor"/>, a class, following its base classes
    /// through the metadata of this and the other loaded assemblies, so that neither type need be made.
    /// </summary>
    public Lineage Derives(int token, Type ancestor)
    {
        if (ancestor == typeof(object))
            return Lineage.Derives;
        if (!ancestor.IsClass || ancestor.IsGenericType || Of(ancestor.Assembly) is not { } home)
            return Lineage.Unknown;

        var place = new Place(this, token);
        for (var depth = 0; depth < MostAncestors; depth++)
        {
            if (place.Index == home && place.Token == ancestor.MetadataToken)
                return Lineage.Derives;
            if (place.Index.BaseOf(place.Token, home) is not { } next)
                return place.Index.EndOfLine(place.Token, home);
            place = next;
        }
        return Lineage.Unknown;
    }

    private readonly record struct Place(AssemblyIndex Index, int Token);

    /// <summary>The base class, where the metadata of a loaded assembly that may derive from home's classes has it.</summary>
    private Place? BaseOf(int token, AssemblyIndex home)
    {
        var parent = _reader.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(token)).BaseType;
        if (parent.Kind == HandleKind.TypeDefinition)
            return new(this, MetadataTokens.GetToken(parent));
        if (parent.Kind != HandleKind.TypeReference || ScopeOf((TypeReferenceHandle)parent) is not { } scope)
            return null;
        if (
            home.IsBuiltOn(scope)
            || Loaded(scope, _module.Assembly) is not { } assembly
            || Of(assembly) is not { } index
        )
            return null;
        var reference = _reader.GetTypeReference((TypeReferenceHandle)parent);
        return index.OuterType(_reader.GetString(reference.Namespace), _reader.GetString(reference.Name)) is { } found
            ? new(index, found)
            : null;
    }

    /// <summary>Why <see cref="BaseOf"/> found no base: the line ends, or leaves what the metadata can follow.</summary>
    private Lineage EndOfLine(int token, AssemblyIndex home)
    {
        var parent = _reader.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(token)).BaseType;
        if (parent.IsNil)
            return Lineage.DoesNot;
        // An assembly that home is built on cannot name home's classes, so no class of it derives from them.
        return
            parent.Kind == HandleKind.TypeReference
            && ScopeOf((TypeReferenceHandle)parent) is { } scope
            && home.IsBuiltOn(scope)
            ? Lineage.DoesNot
            : Lineage.Unknown;
    }

    /// <summary>The name of the assembly that a reference points into; null for a nested type's.</summary>
    private string? ScopeOf(TypeReferenceHandle handle)
    {
        var scope = _reader.GetTypeReference(handle).ResolutionScope;
        return scope.Kind == HandleKind.AssemblyReference
            ? _reader.GetString(_reader.GetAssemblyReference((AssemblyReferenceHandle)scope).Name)
            : null;
    }

    private bool IsBuiltOn(string assembly)
    {
        lock (s_indexes)
            _references ??=
            [
                .. _reader.AssemblyReferences.Select(handle =>
                    _reader.GetString(_reader.GetAssemblyReference(handle).Name)
                ),
            ];
        return _references.Contains(assembly);
    }

    /// <summary>
    /// The assembly of that name that a class of <paramref name="beside"/> would see: the one loaded in its own load
    /// context, where a fresh start of the app loads a copy of every assembly. Only what is already loaded is read:
    /// looking should not load an assembly.
    /// </summary>
    private static Assembly? Loaded(string name, Assembly beside) =>
        (AssemblyLoadContext.GetLoadContext(beside) ?? AssemblyLoadContext.Default)
            .Assemblies.Concat(AssemblyLoadContext.Default.Assemblies)
            .FirstOrDefault(assembly => assembly.GetName().Name == name);

    private int? OuterType(string space, string name)
    {
        lock (s_indexes)
            _outerTypes ??= _reader
                .TypeDefinitions.Where(handle => _reader.GetTypeDefinition(handle).GetDeclaringType().IsNil)
                .ToDictionary(
                    handle =>
                        (
                            _reader.GetString(_reader.GetTypeDefinition(handle).Namespace),
                            _reader.GetString(_reader.GetTypeDefinition(handle).Name)
                        ),
                    handle => MetadataTokens.GetToken(handle)
                );
        return _outerTypes.TryGetValue((space, name), out var token) ? token : null;
    }
}

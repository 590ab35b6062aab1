using System.Reflection;

namespace Pravu.Engine;

/// <summary>The templates, scenes and classes of the registered assemblies, by name.</summary>
public static class Catalog
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> s_assemblies = [];
    private static readonly Dictionary<string, Type> s_classes = [];

    /// <summary>Where to find each class that has not been asked for yet.</summary>
    private static readonly Dictionary<string, (AssemblyIndex Index, int Token)> s_unmade = [];

    internal static Dictionary<string, Func<Node>> Templates { get; } = [];
    internal static Dictionary<string, Func<Node>> Scenes { get; } = [];

    public static void Register(Assembly assembly)
    {
        lock (s_assemblies)
        {
            if (!s_assemblies.Add(assembly))
                return;
            if (AssemblyIndex.Of(assembly) is { } index)
                Register(index);
            else
                RegisterEveryType(assembly);
        }
    }

    /// <summary>The concrete <typeparamref name="T"/> with this simple name. Its absence is reported as a miss.</summary>
    public static Type? FindClass<T>(string name)
    {
        if (HasClass<T>(name))
            return ClassNamed(name);
        Diagnostics.Miss(MissKind.Class, name);
        return null;
    }

    /// <summary>Whether there is such a class. Where the metadata tells, its type is not made until it is used.</summary>
    public static bool HasClass<T>(string name) =>
        LineageOf<T>(name) switch
        {
            Lineage.Derives => true,
            Lineage.DoesNot => false,
            _ => ClassNamed(name)?.IsAssignableTo(typeof(T)) == true,
        };

    /// <summary>
    /// Every concrete <typeparamref name="T"/>, in name order. Only those are made: making every class of the app to
    /// ask would load thousands of types that it may never use, each of which the runtime keeps to the end.
    /// </summary>
    public static IEnumerable<Type> ClassesOf<T>()
    {
        string[] names;
        lock (s_assemblies)
            names = [.. s_unmade.Keys, .. s_classes.Keys];
        return names
            .Distinct()
            .Where(name => LineageOf<T>(name) != Lineage.DoesNot)
            .Select(ClassNamed)
            .OfType<Type>()
            .Where(type => type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
    }

    /// <summary>What the metadata of a class not yet made tells; a made class's type tells itself.</summary>
    private static Lineage LineageOf<T>(string name)
    {
        lock (s_assemblies)
        {
            if (s_classes.ContainsKey(name))
                return Lineage.Unknown;
            return s_unmade.TryGetValue(name, out var place)
                ? place.Index.Derives(place.Token, typeof(T))
                : Lineage.DoesNot;
        }
    }

    private static void Register(AssemblyIndex index)
    {
        foreach (var (name, token, isAbstract) in index.Classes())
            if (!isAbstract && !name.StartsWith('<') && !s_classes.ContainsKey(name))
                s_unmade.TryAdd(name, (index, token));
        foreach (var (name, token) in index.DescribersMarked(typeof(TemplateAttribute)))
            Templates.Add(name, Describer(index, token, name));
        foreach (var (name, token) in index.DescribersMarked(typeof(SceneAttribute)))
            Scenes.Add(name, Describer(index, token, name));
    }

    private static void RegisterEveryType(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(type => type.IsClass && !type.Name.StartsWith('<')))
        {
            if (!type.IsAbstract && !s_unmade.ContainsKey(type.Name))
                s_classes.TryAdd(type.Name, type);
            foreach (var method in type.GetMethods(OwnStatics).Where(IsDescriber))
                Register(method);
        }
    }

    private static bool IsDescriber(MethodInfo method) =>
        method.IsStatic
        && method.ReturnType == typeof(Node)
        && method.DeclaringType is { IsClass: true } type
        && !type.Name.StartsWith('<');

    private static Type? ClassNamed(string name)
    {
        lock (s_assemblies)
        {
            if (s_classes.TryGetValue(name, out var type))
                return type;
            if (!s_unmade.Remove(name, out var place))
                return null;
            return s_classes[name] = place.Index.TypeOf(place.Token);
        }
    }

    private static void Register(MethodInfo method)
    {
        foreach (var template in method.GetCustomAttributes<TemplateAttribute>())
            Templates.Add(template.Name, Describer(method, template.Name));
        foreach (var scene in method.GetCustomAttributes<SceneAttribute>())
            Scenes.Add(scene.Name, Describer(method, scene.Name));
    }

    /// <summary>Its method, and with it its class, is made when it is first called: most are not in a session.</summary>
    private static Func<Node> Describer(AssemblyIndex index, int token, string name)
    {
        MethodInfo? method = null;
        return () => Describe(method ??= index.MethodOf(token), name);
    }

    private static Func<Node> Describer(MethodInfo method, string name) => () => Describe(method, name);

    // A method that serves several names may take the name as its one parameter.
    private static Node Describe(MethodInfo method, string name) =>
        (
            (Node)
                method.Invoke(
                    null,
                    BindingFlags.DoNotWrapExceptions,
                    null,
                    method.GetParameters() is [] ? [] : [name],
                    null
                )!
        ).Named(name);
}

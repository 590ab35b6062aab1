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

    public static bool HasClass<T>(string name) => ClassNamed(name)?.IsAssignableTo(typeof(T)) == true;

    /// <summary>Every concrete <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<Type> ClassesOf<T>()
    {
        string[] names;
        lock (s_assemblies)
            names = [.. s_unmade.Keys, .. s_classes.Keys];
        return names
            .Distinct()
            .Select(ClassNamed)
            .OfType<Type>()
            .Where(type => type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
    }

    private static void Register(AssemblyIndex index)
    {
        foreach (var (name, token, isAbstract) in index.Classes())
            if (!isAbstract && !name.StartsWith('<') && !s_classes.ContainsKey(name))
                s_unmade.TryAdd(name, (index, token));
        foreach (var method in index.MethodsMarked(typeof(TemplateAttribute), typeof(SceneAttribute)))
            if (IsDescriber(method))
                Register(method);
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

    // A method that serves several names may take the name as its one parameter.
    private static Func<Node> Describer(MethodInfo method, string name) =>
        () =>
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

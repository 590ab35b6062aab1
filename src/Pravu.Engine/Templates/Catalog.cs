using System.Reflection;

namespace Pravu.Engine;

/// <summary>The templates, scenes and classes of the registered assemblies, by name.</summary>
public static class Catalog
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly HashSet<Assembly> s_assemblies = [];
    private static readonly Dictionary<string, Type> s_classes = [];

    internal static Dictionary<string, Func<Node>> Templates { get; } = [];
    internal static Dictionary<string, Func<Node>> Scenes { get; } = [];

    public static void Register(Assembly assembly)
    {
        if (!s_assemblies.Add(assembly))
            return;

        foreach (var type in assembly.GetTypes().Where(type => type.IsClass && !type.Name.StartsWith('<')))
        {
            if (!type.IsAbstract)
                s_classes.TryAdd(type.Name, type);
            foreach (var method in type.GetMethods(OwnStatics).Where(method => method.ReturnType == typeof(Node)))
                Register(method);
        }
    }

    /// <summary>The concrete <typeparamref name="T"/> with this simple name. Its absence is reported as a miss.</summary>
    public static Type? FindClass<T>(string name)
    {
        if (HasClass<T>(name))
            return s_classes[name];
        Diagnostics.Miss(MissKind.Class, name);
        return null;
    }

    public static bool HasClass<T>(string name) =>
        s_classes.TryGetValue(name, out var type) && type.IsAssignableTo(typeof(T));

    /// <summary>Every concrete <typeparamref name="T"/>, in name order.</summary>
    public static IEnumerable<Type> ClassesOf<T>() =>
        s_classes
            .Values.Where(type => type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);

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

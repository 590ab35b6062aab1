using System.Reflection;

namespace Pravu.Tests;

public class AssemblyIndexTests
{
    private const BindingFlags Declared =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Assembly s_app = typeof(App).Assembly;

    private static readonly Type[] s_marks =
    [
        typeof(TemplateAttribute),
        typeof(SceneAttribute),
        typeof(OnSignInAttribute),
        typeof(OnSignOutAttribute),
    ];

    [Fact]
    public void The_index_finds_the_classes_and_marked_methods_that_reflection_finds()
    {
        var index = AssemblyIndex.Of(s_app)!;
        var types = s_app.GetTypes();

        Assert.Equal(
            types.Where(type => type.IsClass).Select(type => $"{type.Name} {type.IsAbstract}").Order(),
            index.Classes().Select(found => $"{found.Name} {found.IsAbstract}").Order()
        );
        Assert.All(index.Classes(), found => Assert.Equal(found.Name, index.TypeOf(found.Token).Name));

        var marked = types
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => s_marks.Any(mark => method.IsDefined(mark, inherit: false)))
            .Select(Name)
            .Order()
            .ToList();
        Assert.True(marked.Count > 100, $"Only {marked.Count} marked methods were found.");
        Assert.Equal(marked, index.MethodsMarked(s_marks).Select(Name).Order());
    }

    [Fact]
    public void Every_template_and_scene_is_registered_and_classes_are_found_by_name()
    {
        var describers = s_app
            .GetTypes()
            .SelectMany(type => type.GetMethods(Declared))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>().Select(mark => mark.Name))
            .ToList();
        Assert.All(describers, name => Assert.True(Templates.Exists(name), name));

        Assert.Equal(typeof(LoginScreen), Catalog.FindClass<Component>(nameof(LoginScreen)));
        Assert.False(Catalog.HasClass<Component>(nameof(App)));
        Assert.Contains(typeof(LoginScreen), Catalog.ClassesOf<Component>());
    }

    private static string Name(MethodInfo method) => $"{method.DeclaringType!.FullName}.{method.Name}";
}

using System.Reflection;
using Pravu.Accounts;
using Pravu.Core;

namespace Pravu.Tests;

public class AssemblyIndexTests
{
    private const BindingFlags Declared =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly Type[] s_marks =
    [
        typeof(TemplateAttribute),
        typeof(SceneAttribute),
        typeof(OnSignInAttribute),
        typeof(OnSignOutAttribute),
    ];

    [Theory]
    [InlineData("Pravu", 100)]
    [InlineData("Pravu.UI", 20)]
    public void The_index_finds_the_classes_and_marked_methods_that_reflection_finds(string name, int fewestMarked)
    {
        var assembly = Assembly.Load(name);
        var index = AssemblyIndex.Of(assembly)!;
        var types = assembly.GetTypes();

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
        Assert.True(marked.Count > fewestMarked, $"Only {marked.Count} marked methods were found.");
        Assert.Equal(marked, index.MethodsMarked(s_marks).Select(Name).Order());
    }

    [Fact]
    public void Every_template_and_scene_is_registered_and_classes_are_found_by_name()
    {
        var describers = new[] { typeof(App), typeof(Kit) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>().Select(mark => mark.Name))
            .ToList();
        Assert.All(describers, name => Assert.True(Templates.Exists(name), name));

        Assert.Equal(typeof(LoginScreen), Catalog.FindClass<Component>(nameof(LoginScreen)));
        Assert.False(Catalog.HasClass<Component>(nameof(App)));
        Assert.Contains(typeof(LoginScreen), Catalog.ClassesOf<Component>());
        Assert.Equal(typeof(TabMenu), Catalog.FindClass<Component>(nameof(TabMenu)));
    }

    private static string Name(MethodInfo method) => $"{method.DeclaringType!.FullName}.{method.Name}";
}

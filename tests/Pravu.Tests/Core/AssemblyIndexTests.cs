/*
 * Compares what AssemblyIndex tells about an assembly with what reflection finds in the same one:
 * its classes, its marked methods, the names on its describers and what its classes derive from.
 * Reflection is the reference. The lists are turned into sorted strings on both sides, so their
 * order does not matter, but a missing, extra or doubled entry does. A further test looks up
 * templates and component classes by name through Templates and Catalog.
 */
using System.Reflection;
using Pravu.Accounts;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Lessons;

namespace Pravu.Tests;

public class AssemblyIndexTests
{
    /// <summary>
    /// DeclaredOnly counts a method once, at the type that declares it; without it, an inherited
    /// method would turn up again under each derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Both sides of the comparison search for these same marks.
    /// </summary>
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
    [InlineData("Pravu.Records", 0)]
    public void The_index_finds_the_classes_and_marked_methods_that_reflection_finds(string name, int fewestMarked)
    {
        var assembly = Assembly.Load(name);
        var index = AssemblyIndex.Of(assembly)!;
        var types = assembly.GetTypes();

        // Only the short name and the abstract flag are compared, so two nested classes of one
        // name have to appear twice on both sides. A static class counts as abstract in
        // reflection.
        Assert.Equal(
            types.Where(type => type.IsClass).Select(type => $"{type.Name} {type.IsAbstract}").Order(),
            index.Classes().Select(found => $"{found.Name} {found.IsAbstract}").Order()
        );
        // A token from the index must lead back to the class it was listed with.
        Assert.All(index.Classes(), found => Assert.Equal(found.Name, index.TypeOf(found.Token).Name));

        // A method that bears two of the marks is still listed once, so the index has to give it
        // once as well.
        var marked = types
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => s_marks.Any(mark => method.IsDefined(mark, inherit: false)))
            .Select(Name)
            .Order()
            .ToList();
        // Keeps two empty or nearly empty lists from passing as equal. The bound is strict: 100
        // asks for at least 101 methods, and 0 for at least one.
        Assert.True(marked.Count > fewestMarked, $"Only {marked.Count} marked methods were found.");
        Assert.Equal(marked, index.MethodsMarked(s_marks).Select(Name).Order());
    }

    [Fact]
    public void Every_template_and_scene_is_registered_and_classes_are_found_by_name()
    {
        // App and Kit serve only to pick the two assemblies whose templates are looked up.
        var describers = new[] { typeof(App), typeof(Kit) }
            .SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared))
            .SelectMany(method => method.GetCustomAttributes<TemplateAttribute>().Select(mark => mark.Name))
            .ToList();
        Assert.All(describers, name => Assert.True(Templates.Exists(name), name));

        Assert.Equal(typeof(LoginScreen), Catalog.FindClass<Component>(nameof(LoginScreen)));
        // App is a type that exists, but a search among components must not find it.
        Assert.False(Catalog.HasClass<Component>(nameof(App)));
        Assert.Contains(typeof(LoginScreen), Catalog.ClassesOf<Component>());
        Assert.Equal(typeof(TabMenu), Catalog.FindClass<Component>(nameof(TabMenu)));
    }

    [Theory]
    [InlineData("Pravu")]
    [InlineData("Pravu.UI")]
    [InlineData("Pravu.Records")]
    public void The_index_names_the_describers_that_reflection_finds(string name)
    {
        var assembly = Assembly.Load(name);
        var index = AssemblyIndex.Of(assembly)!;
        // A describer is a static method whose return type is exactly Node. Private ones count
        // too, since Declared includes them.
        var describers = assembly
            .GetTypes()
            .Where(type => type.IsClass && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetMethods(Declared))
            .Where(method => method.IsStatic && method.ReturnType == typeof(Node))
            .ToList();
        // Each kind of mark is compared by itself. A method that bears the same mark twice gives
        // two entries, one for each name.
        foreach (var mark in new[] { typeof(TemplateAttribute), typeof(SceneAttribute) })
            Assert.Equal(
                describers
                    .SelectMany(method =>
                        method.GetCustomAttributes(mark).Select(found => $"{NameIn(found)} {Name(method)}")
                    )
                    .Order(),
                index
                    .DescribersMarked(mark)
                    .Select(found => $"{found.Name} {Name(index.MethodOf(found.Token))}")
                    .Order()
            );
    }

    /// <summary>
    /// The index may answer Unknown, but when it does give an answer, it has to agree with the
    /// loaded type.
    /// </summary>
    [Fact]
    public void The_metadata_never_contradicts_the_runtime_on_what_a_class_derives_from()
    {
        Type[] ancestors =
        [
            typeof(LineActions),
            typeof(IconSource),
            typeof(Component),
            typeof(Lesson),
            typeof(ExplanationBase),
            typeof(Kyv_Result),
        ];
        // Counts the definite answers. Without the bound at the end, an index that answered
        // Unknown to everything would pass.
        var told = 0;
        foreach (var assembly in new[] { typeof(App).Assembly, typeof(Kit).Assembly })
        {
            var index = AssemblyIndex.Of(assembly)!;
            foreach (var (name, token, _) in index.Classes())
            foreach (var ancestor in ancestors)
            {
                var lineage = index.Derives(token, ancestor);
                told += lineage == Lineage.Unknown ? 0 : 1;
                // The comparison reads from the left: "the index says Derives" must equal "the
                // type is assignable". Derives for a type that is not assignable fails, and so
                // does a denial for one that is. A type is assignable to itself, so a denial for
                // Component as its own ancestor would fail too.
                if (lineage != Lineage.Unknown)
                    Assert.True(
                        lineage == Lineage.Derives == index.TypeOf(token).IsAssignableTo(ancestor),
                        $"{name}: {lineage} {ancestor.Name}"
                    );
            }
        }
        Assert.True(told > 10_000, $"The metadata told only {told} times.");
    }

    /// <summary>
    /// Takes just the two kinds of mark that DescribersMarked is asked for; the cast throws on
    /// another kind.
    /// </summary>
    private static string NameIn(Attribute mark) =>
        mark is TemplateAttribute template ? template.Name : ((SceneAttribute)mark).Name;

    /// <summary>
    /// Parameters are left out, so overloads give equal strings and must occur equally often on
    /// both sides.
    /// </summary>
    private static string Name(MethodInfo method) => $"{method.DeclaringType!.FullName}.{method.Name}";
}

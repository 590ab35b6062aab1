/*
 * Checks that ancestry read from an assembly's metadata agrees with what the runtime says, and
 * that the catalog built on classes lists the right ones. The small empty classes below are the
 * data: each stands for one shape of inheritance. An answer may be Unknown, but a definite one
 * must be right.
 */
namespace Pravu.Engine.Tests;

public abstract class Shelf;

public class Book : Shelf;

public sealed class Novel : Book;

/// <summary>
/// An abstract generic base: Crate reaches Shelf only through a constructed type, Box&lt;int&gt;,
/// which is where the metadata answer becomes Unknown.
/// </summary>
public abstract class Box<T> : Shelf;

public sealed class Crate : Box<int>;

public sealed class Loose;

/// <summary>
/// Its base class is in another assembly, so its line has to be followed across the border.
/// </summary>
public sealed class Stand : Component;

public class LineageTests : EngineTest
{
    public static TheoryData<Type, Type, Lineage> Lines =>
        new()
        {
            { typeof(Novel), typeof(Shelf), Lineage.Derives },
            { typeof(Book), typeof(Book), Lineage.Derives },
            { typeof(Loose), typeof(Shelf), Lineage.DoesNot },
            { typeof(Shelf), typeof(Book), Lineage.DoesNot },
            // Through the engine's own classes, which cannot derive from this assembly's.
            { typeof(Stand), typeof(Shelf), Lineage.DoesNot },
            { typeof(Stand), typeof(Component), Lineage.Derives },
            { typeof(Loose), typeof(Component), Lineage.DoesNot },
            { typeof(Loose), typeof(object), Lineage.Derives },
            // A generic base is for the runtime to tell.
            { typeof(Crate), typeof(Shelf), Lineage.Unknown },
        };

    /// <summary>
    /// A metadata token has meaning only within its own assembly, so the index is taken from the
    /// type's assembly. A class counts as deriving from itself.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lines))]
    public void The_metadata_follows_a_class_to_its_ancestors(Type type, Type ancestor, Lineage expected) =>
        Assert.Equal(expected, AssemblyIndex.Of(type.Assembly)!.Derives(type.MetadataToken, ancestor));

    [Fact]
    public void The_metadata_never_contradicts_the_runtime_for_any_class()
    {
        // A mix of ancestors from this assembly, the engine and the runtime library, tried on each
        // class of both assemblies.
        Type[] ancestors = [typeof(Shelf), typeof(Book), typeof(Component), typeof(SceneItem), typeof(Attribute)];
        foreach (var assembly in new[] { typeof(LineageTests).Assembly, typeof(Component).Assembly })
        {
            var index = AssemblyIndex.Of(assembly)!;
            foreach (var (name, token, _) in index.Classes())
            foreach (var ancestor in ancestors)
            {
                var derives = index.TypeOf(token).IsAssignableTo(ancestor);
                var told = index.Derives(token, ancestor);
                // Unknown passes. Otherwise the comparison reads as (told == Derives) == derives,
                // so both a false Derives and a false DoesNot fail.
                Assert.True(
                    told == Lineage.Unknown || told == Lineage.Derives == derives,
                    $"{name} and {ancestor.Name}"
                );
            }
        }
    }

    [Fact]
    public void A_catalog_lists_every_concrete_class_of_a_kind_generic_bases_too()
    {
        // Abstract Shelf and Box<T> are left out, while Crate must be found although the metadata
        // alone cannot place it. The expected order is by name.
        Assert.Equal([typeof(Book), typeof(Crate), typeof(Novel)], Catalog.ClassesOf<Shelf>());
        Assert.True(Catalog.HasClass<Shelf>(nameof(Crate)));
        Assert.False(Catalog.HasClass<Shelf>(nameof(Loose)));
        Assert.False(Catalog.HasClass<Shelf>("NoSuchClass"));
    }
}

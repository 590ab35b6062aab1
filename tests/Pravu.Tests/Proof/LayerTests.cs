using Pravu.Core;
using Pravu.Records;

namespace Pravu.Tests;

public class LayerTests
{
    [Fact]
    public void The_kit_is_an_assembly_of_its_own_that_stands_on_the_engine_alone()
    {
        var kit = typeof(Kit).Assembly;

        Assert.NotEqual(typeof(App).Assembly, kit);
        Assert.Equal(["Pravu.Engine"], OwnReferences(kit));
    }

    [Fact]
    public void The_records_are_an_assembly_of_their_own_that_stands_on_the_kit_and_names_no_area()
    {
        var records = typeof(KyvData).Assembly;

        Assert.NotEqual(typeof(App).Assembly, records);
        Assert.Equal(["Pravu.Engine", "Pravu.UI"], OwnReferences(records).Order());
        Assert.All(
            records.GetTypes().Where(type => type.Namespace?.StartsWith("Pravu") == true),
            type => Assert.Equal("Pravu.Records", type.Namespace)
        );
    }

    /// <summary>A test's record words its score by the results' rules, so none needs to stand with its screens.</summary>
    [Fact]
    public void Every_record_of_a_test_or_questionnaire_stands_in_the_records()
    {
        var inTheAreas = typeof(App)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(KyvExamData)))
            .Select(type => type.Name);

        Assert.Empty(inTheAreas);
    }

    private static IEnumerable<string> OwnReferences(System.Reflection.Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(reference => reference.Name!).Where(name => name.StartsWith("Pravu"));
}

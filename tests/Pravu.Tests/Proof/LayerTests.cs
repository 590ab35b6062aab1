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

    /// <summary>
    /// What a record reads of an area, the area gives it: the app's start fills the ports of who is signed in and of
    /// the device, and names no game or screen to do so.
    /// </summary>
    [Fact]
    public void The_app_s_start_reads_nothing_of_an_area_for_a_record()
    {
        var records = typeof(KyvData).Assembly;
        var readInCore = typeof(App)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(App).Namespace)
            .Where(type =>
                type.GetInterfaces().Any(port => port.Assembly == records && port.Name.StartsWith("IRecorded"))
            )
            .Select(type => type.FullName);

        Assert.Empty(readInCore);
    }

    /// <summary>
    /// A record is what makes the parameters that a record sends, and every one of them, the vestibular games' too,
    /// stands in the records' layer: what it reads of a game's setup, screen or trackers, the game hands it.
    /// </summary>
    [Fact]
    public void Every_record_stands_in_the_records()
    {
        const System.Reflection.BindingFlags declared =
            System.Reflection.BindingFlags.Public
            | System.Reflection.BindingFlags.NonPublic
            | System.Reflection.BindingFlags.Instance
            | System.Reflection.BindingFlags.Static
            | System.Reflection.BindingFlags.DeclaredOnly;

        var makingParameters = typeof(App)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(KyvGameData))
                || type.GetMethods(declared).Any(method => method.ReturnType == typeof(DataParamGroup))
            )
            .Select(type => OutermostOf(type).Name)
            .Distinct()
            .Order();

        Assert.Empty(makingParameters);
    }

    private static Type OutermostOf(Type type) => type.DeclaringType is { } outer ? OutermostOf(outer) : type;

    private static IEnumerable<string> OwnReferences(System.Reflection.Assembly assembly) =>
        assembly.GetReferencedAssemblies().Select(reference => reference.Name!).Where(name => name.StartsWith("Pravu"));
}

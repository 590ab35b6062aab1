using Pravu.Workbench;

namespace Pravu.Tests;

public class DeveloperPortTests
{
    // The app registers the developer's tools with the kit: that one line is all that a patient's screens know of them.
    private static readonly string[] s_wiring = ["Core/App.cs"];

    [Fact]
    public void The_areas_reach_the_developers_tools_only_through_the_ports_that_the_tools_fill()
    {
        var app = Repository.PathOf("src/Pravu");
        var importers = Directory
            .EnumerateFiles(app, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(app, file).Replace('\\', '/'))
            .Where(file => !file.StartsWith("DevTools/", StringComparison.Ordinal))
            .Where(file => File.ReadAllText(Path.Combine(app, file)).Contains("Pravu.DevTools"))
            .Order(StringComparer.Ordinal);
        Assert.Equal(s_wiring, importers);
    }
}

using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Pravu.Workbench;

namespace Pravu.Tests;

public partial class ReadmeTableTests
{
    // The console lists the demo patients from the seed as the app starts; a new user reads the README's table first.
    [Fact]
    public void The_readme_names_each_demo_patient_as_the_console_does()
    {
        var seed = JsonNode.Parse(File.ReadAllText(Repository.PathOf("src/Pravu.Portal/Seed/demo-patients.json")))!;
        var console = seed["patients"]!
            .AsArray()
            .ToDictionary(patient => (string)patient!["username"]!, patient => (string)patient!["about"]!);
        var readme = TableRow()
            .Matches(File.ReadAllText(Repository.PathOf("README.md")))
            .ToDictionary(row => row.Groups[1].Value, row => row.Groups[2].Value.Trim());

        Assert.Equal(console.OrderBy(each => each.Key), readme.OrderBy(each => each.Key));
    }

    [GeneratedRegex(@"^\| `([a-z]+)` \| ([^|]+) \|", RegexOptions.Multiline)]
    private static partial Regex TableRow();
}

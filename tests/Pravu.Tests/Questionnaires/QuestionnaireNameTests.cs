/*
 * Checks each questionnaire in tests.xml against two places that must know it: TestNames and the
 * list of names in docs/content.md. An entry counts as a questionnaire when its short_class_name
 * resolves to a class in the app's assembly, and Missing yields one line for each gap. The gaps
 * are gathered before the closing assertion, so a failing run names them together instead of
 * stopping at the first.
 */
using System.Xml.Linq;
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A new questionnaire is named where a newcomer could forget it: on the care team's report, and in the glossary.</summary>
public class QuestionnaireNameTests
{
    private const string GlossaryList = "Names that keep their capital:";

    [Fact]
    public void Every_questionnaire_has_a_name_on_the_care_teams_report_and_its_abbreviation_in_the_glossary()
    {
        var glossary = GlossaryNames();
        var missing = Questionnaires()
            .SelectMany(entry => Missing(entry, glossary).Select(what => $"{(string)entry.Attribute("name")!}: {what}"))
            .ToList();
        Assert.Empty(missing);
    }

    /// <summary>
    /// Both checks run for an entry, so one questionnaire can yield several lines: one for its key,
    /// and one for each capitalised word that the glossary lacks.
    /// </summary>
    private static IEnumerable<string> Missing(XElement entry, HashSet<string> glossary)
    {
        var key = (string)entry.Attribute("token_name")!;
        if (!TestNames.HasName(key))
            yield return $"no name for \"{key}\" in src/Pravu.Portal/Reports/TestNames.cs";
        var abbreviated = Abbreviation(entry);
        foreach (
            var word in Texts
                .English(abbreviated)
                .Split(' ')
                .Where(KeepsItsCapitals)
                .Where(word => !glossary.Contains(word))
        )
            yield return $"\"{word}\" of {abbreviated} is not among the names of docs/content.md";
    }

    private static string Abbreviation(XElement entry)
    {
        // The class cannot be null here, because Questionnaires kept the entry by the same lookup.
        var test = (ExplanationTest)new SceneObject("Probe").Add(QuestionnaireClass(entry)!);
        Assert.NotEqual("", test.AbbreviatedName);
        return test.AbbreviatedName;
    }

    private static Type? QuestionnaireClass(XElement entry) =>
        typeof(App).Assembly.GetType(
            $"Pravu.Questionnaires.ExplanationTest_{entry.Attribute("short_class_name")?.Value}"
        );

    // The questionnaires are the tests whose class lies in their area.
    private static IEnumerable<XElement> Questionnaires() =>
        XDocument
            .Load(Repository.PathOf("content/TestSpecifications/tests.xml"))
            .Descendants("test")
            .Where(entry =>
                typeof(App).Assembly.GetType(
                    $"Pravu.Questionnaires.ExplanationTest_{entry.Attribute("short_class_name")?.Value}"
                )
                    is not null
            );

    // A word with a capital after its first letter, such as "VR-12" or "mMRC", is a name spelt as its authors spell it.
    private static bool KeepsItsCapitals(string word) => word.Skip(1).Any(char.IsUpper);

    private static HashSet<string> GlossaryNames()
    {
        var page = File.ReadAllText(Repository.PathOf("docs/content.md"));
        var start = page.IndexOf(GlossaryList, StringComparison.Ordinal);
        Assert.True(start >= 0, $"docs/content.md has no line \"{GlossaryList}\".");
        // The list ends at the first blank line. A line break within it separates names as a comma
        // does, so it may wrap between names, but other punctuation stays part of a name and would
        // keep it from matching.
        var list = page[(start + GlossaryList.Length)..].Split("\n\n")[0];
        return [.. list.Split([',', '\n']).Select(name => name.Trim())];
    }
}

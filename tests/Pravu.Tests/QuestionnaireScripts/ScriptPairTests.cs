/*
 * Compares each English script in Text/Tests with its .es.xml partner and collects the lines whose
 * tags or ids differ. Lines turns a file into a map from script name and line number to the tags
 * of that line, in document order, and Differences looks up each English key in the Spanish map. A
 * missing Spanish file gives an empty map, so its tagged lines are reported and not passed over.
 */
using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>
/// The questionnaire engines take question ids and answer scores from the reading in the patient's language, so a
/// Spanish line must carry the same tags, in the same order, with the same ids as the English one.
/// </summary>
public class ScriptPairTests
{
    [Fact]
    public void Every_questionnaire_line_has_the_same_tags_and_ids_in_both_languages()
    {
        var scripts = Directory
            .GetFiles(Path.Combine(Resources.Root, "Text/Tests"), "*.xml")
            .Where(path => !path.EndsWith(".es.xml"));

        var differences = scripts
            .SelectMany(path => Differences(Lines(path), Lines(path.Replace(".xml", ".es.xml"))))
            .ToList();

        Assert.Empty(differences);
        // Shows that lines were really read: without this, a wrong folder entry or key would leave
        // nothing to compare and the check above would pass.
        Assert.Contains(
            Lines(Path.Combine(Resources.Root, "Text/Tests/PROMIS.xml")),
            line => line.Key == "exp_test_promis_1"
        );
    }

    /// <summary>
    /// Lines count from zero within their script, so the second line of exp_test_promis has the key
    /// exp_test_promis_1. Each tag becomes its name, a space and its id, with nothing after the
    /// space if it has none.
    /// </summary>
    private static Dictionary<string, List<string>> Lines(string path) =>
        File.Exists(path)
            ? XDocument
                .Load(path)
                .Descendants("Explanation")
                .SelectMany(script =>
                    script
                        .Elements("ExplanationText")
                        .Select((line, index) => (Key: $"{script.Attribute("name")?.Value}_{index}", Line: line))
                )
                .ToDictionary(
                    entry => entry.Key,
                    entry =>
                        entry
                            .Line.Descendants()
                            .Select(tag => $"{tag.Name.LocalName} {tag.Attribute("id")?.Value}")
                            .ToList()
                )
            : [];

    private static IEnumerable<string> Differences(
        Dictionary<string, List<string>> english,
        Dictionary<string, List<string>> spanish
    )
    {
        foreach (var (key, tags) in english)
        {
            var translated = spanish.GetValueOrDefault(key) ?? [];
            // The comparison heeds order and repeats, but Except in the message does not, so tags
            // that are merely swapped are reported with two empty lists.
            if (tags.Count > 0 && !tags.SequenceEqual(translated))
                yield return $"{key}: [{string.Join(", ", tags.Except(translated))}] differ from the Spanish [{string.Join(", ", translated.Except(tags))}]";
        }
    }
}

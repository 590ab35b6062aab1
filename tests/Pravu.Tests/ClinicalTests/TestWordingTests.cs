using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>The tests say the same thing in the same way, in English and in Spanish.</summary>
public class TestWordingTests
{
    private static readonly string[] s_buttons =
    [
        "global_button_text_next",
        "skip_button_text",
        "start_stop_button_text_start",
        "start_stop_button_text_stop",
        "plus_one_button_label",
        "test_rest_menu_button_label_resume",
        "test_rest_menu_button_label_end",
        "mmst_end_test_button",
        "mmst_button_text_start_movement",
        "mmst_button_text_start_timer",
        "mmst_button_text_stop_timer",
        "fga_button_text_start_timer",
        "fga_button_text_stop_timer",
    ];

    // A line that tells her or her helper to press one of the test screen's buttons names it in bold, in the button's
    // own words, so that she finds it on the screen.
    [Theory]
    [InlineData("")]
    [InlineData(".es")]
    public void Every_button_that_a_test_line_asks_her_to_press_is_named_in_bold(string language)
    {
        var texts = AllTexts(language);
        var labels = string.Join(
            "|",
            s_buttons.Select(key => Regex.Escape(texts[key])).OrderByDescending(l => l.Length)
        );
        // A button named right after the word for pressing, or after a bold one that the same press names, in plain
        // type or in quotes, which read as words to say.
        var plain = new Regex(
            $@"\b((?i:press|presses|presione|presiona|presionar)|\[/b\],? (and|then|y|luego|o|or))\s+[""«]?({labels})([""»]|\b)"
        );

        var faults = TestLines(language).Where(line => plain.IsMatch(line)).ToList();

        Assert.Empty(faults);
    }

    // The count under a box for notes is of characters, not a length.
    [Theory]
    [InlineData("", "Characters")]
    [InlineData(".es", "Caracteres")]
    public void Every_count_under_a_box_for_notes_says_that_it_counts_characters(string language, string characters)
    {
        var counts = AllTexts(language).Where(text => text.Key.EndsWith("_character_count_label_main")).ToList();

        Assert.Equal(3, counts.Count);
        Assert.All(counts, count => Assert.Equal(characters, count.Value));
    }

    private static IEnumerable<string> TestLines(string language) =>
        Files(language, "Text/Tests")
            .Concat(Files(language, "Text/ExerciseText").Where(file => file.Contains("Tutorial")))
            .SelectMany(file => XDocument.Load(file).Descendants())
            .Where(element => element.Name == "ExplanationText" || IsShownText(element))
            .Select(element => string.Concat(element.Nodes().OfType<XText>().Select(text => text.Value)));

    // A speech text is only heard.
    private static bool IsShownText(XElement element) =>
        element.Name == "VisibleText" && !(element.Attribute("name")?.Value ?? "").StartsWith("speech_");

    private static Dictionary<string, string> AllTexts(string language) =>
        Files(language, "Text")
            .SelectMany(file => XDocument.Load(file).Descendants("VisibleText"))
            .Where(text => text.Attribute("name") is not null)
            .GroupBy(text => text.Attribute("name")!.Value)
            .ToDictionary(group => group.Key, group => group.Last().Value);

    private static IEnumerable<string> Files(string language, string folder) =>
        Directory
            .GetFiles(Path.Combine(Resources.Root, folder), "*.xml", SearchOption.AllDirectories)
            .Where(file => file.EndsWith(".es.xml") == (language == ".es"));
}

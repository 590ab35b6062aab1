using System.Xml.Linq;

namespace Pravu.Tests;

/// <summary>The walks of one series ask after her walking aid in the same words, so that no answer reads as new.</summary>
public class WalkingAidWordingTests
{
    private static readonly string[] s_walks = ["exp_test_timed_up_and_go", "exp_test_6mwt", "exp_test_fga"];

    [Theory]
    [InlineData("")]
    [InlineData(".es")]
    public void Every_walk_offers_the_same_aids_and_asks_her_in_one_question(string language)
    {
        var questions = s_walks.SelectMany(walk => AidQuestions(walk, language)).ToList();

        Assert.Equal(5, questions.Count);
        Assert.Single(questions.Select(question => string.Join(" | ", question.Aids)).Distinct());
        // The gait assessment alone is asked of the helper.
        Assert.Single(questions.Where(question => question.Walk != "exp_test_fga").Select(q => q.Text).Distinct());

        // The ten-metre walk's list on its helper's panel says "no aid" in the same words.
        Assert.Equal(questions[0].Aids[0], VisibleText("exp_test_10mwt", language, "10mwt_assistive_device_none"));
    }

    /// <summary>The lines that offer no aid, a cane and a walker: their question and those three answers.</summary>
    private static IEnumerable<(string Walk, string Text, List<string> Aids)> AidQuestions(string walk, string language)
    {
        var lines = Lines(walk, "").ToList();
        var translated = Lines(walk, language).ToList();
        for (var i = 0; i < lines.Count; i++)
            if (lines[i].Attribute("event_begin")?.Value is "BringInSupportUI" or "BringInMultipleChoiceUI")
                yield return (
                    walk,
                    translated[i].Nodes().OfType<XText>().First().Value.Trim(),
                    [.. translated[i].Elements("MultipleChoiceAnswer").Take(3).Select(answer => answer.Value)]
                );
    }

    private static string VisibleText(string file, string language, string name) =>
        XDocument
            .Load(Path.Combine(Resources.Root, $"Text/Tests/{file}{language}.xml"))
            .Descendants("VisibleText")
            .Single(text => text.Attribute("name")?.Value == name)
            .Value;

    private static IEnumerable<XElement> Lines(string walk, string language) =>
        XDocument
            .Load(Path.Combine(Resources.Root, $"Text/Tests/{walk}{language}.xml"))
            .Descendants("Explanation")
            .Single(script => script.Attribute("name")?.Value == walk)
            .Elements("ExplanationText");
}

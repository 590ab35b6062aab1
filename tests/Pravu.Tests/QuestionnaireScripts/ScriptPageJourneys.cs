/*
 * Answers whole multiple-choice questionnaires whose lines are taken from the app's XML files and
 * played by a TrialQuestionnaire. Lines cuts one script out of the English and the Spanish file,
 * and Prepare gives the trial the page templates or the info class that some scripts need. For
 * each page the test waits until it is shown, asks Boxes which boxes hold a question, has Answer
 * fill them and presses Next. It ends on the closing words, the number of pages and a check that
 * no question was left open.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.ChoiceStories;

namespace Pravu.Tests;

/// <summary>
/// Plays the app's own multiple-choice scripts through to their end, answering every question, so that each page can
/// be seen in both languages and shapes.
/// </summary>
public class ScriptPageJourneys
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    [Theory]
    [InlineData("SUS", "exp_test_sus", 5)]
    [InlineData("PROMIS", "exp_test_promis", 6)]
    [InlineData("mFFABQ", "exp_test_mffabq", 5)]
    [InlineData("SAQ", "exp_test_saq", 4)]
    public void Every_page_of_a_questionnaire_can_be_answered(string file, string script, int pages)
    {
        var test = _patient.BeginQuestionnaire(Lines(file, script, ""), Lines(file, script, ".es"), Prepare(file));

        // The lines before the questions hold until Next.
        while (test.PagesShown.Count == 0)
            (_patient.CanPress(Next) ? _patient.Press(Next) : _patient).Wait(0.5f);

        for (var page = 0; page < pages; page++)
        {
            // Both conditions are needed: for page 2, more than two pages must have been shown and
            // the latest must be page 2. Otherwise the answers could go to the page before.
            _patient.WaitUntil(() => test.PagesShown.Count > page && test.PagesShown[^1].Page == page);
            foreach (var (box, question) in Boxes(test.TestInfo.Pages[page]))
                Answer(test.TestInfo, box, question);
            _patient.Screenshot($"{file}-page-{page + 1}").Press(Next);
        }

        _patient.Sees(ParamsLoader.Instance.AlternateLanguageSelected ? "Fin" : "The end");
        Assert.Equal(pages, test.TestInfo.Pages.Count);
        Assert.True(test.TestInfo.AllQuestionsAnswered);
    }

    /// <summary>
    /// Presses the first answer that is visible for the question. The last SAQ page has three rows
    /// to type in instead, so there the box plays no part and each row gets 70.
    /// </summary>
    private void Answer(MultipleChoiceTestInfo info, string box, ExamQuestionData question)
    {
        if (question is ExamQuestionDataSAQLastPage)
            foreach (var row in Enumerable.Range(0, 3))
                _patient.Type($"QuestionGroup{row}/TextInputField", "70");
        else
            _patient.Press($"{box}/Answer{info.GetVisibleAnswersForQuestion(question)[0].Id}");
    }

    /// <summary>
    /// Pages count from zero: SUS gets its own template on all five pages, PROMIS only on its
    /// sixth. A script without an arm gets null and runs with the defaults.
    /// </summary>
    private static Action<TrialQuestionnaire>? Prepare(string file) =>
        file switch
        {
            "SUS" => test => Enumerable.Range(0, 5).ToList().ForEach(page => test.Override(page, "SUSSurveyPage")),
            "PROMIS" => test => test.Override(5, "PromisSnowflakePage"),
            "SAQ" => test =>
            {
                test.PageTemplate = "SAQMultipleChoiceQuestionPage";
                test.MakeInfo = (owner, line) => new MultipleChoiceTestInfoSAQ(owner, line);
            },
            _ => null,
        };

    /// <summary>The boxes that show a question: a spacer that opens a page lifts the next item into the upper box.</summary>
    private static IEnumerable<(string Box, ExamQuestionData Question)> Boxes(MultipleChoicePageInfo page)
    {
        // A page item that is not ExamQuestionData has nothing to answer. A question followed by
        // such an item yields the upper box alone, and a page with two of them yields none.
        if (page.Question1 is ExamQuestionData first)
        {
            yield return ("QuestionBoxTop", first);
            if (page.Question2 is ExamQuestionData second)
                yield return ("QuestionBoxBottom", second);
        }
        else if (page.Question2 is ExamQuestionData only)
            yield return ("QuestionBoxTop", only);
    }

    /// <summary>
    /// The language is the ending before .xml, empty for English. Single throws if the script is
    /// missing or there twice, and DisableFormatting keeps added indentation out of the joined
    /// lines.
    /// </summary>
    private static string Lines(string file, string script, string language) =>
        string.Concat(
            XDocument
                .Load(Path.Combine(Resources.Root, $"Text/Tests/{file}{language}.xml"))
                .Descendants("Explanation")
                .Single(element => element.Attribute("name")?.Value == script)
                .Elements("ExplanationText")
                .Select(line => line.ToString(SaveOptions.DisableFormatting))
        );
}

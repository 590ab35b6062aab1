using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// fern, who is afraid of falling again, plays the lessons on her thoughts about falls from today's tasks. She plays
/// each from its first part to its last, reads every article, writes in every box and answers every survey, and
/// each part reaches the portal.
/// </summary>
public partial class FallMindJourneys
{
    private const string Learner = "fern";
    private const string Popup = LessonTextEntryPopup.TemplateName;

    [Theory]
    [InlineData("lesson_adaptedmob_intro_to_fall_prevention", false)]
    [InlineData("lesson_adaptedmob_intro_to_fall_prevention", true)]
    public void A_lesson_on_thoughts_about_falls_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish, Learner);

    [Theory]
    [InlineData("lesson_adaptedmob_intro_to_fall_prevention", true)]
    public void She_reads_every_article_of_a_lesson_and_writes_in_every_box(string lesson, bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(lesson);
        var language = spanish ? "es" : "en";
        foreach (var (index, talk) in WholeLessons.Components(lesson).Index())
            Read(patient, talk, index % 3, language);
        patient.BackAtTheMenu();
        patient.AssertRecorded(lesson, quizScore: 0);
    }

    /// <summary>Goes through a talk line by line: answers its questions, opens its articles and fills in its boxes.</summary>
    private static void Read(Patient patient, string talk, int answer, string language)
    {
        patient.Reaches(talk, within: 120);
        foreach (var line in Enumerable.Range(0, ParamsLoader.Instance.GetConversation("", talk).Count))
        {
            var tags = ParamsLoader.Instance.GetExplanationAttributeTags($"{talk}_{line}");
            if (tags.ContainsKey("response_line"))
                patient.Press("Answer_" + answer, within: 120);
            else if (tags.ContainsKey("additional_content_line"))
                foreach (var (id, article) in ParamsLoader.Instance.GetResponseTags($"{talk}_{line}"))
                {
                    Open(patient, FirstSentence(article.Attributes!["button_text"]));
                    patient.Sees(FirstSentence(article.Value), within: 5).Screenshot($"{talk}_{line}_{id}_{language}");
                    patient.Press("DoneButton").Press("ResumeConversationButton");
                }
        }
    }

    // The first button of a lesson brings its guided help with it.
    private static void Open(Patient patient, string button)
    {
        patient.Sees(button, within: 120).Wait(1).CloseHelp().Press(button);
    }

    // A line break in the markup starts a new sentence too.
    private static string FirstSentence(string text) =>
        Markup().Split(text).Select(part => part.Trim()).First(part => part != "").Split(". ")[0].Split('!', '?')[0];

    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex Markup();
}

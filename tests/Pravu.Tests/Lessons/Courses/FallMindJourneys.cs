using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// fern, who is afraid of falling again, plays the lessons on her thoughts about falls from today's tasks, each from
/// its first part to its last, and each part reaches the portal. She answers every question, reads every article,
/// writes in every box and answers the survey, and in each lesson's last talk she lets the clock answer for her; a
/// lesson without boxes she also plays only answering.
/// </summary>
public partial class FallMindJourneys
{
    private const string Learner = "fern";
    private const string Popup = LessonTextEntryPopup.TemplateName;
    private static readonly string[] s_choices = ["agree", "not_sure", "disagree"];
    private const int TimeRunsOut = -1;

    [Theory]
    [InlineData("lesson_adaptedmob_intro_to_fall_prevention", false)]
    public void A_lesson_on_thoughts_about_falls_plays_whole(string lesson, bool spanish) =>
        WholeLessons.PlayWhole(lesson, spanish, Learner);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_lessons_page_names_and_describes_the_lessons(bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner);
        patient.Press("LessonsButton").CloseHelp();
        patient.Sees(Texts.Get("lesson_adaptedmob_intro_to_fall_prevention"));
        patient.Screenshot($"fall_lessons_page_{(spanish ? "es" : "en")}");
        var attitudes = Texts.Get("lesson_adaptedmob_fall_related_attitudes");
        patient.Press($"LessonSubPage/{attitudes} Button/ArrowButton").CloseHelp();
        patient.Sees(Texts.Get("checklist_fall_related_attitudes_survey"));
        patient.Screenshot($"fall_lesson_parts_{(spanish ? "es" : "en")}");
    }

    [Theory]
    [InlineData("lesson_adaptedmob_intro_to_fall_prevention", true)]
    [InlineData("lesson_adaptedmob_fall_related_attitudes", false)]
    [InlineData("lesson_adaptedmob_fall_related_attitudes", true)]
    [InlineData("lesson_adaptedmob_thoughts_and_concerns_about_falling", false)]
    [InlineData("lesson_adaptedmob_thoughts_and_concerns_about_falling", true)]
    [InlineData("lesson_adaptedmob_managing_concerns_about_falling", false)]
    [InlineData("lesson_adaptedmob_managing_concerns_about_falling", true)]
    [InlineData("lesson_adaptedmob_putting_it_all_together", false)]
    [InlineData("lesson_adaptedmob_putting_it_all_together", true)]
    public void She_reads_writes_and_answers_all_that_a_lesson_offers(string lesson, bool spanish)
    {
        using var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(lesson);
        patient.Sees("lesson_intro_class_popup_message_0", within: 60).CloseHelp();
        var language = spanish ? "es" : "en";
        Dictionary<string, string> written = [];
        Dictionary<string, string> chosen = [];
        var parts = WholeLessons.Components(lesson);
        foreach (var (index, part) in parts.Index())
        {
            // In the last talk she lets the clock answer for her.
            if (part.StartsWith("checklist_", StringComparison.Ordinal))
                Answer(patient, part, chosen, language);
            else
                Read(patient, part, part == parts[^1] ? TimeRunsOut : index % 3, written, language);
        }
        patient.BackAtTheMenu();

        foreach (var part in WholeLessons.Components(lesson))
        {
            var record = Assert.Single(patient.WaitForRecords(part, 1));
            if (part.StartsWith("checklist_", StringComparison.Ordinal))
                Assert.All(chosen, row => Assert.Equal(row.Value, record.Ending($"_statement_{row.Key}_checked")));
            else
                Assert.Equal("Completed", record.Ending("_outcome_end"));
        }
        var kept = patient.Portal.Keys(Learner);
        Assert.All(written, box => Assert.Equal(box.Value, kept[box.Key]));
    }

    /// <summary>Goes through a talk line by line: answers its questions, opens its articles and fills in its boxes.</summary>
    private static void Read(
        Patient patient,
        string talk,
        int answer,
        Dictionary<string, string> written,
        string language
    )
    {
        patient.Reaches(talk, within: 120);
        foreach (var line in Enumerable.Range(0, ParamsLoader.Instance.GetConversation("", talk).Count))
        {
            var key = $"{talk}_{line}";
            var tags = ParamsLoader.Instance.GetExplanationAttributeTags(key);
            if (tags.ContainsKey("response_line") && answer == TimeRunsOut)
                WaitsForTheClock(patient, key).Screenshot($"{key}_time_out_{language}");
            else if (tags.ContainsKey("response_line"))
                patient.Press("Answer_" + answer, within: 120);
            else if (tags.ContainsKey("text_entry_line"))
                Write(patient, key, tags, written, language);
            else if (tags.ContainsKey("additional_content_line"))
                foreach (var (id, article) in ParamsLoader.Instance.GetResponseTags(key))
                {
                    Open(patient, FirstSentence(article.Attributes!["button_text"]), $"{key}_{id}_button_{language}");
                    patient.Sees(FirstSentence(article.Value), within: 5).Screenshot($"{key}_{id}_{language}");
                    patient.Press("DoneButton").GoesOn();
                }
        }
    }

    private static void Write(
        Patient patient,
        string key,
        Dictionary<string, string> tags,
        Dictionary<string, string> written,
        string language
    )
    {
        Open(patient, FirstSentence(tags["button_text"]), $"{key}_button_{language}");
        foreach (var (_, box) in ParamsLoader.Instance.GetResponseTags(key))
        {
            var id = box.Attributes!["text_entry_id"];
            // She writes what the box suggests, in her own words.
            written[id] = box.Attributes["placeholder_text"].Split(": ")[^1];
            patient.Type($"{Popup}/tep_text_field_{id}", written[id]);
        }
        // Done on what she wrote brings her back to the chat as it goes on.
        patient.Screenshot($"{key}_{language}").Press($"{Popup}/DoneButton").DoesNotSee("ResumeButtonFrame");
    }

    /// <summary>Picks an answer on each row of a survey, in turn, and finishes it.</summary>
    private static void Answer(Patient patient, string survey, Dictionary<string, string> chosen, string language)
    {
        patient.Reaches(survey, within: 120);
        var rows = LessonPage
            .LessonText.SelectMany(lesson => lesson.Elements("Checklist"))
            .First(list => (string?)list.Attribute("name") == survey)
            .Elements("Checklist_Item")
            .Select(item => (string)item.Attribute("id")!);
        // The guided help explains the choices on the first survey.
        patient.Sees("popovers_dialog_box_close_label", within: 30).CloseHelp();
        foreach (var (index, row) in rows.Index())
        {
            chosen[row] = "choice_id_" + s_choices[index % s_choices.Length];
            patient.Press($"{row}/{chosen[row]}");
        }
        patient.Screenshot($"{survey}_{language}");
        patient.Press("ShareButton").Press("SaveButton").Press("ConfirmButton").Sees("Banner").Press("CancelButton");
        Assert.StartsWith("%PDF", File.ReadAllText(Assert.Single(Directory.GetFiles(FileSharer.SaveFilePath))));
        patient.Press("FinishButton");
    }

    // The first button of a lesson brings its guided help with it.
    private static void Open(Patient patient, string button, string screen) =>
        patient.Sees(button, within: 120).Wait(1).CloseHelp().Screenshot(screen).Press(button);

    /// <summary>Waits for the answer given for her when the time runs out, and the coach's reply to it.</summary>
    private static Patient WaitsForTheClock(Patient patient, string key)
    {
        var answer = ParamsLoader
            .Instance.GetResponseTags(key)
            .Values.Single(answer => answer.Attributes!.ContainsKey("timeout_response"));
        // The clock waits while the answers' tip is open, as the tip says: she closes it, then lets the time run out.
        patient.WaitUntil(() => Conversation.CurrentResponseBubble.Alive() is { Answered: false }, 300, "the answers");
        patient.Wait(1.5f).CloseHelp();
        return patient
            .Sees(FirstSentence(answer.Value), within: 300)
            .Sees(FirstSentence(answer.Attributes!["insert_line_text"]), within: 60);
    }

    // A line break in the markup starts a new sentence too, and a number before it is no sentence.
    private static string FirstSentence(string text) =>
        Markup()
            .Split(text)
            .Select(part => part.Trim())
            .First(part => part.Any(char.IsLetter))
            .Split(". ")[0]
            .Split('!', '?')[0];

    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex Markup();
}

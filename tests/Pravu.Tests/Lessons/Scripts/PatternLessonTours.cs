/*
 * Opens lessons by their script names and plays them through the screens, with a screenshot at
 * each stage worth showing. The small helpers at the end look a line up by its script and number,
 * pick an answer by its id where there is one, and cut the text to its first sentence. The tests
 * press and expect those words, so no wording is fixed here. The helpers are called after the
 * sign-in, because the words depend on the patient's language.
 */
using System.Text.RegularExpressions;
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Plays the pattern lessons from their first line to their last, as a patient would, so that the gallery shows each
/// of their screens in both languages and shapes. What they say is read from their scripts in the patient's language.
/// </summary>
public partial class PatternLessonTours
{
    private const string Knee = LessonRoad.KneeConversation;
    private const string Arthritis = "conversation_what_is_arthritis";
    private const string ArthritisQuiz = "lessonquiz_what_is_arthritis";
    private const string Features = "pia";
    private const string Plan = "conversation_text_entry_prototype";
    private const string GettingUp = "conversation_acp_important_fact_prototype";
    private const string SaferHome = "conversation_acp_more_updates_prototype";
    private const string BeforeGoingOut = "conversation_line_height_prototype";
    private const string Cane = "conversation_skip_to_line_prototype";
    private const string SafeMorning = "conversation_indents_and_margins_prototype";
    /// <summary>
    /// Put before a control's name, this picks the one inside the text-entry popup, as other popups
    /// have a DoneButton too.
    /// </summary>
    private const string Popup = LessonTextEntryPopup.TemplateName;
    private const string BeforeAWalk = "checklist_prototype_single_checkbox";
    private const string HowSteady = "checklist_prototype_radiobuttons";

    [Fact]
    public void The_knee_lesson_shows_its_diagram_its_article_and_asks_about_stairs()
    {
        using var patient = LessonRoad.SignIn().OpenLessons(Knee);
        patient.Reaches(Knee).Sees(Said(Knee, 1), within: 60).Screenshot("knee_chat");

        patient.Pick("Fibula").Sees("lesson_interactive_diagram_incorrect_response", within: 10);
        foreach (var (reply, bone) in new[] { "Femur", "Patella", "Tibia" }.Index())
            patient.Pick(bone).Sees(Answer(Knee, 3, reply), within: 10);
        patient.Screenshot("knee_diagram_found");

        patient.Press(Button(Knee, 13, 0), within: 90).Sees(Answer(Knee, 13, 0), within: 5);
        patient.Screenshot("knee_article").Press("DoneButton").GoesOn();

        // The number in the button's name matches the id of the reply, so Answer_1 must bring
        // reply 1.
        patient.Press("Answer_1", within: 60).Sees(Reply(Knee, 16, 1), within: 10).Screenshot("knee_stairs_reply");
        patient.Sees(Said(Knee, 18), within: 60).BackAtTheMenu();
    }

    [Fact]
    public void The_arthritis_lesson_asks_about_stiffness_and_its_quiz_scores_each_answer()
    {
        // Parts opened together play in the order given, so the quiz is reached later with no stop
        // at the menu.
        using var patient = LessonRoad.SignIn().OpenLessons(Arthritis, ArthritisQuiz);
        patient.Reaches(Arthritis).Sees(Said(Arthritis, 1), within: 60).Screenshot("arthritis_chat");

        patient.Press(Button(Arthritis, 7, 0), within: 90).Sees(Answer(Arthritis, 7, 0), within: 5);
        patient.Screenshot("arthritis_risks").Press("DoneButton").GoesOn();
        patient.Press("Answer_0", within: 60).Sees(Reply(Arthritis, 11, 0), within: 10).Screenshot("arthritis_reply");

        patient.Reaches(ArthritisQuiz, within: 120);
        // The mix of answers is meant to score 3 of 5, so a summary that counted every answer as
        // right would fail.
        foreach (var answer in new[] { "Answer_0", "Answer_1", "Answer_0", "Answer_2", "Answer_0" })
            patient.Press(answer, within: 60);
        patient.Sees("LessonQuizSummaryScreen", within: 60).Screenshot("arthritis_quiz_summary");
        // The app's own ScoreWords builds the expected text, so this checks the numbers in either
        // language, not the wording.
        Assert.Equal(LessonQuizSummaryScreen.ScoreWords(3, 5), patient.TextOf("ScorePoints"));
        patient.Press("ContinueButton").BackAtTheMenu();
    }

    [Fact]
    public void The_safe_at_home_lesson_takes_a_written_plan_and_opens_its_articles_pages_and_links()
    {
        using var patient = Patient.SignIn(Features).OpenLessons(Plan, GettingUp, SaferHome);
        patient.Reaches(Plan).Press(LineButton(Plan, 1), within: 60);
        // A field's name joins the script, the popup's number and the field's number: tf1_2 is the
        // second field of the first popup, tf2_1 the first of the second.
        patient.Type($"{Popup}/tep_text_field_{Plan}_tf1_1", "A walk to the mailbox");
        patient.Type($"{Popup}/tep_text_field_{Plan}_tf1_2", "Every morning").Screenshot("plan_written");
        // Done takes the lesson on by itself here, so no resume button may be left. The popups for
        // reading differ: they need BackToTheLesson.
        patient.Press($"{Popup}/DoneButton").DoesNotSee("ResumeButtonFrame");
        patient.Press(LineButton(Plan, 4), within: 60).Type($"{Popup}/tep_text_field_{Plan}_tf2_1", "Rainy days");
        patient.Screenshot("plan_barriers").Press($"{Popup}/DoneButton").DoesNotSee("ResumeButtonFrame");
        patient.Press("Answer_0", within: 60).Sees(Reply(Plan, 6, 0), within: 10);

        patient.Reaches(GettingUp, within: 120).Press(Button(GettingUp, 1, 0), within: 60);
        BackToTheLesson(patient.Sees(Answer(GettingUp, 1, 0), within: 5).Screenshot("getting_up").Press("DoneButton"));

        patient.Reaches(SaferHome, within: 120);
        // She reads both articles and opens the web page before she goes back to the lesson, which then goes on.
        foreach (var article in new[] { 0, 1 })
        {
            patient.Press(Button(SaferHome, 1, article), within: 60).Sees(Answer(SaferHome, 1, article), within: 5);
            patient.Screenshot($"safer_home_{article}").Press("DoneButton");
        }
        // The third button opens a web page outside the app, so there is no text to look for and
        // no DoneButton to press.
        BackToTheLesson(patient.Press(Button(SaferHome, 1, 2)));
        // Just one address may have been opened by now, which also shows that the two articles
        // stayed inside the app.
        Assert.Single(Sandbox.Current.Outside.OpenedAddresses);
        // A line with large content has a single button, so its text is always answer 0.
        patient.Press(LineButton(SaferHome, 2), within: 60).Sees(Answer(SaferHome, 2, 0), within: 5);
        // Headed as every other page to read is, by the button that opened it.
        Assert.Equal(
            LineButton(SaferHome, 2),
            patient.TextOf(LargeAdditionalContentPopup.TemplateName + "/Label_Header")
        );
        BackToTheLesson(patient.Screenshot("home_safety_guide").Press("DoneButton"));
        patient.BackAtTheMenu();
    }

    [Fact]
    public void The_safe_at_home_lesson_spaces_its_lists_and_skips_what_the_patient_knows()
    {
        using var patient = Patient.SignIn(Features).OpenLessons(BeforeGoingOut, Cane, SafeMorning);
        patient.Reaches(BeforeGoingOut).Sees(Said(BeforeGoingOut, 3), within: 60).Screenshot("line_heights");

        patient.Reaches(Cane, within: 120).Press("Answer_1", within: 60);
        patient.Sees(Answer(Cane, 2, 1, "divider_text"), within: 10).Sees(Said(Cane, 5), within: 30);
        patient.Screenshot("cane_tips").DoesNotSee(Said(Cane, 3));

        patient.Reaches(SafeMorning, within: 120).Sees(Said(SafeMorning, 4), within: 60).Screenshot("safe_morning");
        patient.BackAtTheMenu();
    }

    [Fact]
    public void The_safe_at_home_lesson_ends_on_a_list_to_tick_and_a_list_to_answer()
    {
        using var patient = Patient.SignIn(Features).OpenLessons(BeforeAWalk, HowSteady);
        // Each list opens behind a dialog box, which has to be closed before anything can be
        // ticked.
        patient.Reaches(BeforeAWalk).Press("popovers_dialog_box_close_label");
        // Only statements 1 and 4 are ticked, and the list can still be finished.
        patient.Press("proto_walk_s1/Tick").Press("proto_walk_s4/Tick").Screenshot("before_a_walk");
        patient.Press("FinishButton").Reaches(HowSteady, within: 60).Press("popovers_dialog_box_close_label");
        // Each pair names one choice: (2, "sometimes") presses
        // proto_steady_s2/choice_id_sometimes.
        foreach (var (statement, answer) in new[] { (1, "yes"), (2, "sometimes"), (3, "yes"), (4, "no") })
            patient.Press($"proto_steady_s{statement}/choice_id_{answer}");
        patient.Screenshot("how_steady").Press("FinishButton").BackAtTheMenu();
    }

    // A content popup leaves the lesson paused until the patient goes back to it.
    private static Patient BackToTheLesson(Patient patient) => patient.GoesOn();

    // The diagram takes no pick while a line is spoken or a reply is on its way.

    /// <summary>The first sentence of a line, without its markup.</summary>
    private static string Said(string script, int line) =>
        FirstSentence(ParamsLoader.Instance.GetConversation("", script)[line]);

    /// <summary>The words of a line's answer or content, or of one of its attributes.</summary>
    private static string Answer(string script, int line, int id, string? attribute = null)
    {
        // Answer(Cane, 2, 1, "divider_text") reads the tags kept under
        // conversation_skip_to_line_prototype_2, takes id 1 and returns that attribute. Without an
        // attribute it returns the text between the tags.
        var answer = ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id];
        return FirstSentence(attribute is null ? answer.Value : answer.Attributes![attribute]);
    }

    /// <summary>The label of the one button of a text-entry or large-content line.</summary>
    private static string LineButton(string script, int line) =>
        FirstSentence(ParamsLoader.Instance.GetExplanationAttributeTags($"{script}_{line}")["button_text"]);

    /// <summary>
    /// What the lesson says back after an answer is picked, kept in an attribute of that answer,
    /// not in its own text.
    /// </summary>
    private static string Reply(string script, int line, int id) =>
        FirstSentence(ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id].Attributes!["insert_line_text"]);

    /// <summary>
    /// The label that opens an article, from the same tag whose text Answer reads.
    /// </summary>
    private static string Button(string script, int line, int id) =>
        FirstSentence(ParamsLoader.Instance.GetResponseTags($"{script}_{line}")[id].Attributes!["button_text"]);

    // A line break in the markup starts a new sentence too.
    private static string FirstSentence(string text) =>
        Markup().Split(text).Select(part => part.Trim()).First(part => part != "").Split(". ")[0].Split('!', '?')[0];

    /// <summary>
    /// Matches a tag in square or angle brackets. FirstSentence splits on it and keeps the first
    /// piece that is not blank: "[b]Good job![/b] Rest now." gives "Good job", without its mark. A
    /// lone full stop at the end stays, as only a stop followed by a space is cut. Text that is all
    /// markup makes First throw.
    /// </summary>
    [GeneratedRegex(@"\[[^\]]*\]|<[^>]*>")]
    private static partial Regex Markup();
}

/*
 * Checks what the lessons page, the start dialog and the task list say of a two-part lesson,
 * depending on how june's earlier records ended. Most tests put records in the portal through
 * Ended and SignInHaving before she signs in, then press their way to the page and read its texts
 * and marks. One test makes its record by really leaving a talk from rest. ItSays holds the check
 * that the card on the page and the start dialog share. Expected wordings are mostly looked up in
 * Texts, so they follow the language in use.
 */
using Pravu.Core;
using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What the lessons page says of a lesson that <c>june</c> has finished, or only begun.</summary>
public class LessonFinishedJourneys
{
    /// <summary>
    /// This lesson consists of Talk and then Quiz, and the checks on rows rely on that order.
    /// </summary>
    private const string Lesson = "lesson_tkr_anatomy_of_a_knee";
    private const string Talk = "conversation_tkr_anatomy_of_a_knee";
    private const string Quiz = "lessonquiz_knee_anatomy";

    [Fact]
    public void A_lesson_whose_parts_she_all_finished_is_ticked_as_finished()
    {
        using var patient = SignInHaving(
            Ended(Talk, "tkr03a", "Completed", 2),
            Ended(Quiz, "tkr03bquiz", "Completed", 1)
        );
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");

        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
        patient.Sees("CompletionCheckmark").Screenshot("lessons-page-finished-lesson");
    }

    [Fact]
    public void A_talk_she_left_before_its_end_says_so_and_keeps_its_lesson_unfinished()
    {
        // The quiz is finished, so the talk alone keeps the lesson from being complete.
        using var patient = SignInHaving(Ended(Talk, "tkr03a", "Exited", 2), Ended(Quiz, "tkr03bquiz", "Completed", 1));
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
        patient.DoesNotSee("CompletionCheckmark").Screenshot("lessons-page-lesson-left-part-way");

        // The talk's own row must give the same note as the lesson above it.
        patient.Choose($"LessonSubPage/{Texts.Get(Talk)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
    }

    [Fact]
    public void A_talk_she_left_and_then_finished_is_finished()
    {
        // The talk was left 3 hours ago and completed 2 hours ago, so the later record is the
        // finished one.
        using var patient = SignInHaving(
            Ended(Talk, "tkr03a", "Exited", 3),
            Ended(Talk, "tkr03a", "Completed", 2),
            Ended(Quiz, "tkr03bquiz", "Completed", 1)
        );
        patient.Press("LessonsButton").CloseHelp().Choose($"LessonSubPage/{Texts.Get(Lesson)}");
        Assert.Equal(Texts.Get("lesson_completed"), patient.TextOf("CompletionText"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_talk_she_leaves_from_rest_says_on_the_lessons_page_that_she_stopped_part_way(bool spanish)
    {
        // The width is tied to the language: the English run is wide and the Spanish one narrow,
        // which covers both layouts in two runs.
        using var patient = WholeLessons.SignIn(spanish, "june").Resize(wide: !spanish).WaitForTasks().CloseHelp();
        patient.Press("LessonsButton").CloseHelp().Press($"LessonSubPage/{Texts.Get(Lesson)} Button/ActivityToggle");
        patient.CloseHelp().Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);
        // The button can only be pressed once the lesson has loaded and begun, hence the long
        // limit.
        patient.Press("RestRoutineButton", within: 60).CloseHelp().Press("LessonRestButton_Exit");
        patient.Press("lesson_restmenu_exit_yes").ArrivesIn(Core.MainMenu.SceneName, within: 180).CloseHelp();
        // The record must have reached the portal before the page is read, as the notes below
        // depend on it.
        patient.WaitForRecords(Talk, 1);

        patient.Choose($"LessonSubPage/{Texts.Get(Lesson)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
        patient.Choose($"LessonSubPage/{Texts.Get(Talk)}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("CompletionText"));
        patient.Screenshot($"lessons_page_part_left_after_rest_{(spanish ? "es" : "en")}");

        // Ticked again, the lesson goes on from the part that she left, and the start dialog says that she left it.
        patient.Press("LessonSubPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        patient.Wait(1).Screenshot($"lessons_start_part_left_{(spanish ? "es" : "en")}");
        Assert.Equal(Texts.Get("lesson_left_part_way"), patient.TextOf("ActivityStartPopup/Note"));
    }

    // The name of a part she left took the small type of the note under it, and a part she had finished had no mark.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_finished_part_has_the_done_mark_and_a_left_part_keeps_its_name_in_its_own_type(bool spanish)
    {
        var language = spanish ? "es" : "en";
        // SignInHaving only adds records. This test must also choose the language before the
        // sign-in, so it prepares the patient itself.
        using var patient = Patient.SignIn(
            "june",
            patient =>
            {
                patient.Portal.AddRecords(
                    "june",
                    [Ended(Talk, "tkr03a", "Completed", 2), Ended(Quiz, "tkr03bquiz", "Exited", 1)]
                );
                if (spanish)
                    patient.PreferSpanish();
            }
        );
        patient.Resize(wide: !spanish).Press("LessonsButton").CloseHelp();
        // The folder has to be open before its parts can be ticked one by one. Ticking the whole
        // lesson would leave out the finished talk, and the card would not show both rows.
        patient.Press($"LessonSubPage/{Texts.Get(Lesson)} Button/ArrowButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(Talk)} Button/ActivityToggle").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(Quiz)} Button/ActivityToggle").CloseHelp();
        patient
            .Sees("CheckedActivityDescriptionWindow/DoneMark")
            .Screenshot($"lessons_card_finished_and_left_{language}");
        // Takes the first window that is active in the hierarchy, since the search may also return
        // hidden ones.
        ItSays(Scenes.FindAll<CheckedActivityDescriptionWindow>().First(card => card.Object.IsActiveInHierarchy));

        patient.Press("LessonSubPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        patient.Wait(1).Screenshot($"lessons_start_finished_part_{language}");
        ItSays(Pravu.Play.ActivityStartPopup.Instance);
        // Moving on to the second part must not change the rows, so the same check runs again.
        patient.Press("ActivityStartPopup/RightArrow").Wait(2).Screenshot($"lessons_start_left_part_{language}");
        ItSays(Pravu.Play.ActivityStartPopup.Instance);
    }

    /// <summary>
    /// Expects the finished talk first and the left quiz second, each with its own note, and works
    /// on any component whose object contains the CheckedActivity rows.
    /// </summary>
    private static void ItSays(Component where)
    {
        var rows = where.Object.FindAll<CheckedActivity>();
        Assert.Equal(2, rows.Count);
        // The note under a name must not shrink the name: each one has to be rendered at the body
        // text size.
        foreach (var row in rows)
            Assert.Equal(Theme.BodyText, row.ActivityName.RenderedFontSize);
        Assert.Equal([Texts.Get(Talk), Texts.Get(Quiz)], rows.Select(row => row.ActivityName.PlainText));
        // A row without a note yields null here, so a missing note fails the comparison instead of
        // throwing.
        Assert.Equal(
            [Texts.Get("lesson_completed"), Texts.Get("lesson_left_part_way")],
            rows.Select(row => row.Object.Find<RichText>("Note")?.PlainText)
        );
        // The mark is looked up as an object in the row: the finished part must have one, and the
        // left part must have none at all.
        Assert.Equal([true, false], rows.Select(row => row.Object.Find<Image>("DoneMark") is not null));
    }

    [Fact]
    public void A_lesson_ticked_whole_goes_on_from_the_part_she_has_not_finished()
    {
        // Only the talk has a record, so the quiz is the part still to do.
        using var patient = SignInHaving(Ended(Talk, "tkr03a", "Completed", 2));
        patient.Press("LessonsButton").CloseHelp().Press($"LessonSubPage/{Texts.Get(Lesson)} Button/ActivityToggle");
        var page = Hud.Get<ActivitySubPage>(LessonPage.TemplateName);
        // One tick on the whole lesson selects the quiz alone, because the talk is already
        // completed.
        Assert.Equal([Quiz], page.CheckActivityInfoList.Select(part => part.ActivityName));
        patient.CloseHelp().Press("LessonSubPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        patient.Screenshot("lessons_start_goes_on_from_unfinished_part");
    }

    [Fact]
    public void A_task_of_a_whole_lesson_keeps_all_its_parts_though_she_finished_one_before()
    {
        // The task is done by all its parts on one day.
        using var patient = SignInHaving(Ended(Talk, "tkr03a", "Completed", 30));
        // The talk was finished 30 hours ago, which is more than a day, so it cannot count towards
        // today and the task must still offer both parts.
        patient.WaitForTasks().CloseHelp().Tick(Texts.Get(Lesson));
        // Written out for each language, so the test checks the singular "lesson" and the plural
        // "parts" as she reads them.
        var parts = ParamsLoader.Instance.AlternateLanguageSelected ? "1 lección, 2 partes" : "1 lesson, 2 parts";
        Assert.Equal(parts, patient.TextOf("Lessons/SectionTitle"));
    }

    /// <summary>
    /// The records are added while the sign-in is being prepared, so they are in the portal before
    /// she reaches the menu.
    /// </summary>
    private static Patient SignInHaving(params string[] records) =>
        Patient.SignIn("june", patient => patient.Portal.AddRecords("june", records));

    /// <summary>
    /// For example, Ended(Talk, "tkr03a", "Exited", 3) gives a record from 3 hours ago whose
    /// h_lesson_tkr03a_outcome_end is "Exited". LessonRecord marks each record as complete, so only
    /// this outcome tells a finished part from one she left.
    /// </summary>
    private static string Ended(string activity, string id, string outcome, int hoursAgo) =>
        LessonRecord.Of(
            activity,
            hoursAgo,
            ($"h_lesson_{id}_outcome_end", outcome),
            ($"h_lesson_{id}_question_count_total", "5")
        );
}

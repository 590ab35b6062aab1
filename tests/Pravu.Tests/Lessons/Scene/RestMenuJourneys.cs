/*
 * Pauses a running lesson from the rest button, by scrolling back or through a lost device, and
 * checks the screen first and the saved record afterwards. Three tests begin at
 * AtTheFirstQuestion, so the pause always falls before any answer is given. Records are read once
 * the patient is back at the menu, after the part has ended. The last two tests leave a lesson
 * started from the tasks and one started from the lessons page, since the exit question and the
 * place she returns to depend on where she began.
 */
using Pravu.Lessons;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The rest menu of a lesson, met in the knee quiz while its first question waits for an answer.</summary>
public class RestMenuJourneys
{
    /// <summary>
    /// Record keys are put together from these heads. Attempt + "pause_1_outcome", for example,
    /// reads h_lesson_tkr03bquiz_attempt_1_pause_1_outcome: the first pause of the first attempt.
    /// </summary>
    private const string Head = "h_lesson_tkr03bquiz_";
    private const string Attempt = Head + "attempt_1_";
    private const string Right = "Answer_0";

    /// <summary>The rest menu's card is drawn, under whatever covers it.</summary>
    private static bool RestCardDrawn =>
        LessonRoutine.Instance!.Object.Find("RestMenu", true)!.Find("Card", true)!.IsActiveInHierarchy;

    [Theory]
    [InlineData("Resume", "Completed")]
    [InlineData("Restart", "Completed")]
    [InlineData("Skip", "Skipped")]
    [InlineData("Exit", "Exited")]
    public void Each_choice_of_the_rest_menu_ends_the_pause_and_the_quiz_as_it_says(string choice, string outcome)
    {
        using var patient = AtTheFirstQuestion();
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).Screenshot("lesson_rest_menu_" + choice);
        patient.Press("LessonRestButton_" + choice);
        // Resume acts at once. The other three ask first, and the test says no before it says yes,
        // to show that a refusal brings the menu back with nothing lost.
        if (choice != "Resume")
        {
            // The button carries the choice as written, but the texts carry it in lower case: Skip
            // leads to lesson_restmenu_skip_prompt.
            var word = choice.ToLowerInvariant();
            // The question stands alone, in place of the rest card, which comes back when she says no.
            patient.Sees($"lesson_restmenu_{word}_prompt").Screenshot("lesson_rest_" + word);
            Assert.False(RestCardDrawn);
            patient.Press($"lesson_restmenu_{word}_no").DoesNotSee($"lesson_restmenu_{word}_prompt");
            patient.Sees("lesson_rest_menu_title");
            Assert.True(RestCardDrawn);
            patient.Press("LessonRestButton_" + choice).Press($"lesson_restmenu_{word}_yes");
        }
        patient.DoesNotSee(LessonRoad.RestWindow);

        if (choice is "Resume" or "Restart")
        {
            // A restart brings the quiz in anew, so it must be reached again before the answers.
            // Either way all five questions are still open, as the pause came before the first.
            if (choice == "Restart")
                patient.Reaches(LessonRoad.KneeQuiz);
            for (var question = 0; question < 5; question++)
                patient.Press(Right, within: 60);
            patient.Sees("LessonQuizSummaryScreen", within: 60).Press("ContinueButton");
        }
        patient.BackAtTheMenu();

        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        // The pause is kept under the attempt in which it was taken, so even after a restart it is
        // found in attempt 1, with Restart as its outcome.
        Assert.Equal([outcome, choice], record.Values(Head + "outcome_end", Attempt + "pause_1_outcome"));
        Assert.Equal(choice is "Resume" or "Restart", record.Complete);
        // The first question was on the screen but unanswered when she left, so it is recorded as
        // incomplete and without a text.
        if (choice is "Skip" or "Exit")
            Assert.Equal(
                ["N/A", "Incomplete"],
                record.Values(Attempt + "question_response_1_text", Attempt + "question_response_1_outcome")
            );
    }

    [Fact]
    public void Scrolling_back_pauses_the_quiz_until_the_patient_comes_back_to_it()
    {
        using var patient = AtTheFirstQuestion();
        patient.Drag("ChatFeed", 0, -300).Sees("lesson_resume_button_text").Screenshot("lesson_review");
        Assert.True(Conversation.PausedForMenu);

        patient.Press("ResumeConversationButton").DoesNotSee("lesson_resume_button_text");
        Assert.False(Conversation.PausedForMenu);
        FinishQuiz(patient);

        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        // An unanswered value reads N/A, so anything else shows that the end of the look back was
        // written down.
        Assert.NotEqual("N/A", record.Values(Attempt + "prev_info_1_datetime_end")[0]);
    }

    [Fact]
    public void A_device_that_drops_out_pauses_the_quiz_and_its_popup_hands_back_the_rest_menu()
    {
        using var patient = AtTheFirstQuestion();
        // The popup is brought in by hand, so no sensor has to be connected and lost.
        var popup = BluetoothController.Create().DisconnectPopup;
        popup.BringIn("Pulse oximeter");
        patient.Sees("bluetooth_disconnect_pop_up_reconnect_message", within: 10).Screenshot("lesson_device_lost");
        Assert.True(Conversation.PausedForMenu);
        // The quiz is already paused here, but the rest menu must wait until the popup is
        // dismissed.
        patient.DoesNotSee("LessonRestButton_Resume");

        // Dismissing the popup does not go on with the quiz. Only Resume ends the pause, which is
        // why the record names it as the outcome.
        patient.Press("DismissButton").Sees("LessonRestButton_Resume").Press("LessonRestButton_Resume");
        Assert.False(Conversation.PausedForMenu);
        FinishQuiz(patient);
        var record = Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        Assert.Equal("Resume", record.Values(Attempt + "pause_1_outcome")[0]);
    }

    [Fact]
    public void A_lesson_that_opens_on_a_checklist_rests_resumes_and_is_left_from_the_rest_menu()
    {
        const string checklist = "checklist_copd_questions_to_ask_your_doctor";
        using var patient = Patient.SignIn("ken");
        patient
            .StartLessons("lesson_copd_important_copd_checklists")
            .Reaches(checklist)
            .Press("popovers_dialog_box_close_label");
        // She rests twice, so that the rest button is also tried after a resume.
        patient.Press("RestRoutineButton").Sees(LessonRoad.RestWindow).Press("LessonRestButton_Resume");
        patient.DoesNotSee(LessonRoad.RestWindow).Press("RestRoutineButton").Press("LessonRestButton_Exit");
        // Started from her tasks, she goes back to the main menu, and is asked so.
        patient.Sees("lesson_restmenu_exit_prompt").Press("lesson_restmenu_exit_yes").BackAtTheMenu();

        // A checklist that is left before it is finished still leaves one record.
        Assert.Single(patient.WaitForRecords(checklist, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_lessons_started_from_the_lessons_page_asks_to_go_back_to_that_page(bool spanish)
    {
        // The language also picks the window's shape, so two rows cover Spanish in the narrow one
        // and English in the wide one.
        using var patient = WholeLessons.SignIn(spanish, "june").Resize(wide: !spanish).WaitForTasks().CloseHelp();
        var row = $"LessonSubPage/{Texts.Get("lesson_tkr_anatomy_of_a_knee")} Button/ActivityToggle";
        patient.Press("LessonsButton").CloseHelp().Press(row).CloseHelp().Press("LessonSubPage/StartButton");
        patient
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30);

        patient.Press("RestRoutineButton", within: 60).CloseHelp().Press("LessonRestButton_Exit");
        patient.Sees("lesson_restmenu_exit_to_lessons_prompt").DoesNotSee("lesson_restmenu_exit_prompt");
        Assert.False(RestCardDrawn);
        patient.Screenshot($"lesson_exit_to_lessons_page_{(spanish ? "es" : "en")}");
        patient.Press("lesson_restmenu_exit_yes").ArrivesIn(Core.MainMenu.SceneName, within: 180).CloseHelp();
        // The lessons page belongs to the main menu's scene, so the scene's name alone would not
        // tell it from the menu; its start button does.
        patient.Sees("LessonSubPage/StartButton");
    }

    /// <summary>
    /// Returns once an answer can be seen, so the caller may pause or answer at once. The caller
    /// disposes of the patient.
    /// </summary>
    private static Patient AtTheFirstQuestion() =>
        LessonRoad.SignIn().StartLessons(LessonRoad.KneeQuiz).Reaches(LessonRoad.KneeQuiz).Sees(Right, within: 60);

    /// <summary>
    /// Expects all five questions to be open still, and waits for the menu so that the record can
    /// be read next.
    /// </summary>
    private static void FinishQuiz(Patient patient)
    {
        for (var question = 0; question < 5; question++)
            patient.Press(Right, within: 60);
        patient.Sees("LessonQuizSummaryScreen", within: 60).Press("ContinueButton").BackAtTheMenu();
    }
}

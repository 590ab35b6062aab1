using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The fall prevention lessons on moving safely, each played whole from <c>fern</c>'s tasks in one language, with
/// varied answers, and each talk's record checked at the portal.
/// </summary>
public class FallMovingJourneys
{
    private const string Learner = "fern";
    private const string FallsDiscussion = "lesson_adaptedmob_falls_discussion";
    private const string GettingUp = "conversation_adaptedmob_getting_up_and_down_safely";

    [Fact]
    public void The_falls_lesson_plays_whole_and_shows_the_steps_for_getting_up()
    {
        using var patient = PlayWhole(FallsDiscussion, spanish: false, before: OpenTheSteps);
        var record = Assert.Single(patient.WaitForRecords(GettingUp, 1));
        Assert.Equal("adaptedmob_getting_up_steps", record.Ending("popup_1_content_ID"));
    }

    [Fact]
    public void Her_tasks_list_the_course_in_its_own_order_with_the_welcome_first()
    {
        using var patient = Patient.SignIn(Learner);
        var rows = patient.WaitForTasks().CloseHelp().Find<Pravu.Menus.ActivitiesMenuPage>("ActivitiesMenuPage");
        Assert.Equal(
            [
                "lesson_adaptedmob_intro_to_fall_prevention",
                "lesson_adaptedmob_fall_related_attitudes",
                "lesson_adaptedmob_thoughts_and_concerns_about_falling",
            ],
            rows.DailyTaskButtonHolder.ActivityFolderButtonList.Take(3).Select(row => row.ActivityInfo.ActivityName)
        );
    }

    [Theory]
    [InlineData("lesson_adaptedmob_exercise_and_fall_prevention", true)]
    [InlineData("lesson_adaptedmob_risk_factors_for_falls", false)]
    public void A_lesson_on_moving_safely_plays_whole(string lesson, bool spanish)
    {
        using var patient = PlayWhole(lesson, spanish);
    }

    /// <summary>
    /// From the sign-in, closes the chat's first tip as she would, answers each talk with varied answers and checks
    /// that every talk reached the portal as completed.
    /// </summary>
    private static Patient PlayWhole(string lesson, bool spanish, Action<Patient, string>? before = null)
    {
        var patient = WholeLessons.SignIn(spanish, Learner).StartWholeLesson(lesson);
        var language = spanish ? "es" : "en";
        patient.Sees("lesson_intro_class_popup_message_0", within: 60).CloseHelp();
        foreach (var (index, talk) in WholeLessons.Components(lesson).Index())
        {
            before?.Invoke(patient, talk);
            patient.Converse(talk, index % 3).Screenshot($"{talk}_{language}");
        }
        patient.BackAtTheMenu();
        patient.AssertRecorded(lesson, quizScore: 0);
        return patient;
    }

    private static void OpenTheSteps(Patient patient, string talk)
    {
        if (talk != GettingUp)
            return;
        patient.Reaches(GettingUp, within: 120);
        patient.OpensThePageOf(GettingUp, 7, "adaptedmob_getting_up_steps_en");
    }
}

/*
 * Plays the lesson from sign-in to the last answer by the names of its buttons: one wrong bone,
 * the three asked for, one answer in the talk and five in the quiz. The records are read only
 * after the menu is back, and the task list last, so each check rests on the steps before it.
 */
namespace Pravu.Tests;

/// <summary>The knee lesson from today's tasks: its conversation with the diagram, then its quiz.</summary>
public class KneeLessonJourneys
{
    [Fact]
    public void The_knee_lesson_plays_its_conversation_and_its_quiz_and_both_are_done_for_today()
    {
        using var patient = LessonRoad.SignIn();
        patient.StartLessons("lesson_tkr_anatomy_of_a_knee").Reaches(LessonRoad.KneeConversation);
        patient.Sees("Button_Fibula", within: 90).Screenshot("knee_diagram");
        patient.Press("Button_Fibula", within: 30).Screenshot("knee_diagram_wrong");
        foreach (var bone in (string[])["Button_Femur", "Button_Patella", "Button_Tibia"])
            patient.Press(bone, within: 60);
        patient.Screenshot("knee_diagram_done");
        patient.Press("Answer_1", within: 240).Screenshot("knee_conversation_answered");

        patient.Reaches(LessonRoad.KneeQuiz, within: 120);
        for (var question = 0; question < 5; question++)
            patient.Press("Answer_0", within: 60);
        patient.Sees("LessonQuizSummaryScreen", within: 60).Press("ContinueButton").BackAtTheMenu();

        // Single fails on two records as well as on none, so a part saved twice would be caught
        // here.
        var conversation = Assert.Single(patient.WaitForRecords(LessonRoad.KneeConversation, 1));
        Assert.Single(patient.WaitForRecords(LessonRoad.KneeQuiz, 1));
        Assert.Equal("Completed", conversation.Ending("_outcome_end"));
        Assert.NotEqual(0, conversation.TaskId);
        // The lesson's title must be gone from the tasks, which takes both parts being done.
        patient.WaitForTasks().DoesNotSee(Texts.Get("lesson_tkr_anatomy_of_a_knee"));
    }
}

namespace Pravu.Tests;

/// <summary>A care team may set a whole lesson as a task: pia's is the safe-at-home lesson with its six parts.</summary>
public class LessonTaskJourneys
{
    private const string Part = "conversation_line_height_prototype";

    [Fact]
    public void A_task_of_a_whole_lesson_lists_its_parts_and_is_not_done_after_one_of_them()
    {
        using var patient = LessonRoad.SignIn("pia");
        patient.StartLessons(Part).Reaches(Part).Screenshot("whole-lesson-task-part");

        patient.PlayUntil(() => patient.Portal.Records(Part).Count == 1, 600).BackAtTheMenu();

        // One part of eight does not make the lesson done for today.
        Assert.Equal(0, patient.Portal.Records(Part)[0].TaskId);
        patient.WaitForTasks().Sees(Texts.Get("lesson_prototype_adaptedmob_features"));
    }
}

namespace Pravu.Tests;

/// <summary>A care team may set a whole lesson as a task: pia's is the safe-at-home lesson with its six parts.</summary>
public class LessonTaskJourneys
{
    private const string Part = "conversation_line_height_prototype";

    [Fact]
    public void A_task_of_a_whole_lesson_lists_its_parts_and_one_of_them_plays_and_counts_for_the_task()
    {
        using var patient = LessonRoad.SignIn("pia");
        patient.StartLessons(Part).Reaches(Part).Screenshot("whole-lesson-task-part");

        patient.PlayUntil(() => patient.Portal.Records(Part).Count == 1, 600);
        Assert.NotEqual(0, patient.Portal.Records(Part)[0].TaskId);
    }
}

namespace Pravu.Tests;

/// <summary><c>arlo</c>'s day holds the whole knee anatomy lesson: a talk and its quiz.</summary>
public class LessonTaskAcrossSignInsJourneys
{
    private const string Lesson = "lesson_tkr_anatomy_of_a_knee";
    private const string Talk = "conversation_tkr_anatomy_of_a_knee";
    private const string Quiz = "lessonquiz_knee_anatomy";

    [Fact]
    public void A_whole_lesson_task_is_done_when_its_last_part_is_finished_after_signing_in_again_the_same_day()
    {
        using var patient = LessonRoad.SignIn("arlo");
        patient.StartLessons(Talk).Reaches(Talk);
        patient.PlayUntil(() => patient.Portal.Records(Talk).Count == 1, 600).BackAtTheMenu();
        Assert.Equal(0, patient.Portal.Records(Talk)[0].TaskId);

        // After lunch she signs in again and takes the quiz: the lesson is done for today.
        patient.SignOut().SignInAgain();
        patient.StartLessons(Quiz).TakeQuiz(Quiz, WholeLessons.Right).Press("ContinueButton").BackAtTheMenu();
        patient.WaitForRecords(Quiz, 1);
        Assert.NotEqual(0, patient.Portal.Records(Quiz)[0].TaskId);
        patient.WaitForTasks().DoesNotSee(Texts.Get(Lesson));
    }
}

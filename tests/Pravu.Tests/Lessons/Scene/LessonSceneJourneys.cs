using Pravu.Lessons;

namespace Pravu.Tests;

public class LessonSceneJourneys
{
    [Fact]
    public void A_run_with_nothing_that_can_be_played_goes_back_to_the_main_menu()
    {
        using var patient = LessonRoad.SignIn();
        patient.Screenshot("june_tasks");
        patient.OpenLessons("no_such_lesson", "Lesson_NoSuchClass").BackAtTheMenu();
        Assert.Empty(LessonRoutine.Instance?.RoutineLessons ?? []);
        Assert.DoesNotContain(patient.Portal.Records(), record => record.Kind == "lesson");
    }
}

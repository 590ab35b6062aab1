using Pravu.Core;
using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LessonSceneJourneys
{
    [Fact]
    public void A_run_with_nothing_that_can_be_played_goes_back_to_the_main_menu()
    {
        using var patient = LessonRoad.SignIn();
        patient.Screenshot("june_tasks");
        // With nothing to play she never leaves the loading screen, so the lessons' scene is never seen uncovered.
        LessonRoutineLoader.SetLessonNames(["no_such_lesson", "Lesson_NoSuchClass"], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.WaitUntil(() => Scenes.ActiveName == LessonRoutineScene.SceneName).BackAtTheMenu();
        Assert.Empty(LessonRoutine.Instance?.RoutineLessons ?? []);
        Assert.DoesNotContain(patient.Portal.Records(), record => record.Kind == "lesson");
    }

    [Fact]
    public void Each_part_of_a_lesson_is_announced_with_its_name_and_disclaimer_over_its_background()
    {
        // The breathing demonstration brings its own icon and script.
        Sandbox.Allow("icon_lesson_pursed_lip_breathing");
        using var patient = LessonRoad.SignIn();
        patient.OpenLessons("Lesson_PursedLipBreathing").Sees("lesson_pursed_lip_breathing", within: 5);
        patient.Sees("lesson_disclaimer").Screenshot("lesson_banner");
        patient.Wait(4).Screenshot("lesson_background");
    }

    [Fact]
    public void The_rooms_that_a_lesson_painted_go_with_its_scene()
    {
        Sandbox.Allow("icon_lesson_pursed_lip_breathing");
        using var patient = LessonRoad.SignIn();
        patient.OpenLessons("Lesson_PursedLipBreathing").Sees("lesson_pursed_lip_breathing", within: 5);
        patient.WaitUntil(() => PaintedRooms.KeptCount > 0, 10, "a painted room");

        Loader.AddLevel(MainMenu.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        patient.BackAtTheMenu();
        Assert.Equal(0, PaintedRooms.KeptCount);
    }
}

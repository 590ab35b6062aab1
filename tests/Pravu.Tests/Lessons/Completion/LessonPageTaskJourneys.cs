using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A lesson that is one of today's tasks is known as one on the lessons page, and leaves the list when done there.</summary>
public class LessonPageTaskJourneys
{
    [Fact]
    public void A_ticked_lesson_that_is_already_a_task_is_not_offered_to_be_added_again()
    {
        using var patient = Patient.SignIn(LessonRoad.Learner);
        patient.WaitForTasks().Press("LessonsButton").CloseHelp();
        var rows = LessonPage.LessonInfo.ToLookup(row => SubActivityDetailWindow.DailyTaskRow(row.VisibleName) is null);
        patient.Press($"LessonSubPage/{rows[false].First().VisibleName} Button/ActivityToggle").CloseHelp();
        Assert.False(patient.CanPress("LessonSubPage/DailyTaskButton"));

        patient.Press($"LessonSubPage/{rows[true].First().VisibleName} Button/ActivityToggle");
        Assert.True(patient.CanPress("LessonSubPage/DailyTaskButton"));
    }

    [Fact]
    public void A_lesson_of_todays_tasks_finished_from_the_lessons_page_leaves_the_list()
    {
        const string lesson = "lesson_pursed_lip_breathing";
        using var patient = Patient.SignIn("ken");
        patient.WaitForTasks().Sees(Texts.Get(lesson));
        patient.Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(lesson)} Button/ActivityToggle").CloseHelp();
        patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30)
            .Reaches(lesson);
        patient.ToTheLungs().Drag("PaceSlider/Handle", 200, 0).ToTheFaces();
        patient.Press("PursedButton").Press("UnpursedFrame");
        patient.Press("RoutineNextButton").Press("RoutineNextButton", within: 30);
        // She comes back to the lessons page that she started it from, and goes back to her tasks from there.
        patient.Press("EndLessonButton", within: 40).BackAtTheMenu().CloseHelp().Press("LessonSubPage/BackButton");

        var record = patient
            .WaitUntil(() => patient.Portal.Records("pursed_lip_breathing").Count == 1, 60)
            .Portal.Records("pursed_lip_breathing")[0];
        Assert.NotEqual(0, record.TaskId);
        patient.Network.WaitForReplies();
        patient.WaitForTasks().DoesNotSee(Texts.Get(lesson));
    }

    // One part of twelve is no lesson finished: the card counted it as one, and named the part as the last lesson.
    [Fact]
    public void After_one_part_of_a_lesson_the_lessons_page_counts_no_lesson_finished_yet()
    {
        const string Fruits = "conversation_ge_fruits";
        using var patient = LessonRoad.SignIn(WholeLessons.Learner);
        patient.StartLessons(Fruits).Converse(Fruits).BackAtTheMenu();
        patient.WaitForRecords(Fruits, 1);

        patient.Press("LessonsButton").CloseHelp().Sees("activity_detail_no_completed_lessons", within: 30);
        patient.DoesNotSee("activity_detail_last_lesson");
    }
}

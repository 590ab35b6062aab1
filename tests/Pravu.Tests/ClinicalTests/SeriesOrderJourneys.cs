using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The start popup names what was ticked in the order in which it is played.</summary>
public class SeriesOrderJourneys
{
    // The chosen card named the tests in the order of ticking, the leg stand first, and the series began with the
    // chair stand.
    [Fact]
    public void The_chosen_tests_card_names_them_in_the_order_that_they_play()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var test in (string[])["legstand", "sittostand"])
            patient.Press(Texts.Get("test_select_name_" + test) + " Button/ActivityToggle").CloseHelp();
        var card = Hud.Get<CheckedActivityDescriptionWindow>().Object.FindAll<CheckedActivity>();
        var listed = card.Select(entry => entry.ActivityName.Text).ToList();
        patient.Screenshot("chosen_tests_in_play_order");

        patient.Press("TestActivityPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        var played = Hud.Get<ActivityStartPopup>().ActivityInfoList.ConvertAll(test => test.ActivityVisibleName);
        Assert.Equal(played, listed);
        Assert.Equal(Texts.Get("test_select_name_sittostand"), listed[0]);
    }

    // The lessons play in the lessons' own order, whatever the order of ticking: the popup named the checklist
    // first, and the breathing lesson then played first.
    [Theory]
    [InlineData("checklist_copd_questions_to_ask_your_doctor", "lesson_pursed_lip_breathing")]
    [InlineData("lesson_pursed_lip_breathing", "checklist_copd_questions_to_ask_your_doctor")]
    public void Two_lessons_are_named_in_the_order_that_they_play(params string[] ticked)
    {
        using var patient = Patient.SignIn("ken");
        patient.WaitForTasks().CloseHelp().Press("LessonsButton").CloseHelp();
        foreach (var lesson in ticked)
            patient.Press($"LessonSubPage/{Texts.Get(lesson)} Button/ActivityToggle").CloseHelp();
        patient.Press("LessonSubPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton");
        var named = Hud.Get<ActivityStartPopup>().ActivityInfoList.ConvertAll(lesson => lesson.ActivityVisibleName);
        Assert.Equal(Texts.Get("lesson_pursed_lip_breathing"), named[0]);

        patient
            .Press("ActivityStartPopup/ConfirmButton")
            .WaitUntil(() => LessonRoutine.Instance?.RoutineLessons.Count == 2, 30);
        Assert.Equal("Lesson_PursedLipBreathing", LessonRoutine.Instance!.RoutineLessons[0].GetType().Name);
    }
}

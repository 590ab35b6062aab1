using Pravu.Lessons;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The start popup names what was ticked in the order in which it is played.</summary>
public class SeriesOrderJourneys
{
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

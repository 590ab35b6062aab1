using Pravu.Lessons;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>arlo is having a knee replaced, and has the whole knee course on his lessons page.</summary>
internal static class KneeRoad
{
    public const string Learner = "arlo";

    /// <summary>From the main menu: ticks a whole lesson of the course on the lessons page and starts it.</summary>
    public static Patient StartsTheLesson(this Patient patient, string lesson)
    {
        var row = $"LessonSubPage/{Texts.Get(lesson)} Button";
        patient.Press("LessonsButton").CloseHelp().Press(row + "/ActivityToggle").CloseHelp();
        return patient
            .Press("LessonSubPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30);
    }
}

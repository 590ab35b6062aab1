using Pravu.Core;
using Pravu.Lessons;

namespace Pravu.Workbench;

/// <summary>A whole lesson from the lessons page, its talks answered with their first answers and its quiz taken.</summary>
internal static class TourLesson
{
    /// <summary>A lesson with its talks and quiz lasts far less.</summary>
    private const float LongestLesson = 1800;

    private static readonly string[] s_waysThrough =
    [
        "Popovers/CloseButton",
        "Popovers/DoneButton",
        "Answer_0",
        "LessonQuizSummaryScreen/ContinueButton",
        "ContinueButton",
        "RoutineNextButton",
    ];

    public static void Play(Patient patient, string lesson)
    {
        patient.BackToTheTasks().Press("LessonsButton").CloseHelp();
        patient.Press($"LessonSubPage/{Texts.Get(lesson)} Button/ActivityToggle").CloseHelp();
        patient.Press("LessonSubPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);
        TourSteps.Until(
            patient,
            TourSteps.AtTheMainMenu,
            () => TourSteps.PressFirst(patient, s_waysThrough),
            LongestLesson,
            $"the end of {lesson}"
        );
        patient.ArrivesIn(MainMenu.SceneName, within: 180);
    }
}

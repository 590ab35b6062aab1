using Pravu.Core;
using Pravu.Lessons;
using Pravu.Portal;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The way to a lesson. <c>june</c> has the knee lessons among today's tasks; a journey ticks them on the main menu and
/// starts them, or opens the lesson scene on names of its own.
/// </summary>
internal static class LessonRoad
{
    public const string Learner = "june";
    public const string KneeConversation = "conversation_tkr_anatomy_of_a_knee";
    public const string KneeQuiz = "lessonquiz_knee_anatomy";

    /// <summary>The rest window, by its own title: the window and the button that opens it both read Rest.</summary>
    public const string RestWindow = "RestMenu/RestTitle";

    public static Patient SignIn(string username = Learner, Action<Patient>? prepare = null) =>
        Patient.SignIn(username, prepare);

    /// <summary>Ticks today's tasks of these names, as the menu shows them, starts them and waits for the lesson scene.</summary>
    public static Patient StartLessons(this Patient patient, params string[] taskNames)
    {
        foreach (var task in taskNames)
        {
            // A part of a lesson is listed inside its lesson's folder.
            var row = Texts.Get(task) + " Button/ActivityToggle";
            var folder = LessonSpecification.Read(LessonSpecification.LessonWithComponent(task), "name");
            if (!patient.WaitForTasks().CanPress(row) && folder != "")
                patient.CloseHelp().Press(Texts.Get(folder) + " Button/ArrowButton");
            patient.Tick(Texts.Get(task));
        }
        return patient
            .Press("ActivitiesMenuPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30);
    }

    /// <summary>Opens the lesson scene as the menus would, with these lesson, component or token names.</summary>
    public static Patient OpenLessons(this Patient patient, params string[] names)
    {
        LessonRoutineLoader.SetLessonNames([.. names], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        return patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30);
    }

    /// <summary>Waits until the component of this internal name is playing.</summary>
    public static Patient Reaches(this Patient patient, string component, float within = 60) =>
        patient.WaitUntil(
            () =>
                LessonRoutine.Instance?.CurrentLesson?.CurrentPhase is { IsRunning: true } playing
                && playing.InternalName == component,
            within,
            component
        );

    /// <summary>Waits until the portal holds this many records of the activity, and gives them in the order they came.</summary>
    public static IReadOnlyList<SessionRecord> WaitForRecords(this Patient patient, string activity, int count)
    {
        patient.WaitUntil(() => patient.Portal.Records(activity).Count >= count, 60, $"{count} records of {activity}");
        return [.. patient.Portal.Records(activity).OrderBy(record => record.Time)];
    }

    /// <summary>
    /// A talk goes on after its last question: in Spanish its lines are read more slowly, some ten seconds each.
    /// </summary>
    public static Patient BackAtTheMenu(this Patient patient) => patient.ArrivesIn(MainMenu.SceneName, within: 180);

    /// <summary>One field of every pick that a record of a diagram holds, in the order she made them.</summary>
    public static IEnumerable<string> DiagramPicks(this SessionRecord record, string field) =>
        record
            .Parameters.Where(parameter =>
                parameter.Name.Contains("interactive_diagram_", StringComparison.Ordinal)
                && parameter.Name.Contains("_pick_", StringComparison.Ordinal)
                && parameter.Name.EndsWith(field, StringComparison.Ordinal)
            )
            .Select(parameter => parameter.Value);
}

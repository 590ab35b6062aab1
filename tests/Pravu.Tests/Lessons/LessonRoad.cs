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
            .ArrivesIn(LessonRoutineScene.SceneName, within: 30)
            .ReadsAlong();
    }

    /// <summary>Opens the lesson scene as the menus would, with these lesson, component or token names.</summary>
    public static Patient OpenLessons(this Patient patient, params string[] names)
    {
        LessonRoutineLoader.SetLessonNames([.. names], testSceneMode: false);
        Loader.AddLevel(LessonRoutineScene.SceneName);
        CoroutineManager.Instance.Run(Loader.LoadNextLevel());
        return patient.ArrivesIn(LessonRoutineScene.SceneName, within: 30).ReadsAlong();
    }

    /// <summary>Reads along until the component of this internal name is playing.</summary>
    public static Patient Reaches(this Patient patient, string component, float within = 60) =>
        patient.ReadsAlongUntil(
            () =>
                LessonRoutine.Instance?.CurrentLesson?.CurrentPhase is { IsRunning: true } playing
                && playing.InternalName == component,
            within,
            component
        );

    /// <summary>The breathing lesson's pages before the lungs, each left with her Next, up to the lungs and sliders.</summary>
    public static Patient ToTheLungs(this Patient patient)
    {
        for (var page = 0; page < 3; page++)
            patient.Press("RoutineNextButton", within: 40);
        return patient.Sees("ppp_header", within: 30);
    }

    /// <summary>From the sliders, past the page that says what they showed, to the two faces.</summary>
    public static Patient ToTheFaces(this Patient patient) =>
        patient
            .Press("RoutineNextButton", within: 30)
            .Press("RoutineNextButton", within: 30)
            .Sees("plb_selector_pursed", within: 30);

    /// <summary>
    /// Waits as a patient who reads along: she closes each tip of the chat, which holds the talk until she does, and
    /// goes on from the card that ends each talk. From now on she does so whenever she waits.
    /// </summary>
    public static Patient ReadsAlongUntil(this Patient patient, Func<bool> condition, float within, string what) =>
        patient.ReadsAlong().WaitUntil(condition, within, what);

    /// <summary>
    /// From now on, whenever she waits in a lesson, she closes a tip of the chat once it is up, and goes on from the
    /// card that ends a talk; off, she leaves both to the journey.
    /// </summary>
    public static Patient ReadsAlong(this Patient patient, bool on = true)
    {
        patient.Meanwhile = on ? () => patient.GoesOnFromWhatHoldsTheTalk() : null;
        return patient;
    }

    // The tips that a chat shows; a checklist's own help is the journey's to close.
    private static readonly string[] s_chatTips =
    [
        "lesson_intro_class_popup",
        "lesson_intro_quiz_popup",
        "lesson_answer_bubble_popup_class",
        "lesson_answer_bubble_popup_quiz",
        "lesson_acp_button_popup_class",
        "lesson_acp_button_popup_quiz",
    ];

    private static bool AChatTipShows() =>
        PopoversUI.IsShowing
        && Hud.Existing<PopoversUI>("Popovers")?.Find<RichText>("MessageLabel")?.Text is { } shown
        && s_chatTips.Any(tip => Texts.Get(tip + "_message_0") == shown);

    /// <summary>
    /// Once: closes a tip of the chat if one is up, else goes on from a talk's end card if it is there. She taps where
    /// she sees them, as a press would, but does not wait for them: a tip may go by itself as she reaches for it.
    /// </summary>
    public static Patient GoesOnFromWhatHoldsTheTalk(this Patient patient)
    {
        var popovers = Hud.Existing<PopoversUI>("Popovers");
        if (AChatTipShows())
        {
            if (!TapIfSheCan(patient, "Popovers/DoneButton", popovers?.Find("DoneButton")))
                TapIfSheCan(patient, "Popovers/CloseButton", popovers?.Find("CloseButton"));
            return patient;
        }
        var end = LessonRoutine.Instance?.Find<LessonPartEndScreen>()?.Find(LessonPartEndScreen.ContinueButton);
        TapIfSheCan(patient, LessonPartEndScreen.ContinuePath, end);
        return patient;
    }

    private static bool TapIfSheCan(Patient patient, string what, SceneObject? target)
    {
        if (target is null || !patient.CanPress(what))
            return false;
        patient.TapAt(target.WorldRect.Center).Settle();
        return true;
    }

    /// <summary>Waits until the portal holds this many records of the activity, and gives them in the order they came.</summary>
    public static IReadOnlyList<SessionRecord> WaitForRecords(this Patient patient, string activity, int count)
    {
        patient.WaitUntil(() => patient.Portal.Records(activity).Count >= count, 60, $"{count} records of {activity}");
        return [.. patient.Portal.Records(activity).OrderBy(record => record.Time)];
    }

    /// <summary>
    /// A talk goes on after its last question: in Spanish its lines are read more slowly, some ten seconds each.
    /// </summary>
    public static Patient BackAtTheMenu(this Patient patient) =>
        patient
            .ReadsAlongUntil(() => Scenes.ActiveName == MainMenu.SceneName, 180, "the main menu")
            .ArrivesIn(MainMenu.SceneName);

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

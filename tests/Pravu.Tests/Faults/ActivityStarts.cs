using Pravu.Core;
using Pravu.Exercises;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// A way into every kind of activity that a patient can reach, from the sign-in to the activity's first screen, for
/// the journeys that put the whole app under faults. Each start leaves the patient where the activity has just begun,
/// or at its own menu; what comes next is the journey's.
/// </summary>
internal static class ActivityStarts
{
    /// <param name="Name">Short, for a test's name and for <c>PRAVU_STARTS</c>.</param>
    /// <param name="Begin">Signs in and opens the activity; the seed may choose among its ways in.</param>
    /// <param name="BadWire">Every request may fail, so failed requests are logged as errors.</param>
    /// <param name="Finish">
    /// Plays the activity to its end and comes back to the main menu; without it, <see cref="EagerPatient"/> presses on
    /// until the activity's record is kept.
    /// </param>
    /// <param name="Records">The activity of the record that it keeps when it is done, or <see cref="Photo"/>.</param>
    public sealed record Start(
        string Name,
        Func<int, Patient> Begin,
        Func<Patient, Patient>? Finish = null,
        string? Records = null,
        bool BadWire = false
    )
    {
        /// <summary>Whether an activity of its own is played from it: the menus and the bad wire have none.</summary>
        public bool Finishes => !BadWire && !s_menus.Contains(Name);

        public bool IsItsRecord((string Activity, string Time) record) => record.Activity == Records;

        public override string ToString() => Name;
    }

    /// <summary>The record that a photo stands for: it is sent with its description, not as a record.</summary>
    public const string Photo = "photo";

    /// <summary>Pages that keep nothing of their own, and the starts whose records other journeys follow.</summary>
    private static readonly string[] s_menus =
    [
        "sign-in",
        "menu",
        "first-time",
        "spanish",
        "diary",
        "diary-earlier",
        "diary-action-plan",
    ];

    public static readonly Start[] All =
    [
        // The menus, a new patient and the sign-in page itself.
        new("sign-in", _ => Patient.StartApp().ArrivesIn(StateVariables.DEFAULT_MAIN_SCENE)),
        new("menu", _ => Patient.SignIn("demo")),
        new("first-time", _ => Patient.SignIn("new")),
        new("spanish", _ => Patient.SignIn("lucia", patient => patient.PreferSpanish())),
        // The exercise routine in each of its ways, over a bad wire, and the demo patients' own.
        new("tapped", seed => Routine(seed), Played, Routines),
        new("hands-free", seed => Routine(seed, handsFree: true), Played, Routines),
        new("rated", seed => Routine(seed, ratings: true), Played, Routines),
        new("bad-wire", seed => BreakTheWire(Routine(seed), seed), BadWire: true),
        new("ruth", seed => DayRoutine("ruth", "After your knee replacement", seed), Played, Routines),
        new("omar", seed => DayRoutine("omar", "Easier breathing", seed), Played, Routines),
        // The vestibular routine, and its games.
        new("vestibular", seed => DayRoutine("vera", "Moving without dizziness", seed), Eager, Routines),
        new("vestibular-in-bed", seed => DayRoutine("vera", "Lying down and sitting up", seed), Eager, Routines),
        new(
            "steady-eyes",
            _ => Patient.SignIn("vera").StartVestibularRoutine("Steady eyes", ratings: true),
            Eager,
            "exp_vor_exercise_gaze_shifting"
        ),
        new(
            "castle",
            _ => Patient.SignIn("vera").StartVestibularRoutine("Castle game"),
            Eager,
            "exp_vor_exercise_remembered_target"
        ),
        // Each clinical test.
        new("six-minute-walk", _ => OneTest("exp_test_6mwt", "6mwt"), Eager, "exp_test_6mwt"),
        new("ten-metre-walk", _ => OneTest("exp_test_10mwt", "10mwt"), Eager, "exp_test_10mwt"),
        new(
            "four-stage-balance",
            _ => OneTest("exp_test_4_stage_balance_test", "4sbt"),
            Eager,
            "exp_test_4_stage_balance_test"
        ),
        new(
            "sit-to-stand",
            _ => OneTest("exp_exercise_test_sit_to_stand_lite", "sittostand"),
            Eager,
            "exp_exercise_test_sit_to_stand_lite"
        ),
        new(
            "leg-stand",
            _ => OneTest("exp_exercise_test_standing_on_one_leg_lite", "legstand"),
            Eager,
            "exp_exercise_test_standing_on_one_leg_lite"
        ),
        new("up-and-go", _ => OneTest("timed_up_and_go", "tug"), Eager, "timed_up_and_go"),
        new("gait", _ => OneTest("exp_test_fga", "fga"), Eager, "exp_test_fga"),
        new("sensory-balance", _ => OneTest("exp_test_mctsib", "mctsib"), Eager, "exp_test_mctsib"),
        new("motion-sensitivity", _ => OneTest("exp_test_mmst", "mmst"), Eager, "exp_test_mmst"),
        new("acuity", _ => FromTestsPage("vera", "dva"), Eager, "exp_test_dynamic_visual_acuity_test"),
        new("trails", _ => FromTestsPage("tess", "trail_making_test"), Eager, "test_trail_making_test"),
        // Questionnaires: a series, and some that stand alone.
        new("questionnaires", _ => FromTestsPage("hana", "abc", "dhi", "mffabq"), Eager, "exp_test_mffabq"),
        new("questionnaire-health", _ => FromTestsPage("hana", "eq5d5l"), Eager, "exp_test_eq5d5l"),
        new("questionnaire-promis", _ => FromTestsPage("hana", "promis"), Eager, "exp_test_promis"),
        // Lessons: talks and quizzes, checklists, every feature, and the item search in its lesson.
        new(
            "lesson-knee",
            _ => Lesson("june", "conversation_tkr_anatomy_of_a_knee", "lessonquiz_knee_anatomy"),
            Eager,
            "lessonquiz_knee_anatomy"
        ),
        new(
            "lesson-checklists",
            _ => Lesson("ken", "lesson_copd_important_copd_checklists"),
            Eager,
            "checklist_copd_questions_to_ask_your_doctor"
        ),
        new("lesson-features", _ => ChoosingWhatSheShares(), Eager, "conversation_text_entry_prototype"),
        new("item-search", _ => Lesson("rosa", "lesson_hospital_items"), Eager, "hospital_items"),
        // The health diary's every screen, and the action plan's questions of the day.
        new("diary", _ => Diary()),
        new("diary-check-in", _ => Diary("ButtonNewDiary"), Records: "health_diary_checkin"),
        new("diary-earlier", _ => Diary("ButtonPreviousDiaries")),
        new("diary-profile", _ => Diary("ButtonUserProfile"), Records: "health_profile"),
        new("diary-event", _ => Diary("ButtonHealthEvent"), Records: "health_diary_checkin"),
        new("diary-action-plan", _ => Diary("ButtonCOPDActionPlan")),
        new("diary-photos", _ => Diary("ButtonInjuryPhotos"), SendAPhoto, Photo),
        new(
            "diary-other-exercise",
            _ => Diary("ButtonReportExternalExercise"),
            LogAWalk,
            KyvData_ReportExternalExercise.ActivityName
        ),
        new("action-plan-survey", _ => Patient.SignIn("dale").OpenSurvey(), AnswerCopd, "copd_action_plan"),
        new(
            "asthma-plan-survey",
            _ => Patient.SignIn("ines", patient => patient.PreferSpanish()).OpenSurvey(),
            AnswerAsthma,
            "asthma_action_plan"
        ),
        // The treasure trunk, from the preview tab.
        new(
            "treasure-trunk",
            _ => Patient.SignIn("nell").CloseHelp().OpenTreasureTrunk(),
            // The playthrough is kept as she leaves the game.
            patient => patient.PlayOn(() => patient.CanPress("PlayAgainButton")).GoHome(),
            TreasureTrunkData_Playthrough.ActivityName
        ),
    ];

    private const string Routines = "exercise_routine";

    private static Patient Played(Patient patient) => patient.PlayToTheEnd();

    private static Patient Eager(Patient patient) => patient.PlayOn();

    private static Patient SendAPhoto(Patient patient) =>
        patient.TakePhoto(PhotoDescription).Press("ReportButton").Wait(1).DismissConnectionNotice().GoHome();

    private static Patient AnswerCopd(Patient patient) => patient.AnswerCopd().AwaitTheDay().GoHome();

    private static Patient AnswerAsthma(Patient patient) =>
        patient
            .Press("a_sym_1a")
            .Press("NextButton")
            .Type("PeakFlow_TodaysBest_TextInput/InputField", "380")
            .Press("NextButton")
            .AwaitTheDay()
            .GoHome();

    private static Patient LogAWalk(Patient patient)
    {
        patient.Press("Monday_1");
        var popup = Hud.Get<ReportExternalExercisePopup>();
        patient.Press(popup.DaysList[0].ExerciseRowList[0].Child<InputField>()).Type(OtherExercise);
        return patient
            .Type("ExerciseDurationEntry", "30")
            .Press("ReportExternalExercisePopup/ReportButton")
            .Wait(1)
            .GoHome();
    }

    /// <summary>What she typed of the exercise she did elsewhere.</summary>
    public const string OtherExercise = "Aqua aerobics with Maribel";

    /// <summary>What she says of her photo, which is hers and the care team's only.</summary>
    public const string PhotoDescription = "Bruise on my left shin, from the bed frame";

    /// <summary>The starts that <c>PRAVU_STARTS</c> names (words of their names, by commas), or all.</summary>
    public static List<Start> Chosen => TestVariables.Matching("PRAVU_STARTS", All, start => start.Name);

    public static Start Named(string name) => All.Single(start => start.Name == name);

    /// <summary>Eight exercises that the seed picks, with instructions for odd seeds.</summary>
    private static Patient Routine(int seed, bool handsFree = false, bool ratings = false) =>
        Patient
            .SignIn("demo")
            .StartRoutine(SomeExercises(seed, handsFree), handsFree, instructions: seed % 2 == 1, ratings: ratings);

    private static Patient DayRoutine(string username, string routine, int seed) =>
        Patient.SignIn(username).OpenStartPopup(routine).Start(instructions: seed % 2 == 1);

    /// <summary>demo, whose care team has given her this one test, from the tests page.</summary>
    private static Patient OneTest(string token, string shortName) =>
        FromTestsPage(
            Patient.SignIn(prepare: patient =>
                patient.Portal.EditProfile(
                    "demo",
                    profile =>
                    {
                        profile.Flags["show_tests"] = "1";
                        profile.Tokens.Add(token);
                    }
                )
            ),
            shortName
        );

    private static Patient FromTestsPage(string username, params string[] shortNames) =>
        FromTestsPage(Patient.SignIn(username), shortNames);

    /// <summary>Ticks the rows of these short names on the tests page, and starts them.</summary>
    private static Patient FromTestsPage(Patient patient, params string[] shortNames)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in shortNames)
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        return patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
    }

    private static Patient Lesson(string username, params string[] tasks) =>
        Patient.SignIn(username).StartLessons(tasks);

    /// <summary>pia's lesson asks her first what may be done with what she writes.</summary>
    private static Patient ChoosingWhatSheShares() =>
        Patient
            .SignIn("pia")
            .Tick(Texts.Get("lesson_prototype_adaptedmob_features"))
            .Press("ActivitiesMenuPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton");

    /// <summary>dale, who keeps every part of the diary, with a camera: on the diary's page, or on one of its tiles.</summary>
    private static Patient Diary(string? tile = null)
    {
        SimulatedCamera.Install();
        var patient = DiaryRoad.SignIn("dale").OpenDiary();
        return tile is null ? patient : patient.Press(tile).Wait(1);
    }

    /// <summary>
    /// Faults on any request, in an order that the seed gives, until they are used up. A request that hangs ends only
    /// at its deadline in real time, long after the fumbler has given up, so hanging is left to the upload journeys.
    /// </summary>
    private static Patient BreakTheWire(Patient patient, int seed)
    {
        Sandbox.Allow("Failure");
        Sandbox.Allow("error=");
        Sandbox.Allow("request failed");
        var random = new Random(seed);
        foreach (var fault in random.GetItems([.. Enum.GetValues<Fault>().Where(fault => fault != Fault.Hang)], 150))
            patient.Network.Break(fault, times: 1, after: random.Next(4));
        return patient;
    }

    private static string[] SomeExercises(int seed, bool handsFree)
    {
        var names = ExerciseManager
            .ExercisesInGame.Select(entry => XElementUtil.ParseStringParam(entry, "name"))
            .ToArray();
        // Hands-free, habituation stops at a warning before the routine starts.
        names = Array.FindAll(names, name => !handsFree || !name.Contains("habituation"));
        new Random(seed).Shuffle(names);
        return
        [
            .. names
                .Take(8)
                .Select(name => $"{name}, sets=2, left_reps=2, right_reps=2, left_holdtimes=5, right_holdtimes=5"),
        ];
    }
}

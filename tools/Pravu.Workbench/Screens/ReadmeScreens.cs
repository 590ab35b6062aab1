using Pravu.Accounts;
using Pravu.Core;
using Pravu.Games;
using Pravu.Vestibular;
using SkiaSharp;

namespace Pravu.Workbench;

/// <summary>
/// The screens that the README shows, reached as a patient reaches them on a fixed day and drawn at the README's
/// size. <c>./dev readme</c> saves them in docs/screenshots, and a test holds the saved pictures to the screens.
/// </summary>
public static class ReadmeScreens
{
    /// <summary>The main menu shows the date.</summary>
    private static readonly DateTime s_day = new(2026, 12, 28, 10, 0, 0);

    private static readonly Vector2 s_wide = new(1280, 720);
    private static readonly Vector2 s_square = new(960, 720);

    /// <summary>How far, from 0 to 255, a square of 16 pixels may differ on average from the saved picture.</summary>
    private const double Tolerance = 6;

    private const int Square = 16;

    private const string Next = "InstructionsQuickAdvanceButton";

    public static IReadOnlyDictionary<string, Func<Patient>> All { get; } =
        new Dictionary<string, Func<Patient>>
        {
            ["sign-in"] = SignInPage,
            ["main-menu"] = MainMenu,
            ["trainer"] = Trainer,
            ["spanish-4x3"] = SpanishStart,
            ["clinical-test"] = ClinicalTest,
            ["questionnaire"] = Questionnaire,
            ["lesson"] = Lesson,
            ["diary"] = Diary,
            ["vestibular-routine"] = VestibularRoutine,
            ["vestibular-game"] = VestibularGame,
            ["treasure-trunk"] = TreasureTrunk,
            ["item-search"] = ItemSearch,
            ["trails"] = Trails,
        };

    public static string PathOf(string name) => Repository.PathOf($"docs/screenshots/{name}.png");

    /// <summary>The screen as it is now.</summary>
    public static SKBitmap Take(string name)
    {
        using var patient = All[name]();
        return CanvasPainter.Capture(App.Ground);
    }

    public static void Save(string name)
    {
        using var picture = Take(name);
        using var file = File.Create(PathOf(name));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Where the saved picture no longer shows the screen: the corners of the squares that differ.</summary>
    public static List<(int X, int Y)> Differences(SKBitmap saved, SKBitmap now)
    {
        if ((saved.Width, saved.Height) != (now.Width, now.Height))
            return [(-1, -1)];
        List<(int, int)> differences = [];
        for (var top = 0; top < saved.Height; top += Square)
        for (var left = 0; left < saved.Width; left += Square)
            if (MeanDifference(saved, now, left, top) > Tolerance)
                differences.Add((left, top));
        return differences;
    }

    private static double MeanDifference(SKBitmap saved, SKBitmap now, int left, int top)
    {
        var (sum, count) = (0L, 0);
        for (var y = top; y < Math.Min(top + Square, saved.Height); y++)
        for (var x = left; x < Math.Min(left + Square, saved.Width); x++)
        {
            var (a, b) = (saved.GetPixel(x, y), now.GetPixel(x, y));
            sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            count += 3;
        }
        return (double)sum / count;
    }

    private static Patient SignInPage()
    {
        var patient = Prepared(Patient.OnEmptyScreen(), s_wide).Launch();
        return patient
            .WaitUntil(() => Scenes.Find<LoginScreen>() is { Showing: true })
            .Type("UsernameField", "demo")
            .Type("PasswordField", "demo")
            .Wait(1);
    }

    private static Patient MainMenu() =>
        Patient.SignIn("demo", patient => Prepared(patient, s_wide)).Tick("Knee strength").Wait(1);

    private static Patient Trainer()
    {
        var patient = Patient
            .SignIn("demo", patient => Prepared(patient, s_wide))
            .StartRoutine("exp_exercise_glute_sets", instructions: true);

        // Guided help points out the next button once it is there.
        return patient.WaitUntil(() => patient.CanPress(Next)).Wait(1).CloseHelp().Wait(1);
    }

    private static Patient SpanishStart()
    {
        var patient = Patient.SignIn(
            "lucia",
            patient =>
            {
                Prepared(patient, s_square);
                patient.PreferSpanish();
            }
        );
        return patient
            .WaitForTasks()
            .CloseHelp()
            .OpenStartPopup("Rodillas fuertes")
            .Switch("InstructionsToggle", true)
            .Hover("ActivityStartPopup/MessageText")
            .Wait(1);
    }

    /// <summary>tomas's balance test, past the practice of the clock, with the trainer showing the first stance.</summary>
    private static Patient ClinicalTest()
    {
        const string Go = "start_stop_button_text_start";
        var patient = FromTestsPage(Patient.SignIn("tomas", patient => Prepared(patient, s_wide)), "4sbt");
        GoOnUntil(patient, Go)
            .Press(Go)
            .Wait(2)
            .Press("start_stop_button_text_stop")
            .Press("RoutineNextButton")
            .Wait(3);
        return GoOnUntil(patient, Go).Wait(2);
    }

    private static Patient Questionnaire() =>
        GoOnUntil(FromTestsPage(Patient.SignIn("hana", patient => Prepared(patient, s_wide)), "abc"), "QuestionBoxTop")
            .Press("QuestionBoxTop/Answer80")
            .Wait(1);

    /// <summary>Goes on past each line and each safety question, until the thing named shows.</summary>
    private static Patient GoOnUntil(Patient patient, string what)
    {
        string[] onwards = ["RoutineNextButton", "Button_Right"];
        bool There() => patient.CanSee(what) && (!what.Contains("button") || patient.CanPress(what));
        bool Ready() => There() || onwards.Any(patient.CanPress);
        patient.WaitUntil(Ready, 60, what);
        while (!There())
            patient.Press(onwards.First(patient.CanPress)).Wait(2).WaitUntil(Ready, 60, what);
        return patient;
    }

    private static Patient Lesson()
    {
        var patient = Patient.SignIn("june", patient => Prepared(patient, s_wide));
        // A part of a lesson is listed inside its lesson's folder.
        patient.WaitForTasks().CloseHelp().Press(Texts.Get("lesson_tkr_anatomy_of_a_knee") + " Button/ArrowButton");
        patient.Tick(Texts.Get("conversation_tkr_anatomy_of_a_knee"));
        return patient
            .Press("ActivitiesMenuPage/StartButton")
            .CloseHelp()
            .Press("ActivityStartPopup/ConfirmButton")
            .WaitAsOnAnIdleMachine(12);
    }

    private static Patient Diary() =>
        Patient
            .SignIn("dale", patient => Prepared(patient, s_wide))
            .CloseHelp()
            .Press("DiarySubMenuButton")
            .Wait(1)
            .CloseHelp();

    /// <summary>vera's steady-eyes routine, growing a plant while she keeps her eyes on the target.</summary>
    private static Patient VestibularRoutine() =>
        VestibularGame("Steady eyes", seconds: 8)
            .Hold(Texts.Get("vor_untracked_grow_button_label"))
            .WaitAsOnAnIdleMachine(30);

    /// <summary>vera's castle game.</summary>
    private static Patient VestibularGame() => VestibularGame("Castle game", seconds: 3);

    private static Patient VestibularGame(string routine, float seconds)
    {
        var patient = Patient
            .SignIn("vera", patient => Prepared(patient, s_wide))
            .StartVestibularRoutine(routine)
            .PassVestibularWarnings();
        // Its pictures are painted on other threads, and a busy machine must not change what the screenshot shows.
        return patient.PlayVestibularUntil(() => VestibularExerciseRoutine.InGameMode).WaitAsOnAnIdleMachine(seconds);
    }

    /// <summary>nell, searching the volcano for gems.</summary>
    private static Patient TreasureTrunk() =>
        Patient
            .SignIn("nell", patient => Prepared(patient, s_wide))
            .CloseHelp()
            .OpenTreasureTrunk()
            .Press("StartButton")
            .Press("TTPanel_Setup/NextButton")
            .Press("Volcano")
            .Press("Gems")
            .Press("TTPanel_Selection/NextButton")
            .Wait(8);

    /// <summary>rosa, in Spanish, in the kitchen of the packing game.</summary>
    private static Patient ItemSearch()
    {
        var patient = Patient.SignIn(
            "rosa",
            patient =>
            {
                Prepared(patient, s_square);
                patient.PreferSpanish();
            }
        );
        patient.WaitForTasks().CloseHelp().Tick(Texts.Get("lesson_hospital_items"));
        patient.Press("ActivitiesMenuPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        for (var line = 0; line < 6; line++)
            patient.Press("RoutineNextButton", within: 40);
        return patient.Wait(2).Press("TutorialButtonX").Wait(0.5f).GoToRoom(ITEM_SEARCH_BG_TYPE.Kitchen).Wait(1);
    }

    /// <summary>tess, halfway through the practice trail.</summary>
    private static Patient Trails()
    {
        var patient = FromTestsPage(Patient.SignIn("tess", patient => Prepared(patient, s_wide)), "trail_making_test");
        patient.Press("RoutineNextButton", within: 60);
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("SpinnerColumn0/ButtonUp");
        for (var step = 0; step < 5; step++)
            patient.Press("SpinnerColumn1/ButtonUp");
        patient.Press("OKButton").Press("ScreenSizeSelectorUI/DoneButton");
        patient.Press("TrailsInputSelectorUI/FingerTouchButton", within: 20).Press("RoutineNextButton", within: 20);
        var practice = Hud.Get<SandTrails>().Child("TrailsLevelTutorialA").Get<TrailsLevel>()!;
        patient.WaitUntil(() => practice.Buttons is [{ InputEnabled: true }, ..], 30, "the practice");
        foreach (var circle in practice.Buttons.Take(4))
            patient.TapAt(circle.Object.WorldRect.Center).Wait(0.6f);
        return patient.Wait(1);
    }

    /// <summary>Ticks the rows of these short names on the tests page, and starts them.</summary>
    private static Patient FromTestsPage(Patient patient, params string[] shortNames)
    {
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in shortNames)
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        return patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
    }

    private static Patient Prepared(Patient patient, Vector2 size)
    {
        Sandbox.Current.Clock.Set(s_day);
        Screen.Size = size;
        return patient;
    }
}

using Pravu.Workbench;

namespace Pravu.Tests;

// The wheels of the exercise road: a number they cannot take is refused with their range, OK stays withheld, and
// nothing of it reaches the care team.
public partial class NumberFieldJourneys
{
    private const string KneeLifts = "exp_exercise_hip_flexion_sitting";

    /// <param name="below">Empty where no number under the range can be typed: the wheels take no minus sign.</param>
    [Theory]
    [InlineData("repetition pop-up", "repetitions", "1000", "", 0, 999)]
    [InlineData("cardio report by hand", "grade", "45", "", -5, 40)]
    [InlineData("vestibular prototype", "game length", "5", "0", 1, 3)]
    [InlineData("vestibular set-up", "screen size", "1000", "", 0, 99.9)]
    [InlineData("vestibular set-up", "screen distance", "100", "10", 20, 72)]
    [InlineData("cardio report by hand", "resistance", "200", "", 0, 199)]
    [InlineData("cardio report by hand", "cadence", "200", "", 0, 199)]
    [InlineData("cardio report by hand", "speed", "250", "", 0, 19.9)]
    [InlineData("report by hand", "repetitions", "101", "0", 1, Pravu.Play.HandReportedExercise.MostRepsReported)]
    public void A_number_outside_its_wheels_is_refused_with_the_range_and_nothing_is_sent(
        string screen,
        string field,
        string above,
        string below,
        float low,
        float high
    )
    {
        var reached = ReachWheel(screen, field);
        using var patient = reached.Patient;
        var range = new NumberRange(low, high);
        RefusedAndNothingSent(reached, $"{screen}_{field}", [above, below], range.MessageFor);
    }

    private static Field ReachWheel(string screen, string field) =>
        (screen, field) switch
        {
            ("cardio report by hand", "grade") => AtTheHandReport("treadmill", "", "GRADE"),
            ("cardio report by hand", "speed") => AtTheHandReport("treadmill", "", "INTENSITY"),
            ("cardio report by hand", "resistance") => AtTheHandReport(
                "recumbent_bike",
                ", intensity_level=60, cardio_resistance=3",
                "RESISTANCE"
            ),
            ("cardio report by hand", _) => AtTheHandReport(
                "recumbent_bike",
                ", intensity_level=60, cardio_resistance=3",
                "INTENSITY"
            ),
            ("report by hand", _) => AtTheHandReportedReps(),
            ("vestibular prototype", _) => AtTheGameLength(),
            ("vestibular set-up", "screen size") => AtTheScreenSize(),
            ("vestibular set-up", _) => AtTheScreenDistance(),
            _ => AtTheRepetitions(),
        };

    /// <summary>Typed digits over the opened wheels; Enter is their OK, which stays withheld.</summary>
    private static Action<string> TypeOnWheels(Patient patient) => typed => TypeIntoWheel(patient, typed);

    /// <summary>One set of knee lifts ended, its count opened to correct it.</summary>
    private static Field AtTheRepetitions()
    {
        var patient = Patient.SignIn().StartRoutine($"{KneeLifts}, left_reps=2, right_reps=4", instructions: true);
        patient.PlayUntil("StartStopButton").Press("StartStopButton").Sees("exercise_continue_label_finish");
        patient.Sees("exercise_routine_edit_reps_message_0", within: 60).Settle().CloseHelp();
        patient.Press("EditButton").Press("RepSpinner/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "EnterRepsPopUp/ConfirmButton",
            () => patient.Portal.Records(KneeLifts).Count
        );
    }

    /// <summary>A cardio exercise reported by hand, with the wheel of one of its rows opened.</summary>
    private static Field AtTheHandReport(string kind, string plan, string row)
    {
        var name = $"exp_exercise_{kind}_cardio";
        var patient = Patient.SignIn().AssignRoutine($"{name}, right_holdtimes=600{plan}");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("ReportExerciseResultsPopup/ConfirmButton");
        patient.Press($"{row}/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "ReportExerciseResultsPopup/ConfirmButton",
            () => patient.Portal.Records(name).Count
        );
    }

    /// <summary>Hip circles, prescribed at most 10 a set, reported by hand, with the wheel of her count opened.</summary>
    private static Field AtTheHandReportedReps()
    {
        const string HipCircles = "exp_exercise_hip_circles";
        var patient = Patient.SignIn().AssignRoutine($"{HipCircles}, sets=1, right_reps=10");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("ReportExerciseResultsPopup/ConfirmButton");
        patient.Press("edit_rep/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "ReportExerciseResultsPopup/ConfirmButton",
            () => patient.Portal.Records(HipCircles).Count
        );
    }

    /// <summary>The research game's set-up, with the wheel of its minutes opened.</summary>
    private static Field AtTheGameLength()
    {
        var patient = Patient.SignIn("vera").OpenPrototype();
        patient.Press("vor_game_length/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "VorProtoSetupUI/StartButton",
            () => patient.Portal.Records("vorx1_prototype").Count
        );
    }

    /// <summary>A vestibular routine without an eye tracker, at the wheels of her screen's size.</summary>
    private static Field AtTheScreenSize()
    {
        var patient = Patient.SignIn("vera").StartVestibularRoutine("Steady eyes");
        patient.PlayUntil("EyeTrackerConnectionUI/Button_Left").Press("EyeTrackerConnectionUI/Button_Left");
        patient.AtScreen("SCREEN_SIZE/ValueBox").Press("SCREEN_SIZE/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "VOR_ScreenSize/DoneButton",
            () => patient.Portal.Records("exp_vor_exercise_vor_x1").Count
        );
    }

    /// <summary>Past her screen's size, to the wheels of how far she sits from it.</summary>
    private static Field AtTheScreenDistance()
    {
        var patient = Patient.SignIn("vera");
        SimulatedDisplay.Install(new(1920, 1080), 23.8f);
        patient.StartVestibularRoutine("Steady eyes").PlayUntil("EyeTrackerConnectionUI/Button_Left");
        patient.Press("EyeTrackerConnectionUI/Button_Left").AtScreen("SCREEN_SIZE/ValueBox");
        patient.Press("SCREEN_SIZE/ValueBox").Wait(0.6f).Press("OKButton").Wait(0.6f);
        patient.Press("VOR_ScreenSize/DoneButton");
        patient.PlayUntil("screen_distance/ValueBox").Press("screen_distance/ValueBox").Wait(0.6f);
        return new(
            patient,
            TypeOnWheels(patient),
            "VOR_GameScreenDistance/DoneButton",
            () => patient.Portal.Records("exp_vor_exercise_vor_x1").Count
        );
    }
}

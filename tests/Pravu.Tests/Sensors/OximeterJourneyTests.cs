/*
 * Plays whole exercise routines with a simulated oximeter or armband and checks both what the
 * patient sees and what reaches the portal's records. ConnectAndStart assigns a routine, connects
 * the device and starts it; a test then changes the simulated measurements at chosen phases and
 * plays to the end. Measurements are pairs of heart rate and oxygen saturation. Because the
 * records separate readings by phase, the moment at which a measurement is changed decides which
 * statistics it enters.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class OximeterJourneyTests
{
    private const string Curls = "exp_exercise_biceps_curls, right_reps=6, left_reps=6";

    private static BIOMETRIC_INTERVAL_STATE Phase =>
        KyvRoutineExerciseData.Instance.Common.BiometricExerciseData.CurrentState;

    /// <summary>
    /// False also when there is no current explanation, since null == true is false; it can thus be
    /// polled from the start of a routine.
    /// </summary>
    private static bool IsTracking => ExplanationExercise.CurrentExerciseExplanation?.ActiveTracking == true;

    [Fact]
    public void The_records_hold_the_statistics_of_the_packets_that_were_sent()
    {
        using var patient = Patient.SignIn();
        var oximeter = SimulatedBridge.Install().Oximeter;
        // Steady values before the tracking make the later change stand out in each statistic.
        oximeter.Measure = _ => (70, 98);
        ConnectAndStart(patient, instructions: true);
        patient.PlayUntil(() => ExplanationPulseOximeterIntroduction.Running).Wait(3).Sees("98%");
        patient.PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation is not null).Wait(9).CloseHelp();
        patient.Press("HeartRateDisplayer/TouchArea").Wait(1).Sees("98%");

        patient.PlayUntil(() => IsTracking);
        oximeter.Measure = _ => (112, 93);
        // Two raw packets carrying 200 are slipped in among the measurements. Neither may count:
        // the highest heart rate expected below is 112.
        oximeter.Raw.Enqueue([0x81, 200]);
        oximeter.Raw.Enqueue([0x81, 200, 101, 0]);
        patient.Wait(3).Sees("112").Sees("93%");
        // Back to the first values, so the last saturation is 98 while the lowest remains 93.
        oximeter.Measure = _ => (70, 98);
        patient.PlayToTheEnd().DoesNotSee("98%");

        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        Assert.Equal("True", routine.Ending("pulse_oximeter_monitor_connected"));
        // The routine and its only exercise saw the same readings, so both must report the same
        // four statistics under their own span names.
        foreach (
            var (record, span) in new[] { (routine, "entire_routine"), (ExerciseRecord(patient), "entire_exercise") }
        )
        {
            string[] names =
            [
                $"heartrate_{span}_min",
                $"heartrate_{span}_max",
                $"oxygen_saturation_{span}_min",
                $"oxygen_saturation_{span}_last",
            ];
            Assert.Equal(["70", "112", "93", "98"], names.Select(record.Ending));
        }
        // The change to 112 came only once tracking was active, so the mean before it stays at 70.
        Assert.Equal("70", routine.Ending("heartrate_pre_mean"));
        Assert.Equal("112", routine.Ending("heartrate_active_tracking_max"));
        // The curls produce no parameters for the time between sides; the quad sets further down
        // do.
        Assert.DoesNotContain(ExerciseRecord(patient).Parameters, each => each.Name.Contains("between_sides"));
    }

    [Fact]
    public void A_drop_out_pauses_the_exercise_and_is_recorded_and_the_device_can_be_connected_again()
    {
        using var patient = Patient.SignIn();
        var oximeter = SimulatedBridge.Install().Oximeter;
        ConnectAndStart(patient).PlayUntil(() => IsTracking);

        oximeter.IsOn = false;
        patient.Sees("ReconnectButton", within: 7).Settle();
        Assert.True(Exercise_RoutineUI.IsPaused);

        (oximeter.IsOn, oximeter.Measure) = (true, _ => (131, 91));
        patient.Press("ReconnectButton").Press("My Oximeter").Press("BluetoothConnector/DoneButton");
        patient.Sees("131").Press("RestMenu_V4/ContinueButton").PlayToTheEnd();

        var record = ExerciseRecord(patient);
        Assert.Equal("1", record.Ending("biometrics_device_disconnect_1_num"));
        // One drop-out gives one numbered entry, and reconnecting must not add a second.
        Assert.Null(record.Ending("biometrics_device_disconnect_2_num"));
        Assert.Equal("131", record.Ending("heartrate_active_tracking_last"));
    }

    [Fact]
    public void An_oximeter_without_a_finger_is_lost_and_the_popup_gives_way_to_the_rest_menu()
    {
        using var patient = Patient.SignIn();
        var oximeter = SimulatedBridge.Install().Oximeter;
        ConnectAndStart(patient).PlayUntil(() => IsTracking);

        // The device stays on and keeps sending, but this pair is shown as a dash and leads to the
        // reconnect popup just as a lost device does.
        oximeter.Measure = _ => (255, 127);
        // After 31 more seconds the popup has gone by itself, and the exercise can be continued
        // from the rest menu without a device.
        patient.Wait(2).Sees("-").Sees("ReconnectButton", within: 5).Wait(31).DoesNotSee("ReconnectButton");

        patient.Press("RestMenu_V4/ContinueButton").PlayToTheEnd();
    }

    [Fact]
    public void An_armbands_heart_rates_reach_the_records_without_a_saturation()
    {
        using var patient = Patient.SignIn();
        var bridge = SimulatedBridge.Install();
        (bridge.Oximeter.IsOn, bridge.Armband.Measure) = (false, _ => (84, 0));
        ConnectAndStart(patient, device: KnownDevice.Armband.DeviceName).PlayUntil(() => IsTracking);

        patient.Wait(2).Sees("84").DoesNotSee("SpO2");
        bridge.Armband.Measure = _ => (96, 0);
        patient.Wait(2).Sees("96").PlayToTheEnd();

        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        string[] names =
        [
            "heartrate_monitor_connected",
            "pulse_oximeter_monitor_connected",
            "heartrate_entire_routine_min",
            "heartrate_active_tracking_max",
            "oxygen_saturation_entire_routine_min",
        ];
        // The routine record keeps the saturation name with a text in place of a number, whereas
        // the exercise record leaves the saturation out altogether.
        Assert.Equal(["True", "False", "84", "96", "No device connected"], names.Select(routine.Ending));
        var exercise = ExerciseRecord(patient);
        Assert.Equal(
            ["84", "96"],
            new[] { "heartrate_entire_exercise_min", "heartrate_entire_exercise_max" }.Select(exercise.Ending)
        );
        Assert.DoesNotContain(exercise.Parameters, each => each.Name.Contains("oxygen_saturation"));
    }

    [Fact]
    public void The_readings_between_the_two_sides_are_kept_apart()
    {
        using var patient = Patient.SignIn();
        // The phase is read anew at each measurement, so 95 and 92 are sent only between the
        // sides. A reading filed under the wrong phase would change the minimum of 95 there or the
        // maximum of 80 elsewhere.
        SimulatedBridge.Install().Oximeter.Measure = _ =>
            Phase == BIOMETRIC_INTERVAL_STATE.between_sides ? (95, 92) : (80, 97);
        ConnectAndStart(patient, exercise: "exp_exercise_quad_sets, left_reps=2, right_reps=2")
            .PlayUntil(() => IsTracking)
            .PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records("exp_exercise_quad_sets"));
        string[] names =
        [
            "heartrate_between_sides_min",
            "heartrate_between_sides_max",
            "oxygen_saturation_between_sides_max",
            "heartrate_active_tracking_max",
            "heartrate_pre_tracking_max",
        ];
        Assert.Equal(["95", "95", "92", "80", "80"], names.Select(record.Ending));
    }

    /// <summary>
    /// Also asserts that the exercise was recorded exactly once.
    /// </summary>
    private static Portal.SessionRecord ExerciseRecord(Patient patient) =>
        Assert.Single(patient.Portal.Records("exp_exercise_biceps_curls"));

    /// <summary>
    /// Goes from assigning the routine to the start of play. The device toggle must be on before
    /// confirming, as this brings up the connector in which the device is picked by name.
    /// </summary>
    private static Patient ConnectAndStart(
        Patient patient,
        bool instructions = false,
        string device = "My Oximeter",
        string exercise = Curls
    )
    {
        patient.AssignRoutine(exercise).OpenStartPopup();
        patient
            .Switch("InstructionsToggle", instructions)
            .Switch("DifficultyToggle", false)
            .Switch("DeviceToggle", true);
        patient.Press("ActivityStartPopup/ConfirmButton").Press(device).DoesNotSee("BluetoothConnector/SkipButton");
        // Done is pressed twice: the first press leads to the readouts, the second leaves them.
        // The label awaited in between depends on the device, as an armband has no saturation to
        // show.
        return patient
            .Press("BluetoothConnector/DoneButton")
            .Sees(
                device == KnownDevice.Armband.DeviceName
                    ? "bluetooth_pop_up_readouts_label_heartrate_icon"
                    : "bluetooth_pop_up_readouts_label_oxygen_saturation_icon"
            )
            .Press("BluetoothConnector/DoneButton");
    }
}

/*
 * Plays knee exercises against a simulated motion hub and checks what the screen shows, which
 * commands the hub received and which values were uploaded. A scenario installs the hub before the
 * patient signs in, starts a routine from text such as "exercise, sets=1, right_reps=2", and moves
 * the leg once the sensor tracks. Recorded reads the uploaded results back. The shared arrays
 * s_repetition and s_side hold the leg positions that are played and the hub commands that are
 * expected in return.
 */
using Pravu.Core;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PostureSensorJourneyTests
{
    private const string Squats = "exp_exercise_knee_bends";
    private const string Stretch = "exp_exercise_knee_extension_stretch_sitting";
    private const string Finish = "ContinueRoutineButton";

    /// <summary>
    /// One full repetition: from 50 up to 150, then down through 60 to 5. Played once while the
    /// sensor tracks, it adds 1 to sensor_reps_completed.
    /// </summary>
    private static readonly int[] s_repetition = [50, 150, 60, 5];
    /// <summary>
    /// The commands for one calibrated side, in the order the hub gets them. The first four have
    /// been sent by the time the sensor tracks, and endexercise comes when the exercise finishes.
    /// Slices below depend on this order: [^2..] is an exercise without calibration, [..^1] one
    /// that is still running.
    /// </summary>
    private static readonly string[] s_side =
    [
        "setstart",
        "startendrange",
        "stopendrange",
        "startexercise",
        "endexercise",
    ];

    [Theory]
    [InlineData("heel_slides", "kr001", 2, true)]
    [InlineData("seated_knee_extension", "kr002", 2, false)]
    [InlineData("sit_to_stand", "kr003", 1, true)]
    [InlineData("side_hip_strengthening", "kr004", 2, true)]
    [InlineData("straight_leg_raise", "kr005", 2, false)]
    [InlineData("short_arc_quads", "kr006", 2, true)]
    [InlineData("knee_bends", "kr007", 1, false)]
    [InlineData("knee_wall_slides", "kr008", 2, true)]
    public void Each_side_is_calibrated_and_its_repetitions_are_counted(
        string name,
        string hubId,
        int sides,
        bool instructions
    )
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine($"exp_exercise_{name}, sets=1, left_reps=2, right_reps=2", instructions: instructions);

        for (var side = 0; side < sides; side++)
        {
            patient.PlayUntil("Button_Right_Green").CloseHelp().Sees("CalloutArrow");
            // The opening 50 and 5 make no repetition. The three that follow are all recorded
            // although the routine asks for two, so the count is not cut off at the target.
            patient.PlayUntilSensorTracks().MoveLeg(hub, [50, 5, .. s_repetition, .. s_repetition, .. s_repetition]);
            patient.Press(Finish);
        }
        patient.PlayToTheEnd();

        // For two sides this is 2 + 2 * 5 = 12 commands: the hub is initialised once, but the
        // second side goes through its own calibration.
        Assert.Equal(["", "init/" + hubId, .. Enumerable.Repeat(s_side, sides).SelectMany(each => each)], hub.Commands);
        Assert.Equal(Enumerable.Repeat("3", sides), Recorded(patient, "exp_exercise_" + name, "sensor_reps_completed"));
        Assert.Equal(Enumerable.Repeat("3", sides), Recorded(patient, "exp_exercise_" + name, "_manual_entry_reps"));
        Assert.Equal(Enumerable.Repeat("62.50", sides), Recorded(patient, "exp_exercise_" + name, "sensor_delta_max"));
        AssertToldNothingOfThePatient(hub);
    }

    [Fact]
    public void A_hold_is_timed_only_in_the_stretch_and_not_during_a_pause()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine(Stretch + ", left_holdtimes=0, right_holdtimes=60");
        // Dropping from 95 to 85 is enough to break the hold, which stops the clock but keeps the
        // 20 seconds already held.
        patient.PlayUntilSensorTracks().MoveLeg(hub, 50, 95).Wait(20).MoveLeg(hub, 85);
        patient.Sees(Stretch + "_flex_instructions_broke_hold").Sees("flex_clock_resting").Wait(10);

        patient
            .MoveLeg(hub, 95)
            .Wait(20)
            .Press("RestRoutineButton")
            .CloseHelp()
            .Wait(30)
            .Press("RestMenu_V4/ContinueButton")
            .Wait(21);
        patient.Sees("GoalMet").Wait(3).Press(Finish).PlayToTheEnd();

        // The leg is at 95 for 20 + 20 + 21 = 61 seconds outside the pause. Counting the 10
        // seconds of rest would give at least 71 and counting the 30 of the pause at least 91,
        // both out of range. A value that does not parse becomes 0 and fails as well.
        Assert.InRange(Utilities.ParseFloat(Recorded(patient, Stretch, "sensor_seconds_held").Last()) ?? 0, 61, 70);
        Assert.Equal("COMPLETED", Recorded(patient, Stretch, "sensor_outcome").Last());
    }

    [Fact]
    public void The_hold_in_a_repetition_is_counted_down_and_a_pause_cuts_the_repetition_short()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine(Squats + ", sets=1, right_reps=2, rep_holdtimes=5").PlayUntilSensorTracks();

        patient.MoveLeg(hub, 50, 90).Wait(2).MoveLeg(hub, 60).Wait(10).MoveLeg(hub, 90);
        // Two of the five seconds were held at 90, which leaves 3. The ten seconds at 60 take
        // nothing off, and the count resumes on the return to 90, so the call to relax is due
        // within 4 seconds.
        Assert.Equal("3", Hud.Get<Flex_RepProgressIndicator>().Child<RichText>("HoldCountText").Text);
        patient.Sees(Squats + "_flex_instructions_relax", within: 4);

        // The pause comes before the leg has gone back down, so the first repetition ends as
        // INCOMPLETE_REST. A whole repetition is then made during the pause and must not count:
        // only the one after ContinueButton gives the "1" below.
        patient
            .Press("RestRoutineButton")
            .CloseHelp()
            .MoveLeg(hub, [0, .. s_repetition])
            .Press("RestMenu_V4/ContinueButton");
        patient.MoveLeg(hub, s_repetition).Press(Finish).PlayToTheEnd();
        Assert.Equal(["INCOMPLETE_REST"], Recorded(patient, Squats, "rep_1_outcome"));
        Assert.Equal(["1"], Recorded(patient, Squats, "sensor_reps_completed"));
    }

    [Fact]
    public void With_the_hub_killed_the_patient_goes_on_without_it_and_quitting_still_ends()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor(p => p.PreferSpanish());
        patient.StartRoutine(Squats + ", sets=1, right_reps=2").PlayUntilSensorTracks().MoveLeg(hub, s_repetition);

        // The reconnection scenario below only disposes its hub and gets the sensor back. Here the
        // hub is also marked as not installed, and trying again leads to the offer to continue
        // without it.
        hub.IsInstalled = false;
        hub.Dispose();
        patient.Sees("flex_lost_connection_message_disconnect").DoesNotSee("TryAgainButton");
        patient
            .Sees("TryAgainButton", within: 21)
            .Press("TryAgainButton")
            .Press("ContinueWithoutButton")
            .PlayToTheEnd();

        // Two values are recorded, one with the loss and one without. Sorting them keeps the check
        // independent of upload order.
        Assert.Equal(["False", "True"], Recorded(patient, Squats, "sensor_connection_lost").Order());
        Assert.Contains("2", Recorded(patient, Squats, "_manual_entry_reps"));

        // The shutdown request is left unanswered, so the app has to end within 4 seconds without
        // a reply. The count is taken just before quitting, so that the + 1 belongs to this quit
        // whatever was asked earlier.
        patient.Network.Break(Fault.Hang, "shutdown");
        var shutdowns = ShutdownsAsked(patient);
        Quitter.Instance.Quit();
        patient.WaitUntil(() => App.HasEnded, 4);
        Assert.Equal(shutdowns + 1, ShutdownsAsked(patient));
    }

    private static int ShutdownsAsked(Patient patient) =>
        patient.Network.Requests.Count(address => address.EndsWith("/shutdown"));

    /// <summary>
    /// Of the loss text only the ending "pause" has an effect. The flag decides between disposing
    /// the hub and merely disconnecting its sensor.
    /// </summary>
    [Theory]
    [InlineData("dropped", false)]
    [InlineData("dropped in a pause", false)]
    [InlineData("killed", true)]
    public void A_sensor_that_comes_back_is_calibrated_again(string loss, bool needsFreshHub)
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine(Squats + ", sets=1, right_reps=2").PlayUntilSensorTracks();
        if (loss.EndsWith("pause"))
            patient.Press("RestRoutineButton").CloseHelp();

        if (needsFreshHub)
            hub.Dispose();
        else
            hub.SensorIsConnected = false;
        patient.Sees("DismissAfterReconnectButton").Press("DismissAfterReconnectButton");
        patient.PlayUntilSensorTracks().MoveLeg(hub, s_repetition).Press(Finish).PlayToTheEnd();

        // A dropped sensor makes the hub receive "restart", while a killed hub gets none. Either
        // way stopendrange is seen twice, once before the loss and once after, and the attempt
        // that was cut off is recorded with 0 repetitions beside the later one with 1.
        Assert.Equal(!needsFreshHub, hub.Commands.Contains("restart"));
        Assert.Equal(2, hub.Commands.Count(command => command == "stopendrange"));
        Assert.Equal(["0", "1"], Recorded(patient, Squats, "sensor_reps_completed").Order());
    }

    [Fact]
    public void Garbled_readings_count_for_nothing_and_the_next_routine_has_a_fresh_hub()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine(Squats + ", sets=1, right_reps=2").PlayUntilSensorTracks();

        // The replies are, in turn, JSON that breaks off, an object without the member, an array,
        // a number that is not one, and a huge number. Each lasts 0.4 seconds between ordinary
        // readings of 50, too short to bring up the disconnection popup.
        foreach (
            var garble in (string[])
                ["""{"percentage": 9""", "{}", "[90]", """{"percentage": "NaN"}""", """{"percentage": 1e12}"""]
        )
        {
            patient.MoveLeg(hub, 50);
            hub.Garble = garble;
            patient.Wait(0.4f);
            hub.Garble = null;
            patient.MoveLeg(hub, 50, 0);
        }
        Assert.False(Flex_DisconnectionPopup.IsShowing);

        // This time the bad reply stays on. Garbage that does not stop is treated as a lost
        // connection, which brings up the popup whose exit button is pressed here.
        hub.Garble = "<html>";
        patient.Press("Flex_DisconnectionPopup/ExitButton").ArrivesIn(MainMenu.SceneName);
        Assert.Equal(["0"], Recorded(patient, Squats, "sensor_reps_completed"));
        patient.WaitUntil(() => Flex_SensorManager.Instance.UsingFlexSensor);
    }

    [Fact]
    public void One_calibration_serves_every_set()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine(Squats + ", sets=2, right_reps=1");

        for (var set = 0; set < 2; set++)
            patient.PlayUntilSensorTracks().MoveLeg(hub, s_repetition).Press(Finish);
        patient.PlayToTheEnd();

        // That is 2 + 5 + 2 = 9 commands: the second set only starts and ends its exercise. The
        // single repetitions of both sets are added up in one recorded "2".
        Assert.Equal(["", "init/kr007", .. s_side, .. s_side[^2..]], hub.Commands);
        Assert.Equal(["2"], Recorded(patient, Squats, "sensor_reps_completed"));
    }

    [Fact]
    public void Declining_the_sensor_holds_for_that_exercise_only()
    {
        using var hub = Patient.InstallMotionHub();
        using var patient = Patient.SignInWithPostureSensor();
        patient.StartRoutine([Squats + ", sets=1, right_reps=2", "exp_exercise_sit_to_stand, sets=1, right_reps=2"]);

        patient.PlayUntil("Button_Left").CloseHelp().Press("Button_Left").PlayUntilSensorTracks();

        // The declined exercise sends its init and nothing more. The second one is calibrated and
        // still running, hence the slice without endexercise.
        Assert.Equal(["", "init/kr007", "init/kr003", .. s_side[..^1]], hub.Commands);
        Assert.Equal(["2"], Recorded(patient, Squats, "_manual_entry_reps"));
    }

    [Fact]
    public void A_developer_tunes_the_simulator_within_its_limits()
    {
        using var hub = Patient.InstallMotionHub();
        Settings.Developer = true;
        using var patient = Patient.SignInWithPostureSensor(p => p.PreferSpanish());
        patient
            .SignOut()
            .Press("Flex_LoginSettingsPanel/OptionsButton")
            .Press("OptionToggles/Toggle_simulator")
            .SignInAgain();
        patient.WaitUntil(() => Flex_SensorManager.Instance.SensorIsActive);
        patient.StartRoutine(Squats + ", sets=1, right_reps=2").PlayUntilSensorTracks();

        patient
            .Type("Input_Hold_Top", "99")
            .Type("Input_Ceiling", "7")
            .Type("Input_Floor", "20")
            .Press("Button_ForceSettingsChange");

        // The typed 99 and 7 do not reach the hub as they were entered. The running exercise is
        // paused before it starts again with the new numbers.
        Assert.Equal(["pauseexercise", "startexercisesim/35/0/55/20"], hub.Commands.TakeLast(2));
    }

    /// <summary>Bare commands: no query, no body, no credentials and no cookie.</summary>
    private static void AssertToldNothingOfThePatient(SimulatedMotionHub hub)
    {
        // Proves that readings were requested at all, since the loop below would also pass on an
        // empty list.
        Assert.Contains(hub.Heads, head => head.StartsWith("GET /p HTTP/"));
        foreach (var head in hub.Heads)
        {
            // The path may hold only lower-case letters, digits and slashes, so a question mark or
            // an escaped character fails the match.
            Assert.Matches(@"^GET /[a-z0-9/]* HTTP/1\.1\n", head);
            Assert.DoesNotContain("demo", head);
            Assert.DoesNotMatch("(?im)^(authorization|cookie|content-length):", head);
        }
    }

    /// <summary>
    /// Waits for uploads first, because results still on their way would be missed. Names are
    /// matched by their ending, and "_subset_" entries are dropped because they can share it.
    /// Values come in record order, one for each match, so callers sort them or take the last where
    /// several are expected.
    /// </summary>
    private static List<string> Recorded(Patient patient, string exercise, string ending)
    {
        patient.WaitForUploads();
        return
        [
            .. patient
                .Portal.Records(exercise)
                .Where(record => record.RoutineName == Patient.TrialRoutine)
                .SelectMany(record => record.Parameters)
                .Where(each => each.Name.EndsWith(ending) && !each.Name.Contains("_subset_"))
                .Select(each => each.Value),
        ];
    }
}

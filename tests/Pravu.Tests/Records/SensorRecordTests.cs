/*
 * Checks how sensor readings and flex movements become reported figures. Heart rate and oxygen
 * readings go in through the displayers' callbacks and are filed under the phase that the routine
 * and the exercise are in at that moment. The interval and flex tests drive their objects directly
 * and move the sandbox clock between calls, because durations are taken from the time between
 * events.
 */
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class SensorRecordTests
{
    [Fact]
    public void Readings_are_filed_by_phase_and_interval_until_the_report()
    {
        var (heart, oxygen) = ConnectSensors();
        var phase = new SceneObject("Phase0").Add<meph_Exercises>();
        phase.RoutineData.RegisterStartDatetime();
        var record = KyvRoutineExerciseData.Instance;
        record.BeginNewExercise(new KyvInputData(TrialExercises.Add("sides", "rep_left rep_right")), true, false);

        heart.HeartRateUpdateAction!(70);
        heart.HeartRateUpdateAction!(71);
        phase.RoutineData.EnablePreTracking(false);
        record.Common.RegisterStartActiveTracking();
        // The 255 is left out as a missing reading: 60, 61, 62 and 65 average 62, while counting
        // it would give about 100.
        foreach (var rate in new[] { 60, 61, 255, 62, 65 })
            heart.HeartRateUpdateAction!(rate);
        oxygen.O2SaturationUpdateAction!(127);

        // The mean of 70 and 71 is 70.5 and is reported as 70. No reading came during rest, hence
        // N/A.
        Assert.Equal(
            ["70", "62", "N/A"],
            record
                .Common.ReportHeartRate()
                .Values("heartrate_pre_tracking_mean", "heartrate_active_tracking_mean", "heartrate_rest_max")
        );
        // Dividing by the count of two gives a deviation of 0.50. The lone oxygen reading, 127,
        // counts as missing and leaves no minimum.
        Assert.Equal(
            ["0.50", "60", "N/A", "N/A"],
            phase
                .RoutineData.Report()
                .Values(
                    "heartrate_pre_std",
                    "heartrate_entire_routine_min",
                    "heartrate_post_std",
                    "oxygen_saturation_entire_routine_min"
                )
        );
        record.ReportExerciseEnd(0, "Mine", "exp_exercise_trial_sides", Clock.Now);
        Assert.Null(heart.HeartRateUpdateAction);
    }

    [Fact]
    public void An_interval_ends_after_fifteen_seconds_or_at_a_missing_reading()
    {
        var intervals = new BiometricIntervals(interval => interval.HeartRate);
        for (var second = 0; second <= 40; second++)
        {
            intervals.Add(second == 36 ? 255 : 80, BIOMETRIC_INTERVAL_STATE.active_tracking);
            Pass(1);
        }
        // Seconds 0 to 15 make 16 readings, and 16 to 31 the same. The third interval has 32 to
        // 35, is cut by the missing reading at 36, which is not stored, and 37 to 40 make the
        // fourth.
        Assert.Equal([16, 16, 4, 4], intervals.All.Select(interval => interval.HeartRate.Count));
    }

    [Fact]
    public void A_hold_period_counts_once_and_a_pause_not_at_all()
    {
        var flex = new Flex_Data_Exercise { HoldTimeTarget = 10, TrackingStarted = true };
        flex.Initialize(10, 80, onThigh: true);
        flex.AddPosturePeriod(true);
        Pass(6);
        flex.PlayerEndedTracking();
        Pass(30);
        // The hold was already closed at 6 seconds, so starting a rest must add neither those 6
        // again nor the 30 of the pause.
        flex.AddPosturePeriod(false);
        Pass(2);
        flex.PlayerEndedTracking();

        Assert.Equal(
            ["6.00", "2.00", "INCOMPLETE", "20"],
            Read(flex, "seconds_held", "seconds_resting", "outcome", "point_b_padding_percent")
        );
    }

    [Fact]
    public void A_repetition_cut_by_a_rest_reports_the_part_that_was_done()
    {
        var flex = new Flex_Data_Exercise { IsRepExercise = true };
        flex.StartNewRepFromFlex();
        Pass(1);
        flex.EnteredThresholdOfB();
        Pass(3);
        flex.LeftThresholdOfB();
        flex.EnteredRest();

        // One second on the way and three held make four, of which the way is 25 percent. The way
        // back never took place and reports a text instead of a time.
        Assert.Equal(
            ["INCOMPLETE_REST", "3.00", "25.00", "No Flex monitor connected"],
            Read(
                flex,
                "rep_1_outcome",
                "rep_1_time_taken_b_hold_seconds",
                "rep_1_time_taken_ab_percent",
                "rep_1_time_taken_ba_seconds"
            )
        );
    }

    private static string[] Read(Flex_Data_Exercise flex, params string[] names) =>
        flex.Report(ExerciseSide.CENTER).Values([.. names.Select(name => "quorvel_sensor_" + name)]);

    private static void Pass(int seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    private static (HeartRateDisplayer, O2SaturationDisplayer) ConnectSensors()
    {
        Patient.OnEmptyScreen();
        var controller = BluetoothController.Create();
        return (controller.HR_Displayer, controller.O2_Displayer);
    }
}

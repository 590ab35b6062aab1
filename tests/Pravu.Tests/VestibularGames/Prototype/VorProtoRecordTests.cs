/*
 * Checks the prototype's settings, the figures drawn from its snapshots, and the report and
 * results rows made of them, without playing a game. Records are built by hand: RecordOf fills in
 * tracker snapshots and sets the start and end times, while the button test adds its own. Values
 * then turns a report into a dictionary so that parameters can be read by name. The settings tests
 * change rows by id through SetRow and read back what the tracker, the beat and the target size
 * make of them.
 */
using Pravu.Records;
using Pravu.Sensors;
using Pravu.VestibularGames;
using Pravu.Workbench;
using static Pravu.Records.HeadTracking;

namespace Pravu.Tests;

public class VorProtoRecordTests
{
    [Fact]
    public void A_new_setup_is_a_one_minute_game_at_the_first_listed_speed_with_every_switch_off()
    {
        var setup = new VorProtoSetupInfo();
        Assert.Equal(
            (1, "20/63", 60, "Left/Right", HEAD_AXIS.LeftRight, false, false, false),
            (
                setup.GameLength,
                setup.TargetSizeText,
                setup.MinDegreesPerSecond,
                setup.MovementDirectionEnglishText,
                setup.MovementDirection,
                setup.ShowGazePos,
                setup.ShowData,
                setup.EnableMetronome
            )
        );
        // The order of the sections is part of the check: parameters first, visuals second.
        Assert.Equal(
            [VorProtoSetupInfo.GAME_PARAMETERS_SECTION_ID, VorProtoSetupInfo.GAME_VISUALS_SECTION_ID],
            setup.SubSections.Select(section => section.SectionID)
        );

        // A copy is edited on the setup screen: its switches are its own, but not its target size.
        var copy = setup.Clone();
        copy.EnableMetronome = true;
        // Both setups hold the same target size parameter object, so writing through the copy
        // shows in the first one too.
        copy.TargetSizeParam.ValueAsString = "20/200";
        Assert.Equal((false, "20/200"), (setup.EnableMetronome, setup.TargetSizeText));
    }

    /// <summary>
    /// The beat is 60 divided by the speed: 60 / 150 = 0.4 s and 60 / 120 = 0.5 s.
    /// </summary>
    [Theory]
    [InlineData("150", "Up/Down", 150, 0.4f, HEAD_AXIS.UpDown)]
    [InlineData("120", "Left/Right", 120, 0.5f, HEAD_AXIS.LeftRight)]
    public void The_speed_sets_the_beat_and_the_trackers_threshold(
        string speed,
        string direction,
        int threshold,
        float beat,
        HEAD_AXIS axis
    )
    {
        var setup = new VorProtoSetupInfo();
        SetRow(setup, VorProtoSetupInfo.HEAD_SHAKE_SPEED_PARAM_ID, speed);
        SetRow(setup, VorProtoSetupInfo.MOVEMENT_DIRECTION_PARAM_ID, direction);
        var config = setup.TrackerConfig;
        // Speed and direction must reach the tracker's configuration; the last three values are
        // the same in both cases because they do not depend on the rows set here.
        Assert.Equal(
            (threshold, beat, axis, 2, 0.5f, 0.25f),
            (
                (int)config.MinDegreesPerSecond,
                setup.MetronomeBeatTime,
                config.MovementDirection,
                config.MinValidBlockLength,
                config.ExitTargetRangeGracePeriod,
                config.SampleWindowLength
            )
        );
    }

    [Fact]
    public void A_fraction_of_20_200_gives_a_cross_of_about_a_centimetre_and_a_target_six_wider()
    {
        // The scripted tracker makes the screen's size known, which the conversion from
        // centimetres to pixels needs.
        ScriptedEyeTracker.Install();
        var setup = new VorProtoSetupInfo();
        setup.TargetSizeParam.ValueAsString = "20/200";
        Assert.Equal(1.11, setup.CrosshairDiameterInCM, 0.01);
        var perCm = VorProtoTargetScalingHelper.GetPixelsPerCM();
        // If this were zero, the expected sizes below would be zero as well and the comparisons
        // would prove nothing.
        Assert.True(perCm > 0);
        Assert.Equal(setup.CrosshairDiameterInCM * perCm, setup.CrosshairDiameterInPixels, 0.01);
        // The six centimetres are added before the conversion: 1.11 + 6 = 7.11 cm, then times the
        // pixels in a centimetre.
        Assert.Equal((setup.CrosshairDiameterInCM + 6) * perCm, setup.TargetDiameterInPixels, 0.01);
    }

    [Fact]
    public void Without_a_known_screen_size_the_target_still_has_a_size()
    {
        // With no tracker there is no screen size to scale by, so the target must fall back to a
        // usable size and not shrink to nothing.
        Platform.EyeTracker = null;
        Assert.True(new VorProtoSetupInfo().TargetDiameterInPixels > 100);
    }

    [Fact]
    public void The_shares_times_and_rows_come_from_the_snapshots()
    {
        // Of 600 frames the head is fast in the first 360 (60%, 36 s). The gaze is steady in 300
        // of those and in 150 later ones, 450 in all (75%, 45 s), and both hold together in 300
        // (50%, 30 s).
        var record = RecordOf(
            seconds: 60,
            Enumerable.Range(0, 600).Select(i => (speed: i < 360 ? 70f : 10f, gaze: i < 300 || (i >= 360 && i < 510)))
        );
        Assert.Equal(
            (50, 75, 60, 30.0, 45.0, 36.0),
            (
                record.HeadSpeedGazeStabilityOnTargetPercent,
                record.GazeStabilityPercent,
                record.HeadSpeedOnTargetPercent,
                Math.Round(record.HeadSpeedGazeStabilityOnTargetTime.TotalSeconds, 3),
                Math.Round(record.GazeStabilityTime.TotalSeconds, 3),
                Math.Round(record.HeadSpeedOnTargetTime.TotalSeconds, 3)
            )
        );
        // The fourth row is the average speed over all frames, slow ones included: (360 × 70 + 240
        // × 10) / 600 = 46. The fifth is the speed asked for, 60.
        var results = new VorProtoResultsInfo(record, new VorProtoSetupInfo());
        Assert.Equal(
            ["0:30 (50%)", "0:45 (75%)", "0:36 (60%)", "46", "60", "Left/Right"],
            results.ParamRows.Take(6).Select(row => row.ValueAsString)
        );
        Assert.Equal(8, results.ParamRows.Count);

        var report = Values(record);
        Assert.Equal(
            ("30.00", "50", "36.00", "60", "45.00", "75", "60.00", "COMPLETE"),
            (
                report["head_speed_gaze_stability_ontarget_time_total_seconds"],
                report["head_speed_gaze_stability_ontarget_percent_total"],
                report["head_speed_ontarget_time_total_seconds"],
                report["head_speed_ontarget_percent_total"],
                report["gaze_stability_ontarget_time_total_seconds"],
                report["gaze_stability_ontarget_percent_total"],
                report["time_taken_active_seconds_total"],
                report["outcome"]
            )
        );
        Assert.Equal("600", report["tracker_frame_600_num"]);
    }

    [Fact]
    public void A_record_without_snapshots_reports_nothing_done_and_the_end_button_says_so()
    {
        // With no snapshots there is nothing to divide by, so the shares and the average must come
        // out as zero and the report must still be complete.
        var record = RecordOf(seconds: 12, []);
        record.HitEndGameButton = true;
        Assert.Equal(
            (0, 0, 0, 0, TimeSpan.Zero),
            (
                record.HeadSpeedGazeStabilityOnTargetPercent,
                record.GazeStabilityPercent,
                record.HeadSpeedOnTargetPercent,
                record.AverageDPS,
                record.GazeStabilityTime
            )
        );
        var report = Values(record);
        Assert.Equal(
            ("END GAME", "1", "60", "Left/Right", "False", "20/63", "0"),
            (
                report["outcome"],
                report["setup_gamelength_timer_total_minutes"],
                report["setup_head_movement_speed_dps"],
                report["setup_head_movement_direction"],
                report["setup_metronome_fadeout_enabled"],
                report["setup_target_size"],
                report["head_speed_ontarget_percent_total"]
            )
        );
        Assert.Equal("0:00 (0%)", new VorProtoResultsInfo(record, new VorProtoSetupInfo()).ParamRows[0].ValueAsString);
    }

    [Fact]
    public void In_button_mode_the_held_button_counts_for_speed_and_gaze()
    {
        // No tracker feeds this record, so each held or released frame is added by hand. Three of
        // four held give 75% for speed, gaze and both together, while the average speed stays zero
        // because no head movement was measured.
        var record = new VorProtoData(new VorProtoSetupInfo(), sensorEnabled: false) { DatetimeStart = Clock.Now };
        foreach (var held in new[] { true, true, false, true })
            record.AddButtonSnapshot(held);
        record.DatetimeEnd = record.DatetimeStart.AddSeconds(60);
        Assert.Equal(
            (75, 75, 75, 0),
            (
                record.HeadSpeedOnTargetPercent,
                record.GazeStabilityPercent,
                record.HeadSpeedGazeStabilityOnTargetPercent,
                record.AverageDPS
            )
        );
        Assert.Equal("False", Values(record)["setup_sensor_enabled"]);
    }

    /// <summary>
    /// The length comes from the end time and not from the number of frames, so a caller who checks
    /// times must pass matching values, as with 600 frames of 0.1 s for 60 seconds. A speed of 70
    /// passes the default threshold of 60 though the flag set by speed &gt; 100 stays false.
    /// </summary>
    private static VorProtoData RecordOf(double seconds, IEnumerable<(float speed, bool gaze)> frames)
    {
        var record = new VorProtoData(new VorProtoSetupInfo(), sensorEnabled: true) { DatetimeStart = Clock.Now };
        foreach (var (speed, gaze) in frames)
            record.TrackerData.TrackerStateSnapshots.Add(
                new(
                    Clock.Now,
                    0.1f,
                    ROTATION_DIRECTION.CLOCKWISE,
                    RELATIVE_DIRECTIONS.RIGHT,
                    speed,
                    speed > 100,
                    gaze,
                    new(0.5f)
                )
            );
        record.DatetimeEnd = record.DatetimeStart.AddSeconds(seconds);
        return record;
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so reading a report this way also checks that its
    /// parameter names are unique.
    /// </summary>
    private static Dictionary<string, string> Values(VorProtoData record) =>
        record.Report().Params.ToDictionary(param => param.ParamName, param => param.ParamValue);

    /// <summary>
    /// Sets a row by its text, and throws if no section has a row with that id.
    /// </summary>
    private static void SetRow(VorProtoSetupInfo setup, string id, string value) =>
        setup.SubSections.SelectMany(section => section.ParamRows).First(row => row.ID == id).ValueAsString = value;
}

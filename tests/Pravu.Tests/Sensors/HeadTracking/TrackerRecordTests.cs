/*
 * Fixes the names, order and number formats of the parameters that head samples, gaze samples and
 * tracker snapshots put into a record. Each test fills a data object by hand, calls Report and
 * compares the resulting parameters, either as text through Lines or by name and value. A renamed
 * or reordered parameter therefore fails here.
 */
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Tests;

public class TrackerRecordTests
{
    [Fact]
    public void A_head_sample_is_reported_with_its_stamps_angles_and_speed()
    {
        var samples = new VorProtoHeadRotationSampleData();
        samples.SetHeadRotationUpdates([Poses.Turn(350, 355, 1_000_000)]);
        // The second call replaces the first list: the report holds one sample, stamped 2000000.
        // Ten degrees in 10,000 microseconds give a velocity of 0.001 degrees per microsecond, and
        // half the angle gives the quaternion's Y, sin 5° = 0.09.
        samples.SetHeadRotationUpdates([Poses.Turn(0, 10, 2_000_000)]);

        Assert.Equal(
            """
            sample_1_head_rotation_num = 1
            sample_1_head_rotation_timestamp = 2000000
            sample_1_head_rotation_time_difference = 10000
            sample_1_head_rotation_quaternion_xyzw = 0.00,0.09,0.00,1.00
            sample_1_head_rotation_euler_xyz = 0.0,10.0,0.0
            sample_1_head_rotation_angle_difference = 0.0,10.0,0.0
            sample_1_head_rotation_velocity = 0.000000,0.001000
            sample_1_head_rotation_calculation_used = False
            """,
            Lines(samples.Report())
        );
    }

    [Fact]
    public void Gaze_samples_are_numbered_from_one_and_the_first_has_no_time_difference()
    {
        var history = new VorProtoGazeTrackerHistory();
        history.AddGazeUpdate(new(new(0.25f, 0.5f), Vector2.Zero, 1_000), new(0.25f, 0.5f), true);
        // The time difference is taken from the sample before, 9000 - 1000 = 8000; the first
        // sample has none before it and reports 0.
        history.AddGazeUpdate(new(new(0.125f, 0.5f), Vector2.Zero, 9_000), new(0.125f, 0.5f), false);
        var samples = new VorProtoGazePositionSampleData();
        samples.SetGazePositionUpdates(history.UpdatesArchive);

        Assert.Equal(
            """
            sample_1_gaze_num = 1
            sample_1_gaze_timestamp = 1000
            sample_1_gaze_time_difference = 0
            sample_1_gaze_xy = 0.250,0.500
            sample_1_gaze_ontarget = True
            sample_2_gaze_num = 2
            sample_2_gaze_timestamp = 9000
            sample_2_gaze_time_difference = 8000
            sample_2_gaze_xy = 0.125,0.500
            sample_2_gaze_ontarget = False
            """,
            Lines(samples.Report())
        );
    }

    [Fact]
    public void Snapshots_name_their_number_and_empty_lists_report_nothing()
    {
        var scene = new SceneObject("Game");
        var head = scene.Add<VorProtoHeadTracker>();
        var gaze = scene.Add<VorProtoGazeTracker>();
        var data = new VorProtoTrackerData();
        Assert.Empty(data.Report().Params);
        Assert.Empty(new VorProtoHeadRotationSampleData().Report().Params);

        // Neither tracker has been started, so the snapshots hold the values of untouched
        // components.
        for (var i = 0; i < 3; i++)
            data.AddTrackerSnapshot(head, gaze);

        // The number in the prefix counts from one, so the third snapshot is frame 3.
        var third = data.Report().Params.Where(param => param.ParamName.StartsWith("tracker_frame_3_")).ToList();
        Assert.Equal(
            [
                "num",
                "datetime",
                "tracker_movement_direction",
                "head_speed_ontarget",
                "head_speed",
                "gaze_stability_ontarget",
                "gaze_position",
            ],
            third.Select(param => param.ParamName["tracker_frame_3_".Length..])
        );
        // The positions chosen leave out the datetime at index 1, which differs from run to run.
        Assert.Equal(
            ["3", "CLOCKWISE", "False", "0.00"],
            third.Where((_, i) => i is 0 or 2 or 3 or 4).Select(p => p.ParamValue)
        );
        // The first snapshot has no earlier one to measure from.
        Assert.Equal(0, data.TrackerStateSnapshots[0].TimeDifference);
    }

    private static string Lines(DataParamGroup group) =>
        string.Join("\n", group.Params.Select(param => $"{param.ParamName} = {param.ParamValue}"));
}

/*
 * Checks the simulated eye tracker that other head tests rely on: its rate, order, movement and
 * silence. The tests set a movement or gaze, advance the patient's clock and compare the latest
 * pose or the poses after a timestamp. Timestamps are in microseconds, and poses come at about 120
 * a second.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

public class ScriptedEyeTrackerTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();
    private readonly ScriptedEyeTracker _tracker = ScriptedEyeTracker.Install();

    [Fact]
    public void Poses_come_oldest_first_and_forty_of_them_span_more_than_a_tenth_of_a_second()
    {
        var first = _tracker.LatestHeadPose;
        _patient.Wait(1);

        var poses = _tracker.HeadPosesAfter(first.Timestamp);
        Assert.InRange(poses.Count, 118, 122);
        Assert.Equal(poses.OrderBy(pose => pose.Timestamp), poses);
        // Forty poses have 39 gaps of about 8.3 ms, some 325 ms in all.
        Assert.True(poses[39].Timestamp - poses[0].Timestamp > 100_000);
        Assert.Equal(_tracker.LatestHeadPose, poses[^1]);
        Assert.Equal(762, poses[0].Position.Z, 0.01f);
    }

    [Fact]
    public void A_shaking_head_first_turns_left_and_each_way_at_its_own_speed()
    {
        _tracker.ShakeHead(toLeft: 100, toRight: 50, amplitude: 30);
        _patient.Wait(0.2f);
        // It starts leftwards at 100 degrees a second, so 0.2 s gives -20.
        Assert.Equal(-20, Yaw(), 1.5f);

        // 0.3 s to the left side, then 1.2 s across to the right one.
        _patient.Wait(0.1f + 1.2f);
        Assert.Equal(30, Yaw(), 1.5f);
        _patient.Wait(0.3f);
        Assert.Equal(0, Yaw(), 1.5f);
    }

    [Fact]
    public void Closed_eyes_and_a_head_out_of_view_send_nothing_new()
    {
        _tracker.LookAt(new Vector2(0.25f, 0.75f));
        Assert.True(_tracker.LatestGazePoint.IsNewerThan(_tracker.Now, 0.1f));
        // On the canvas of any shape: 360 by 270 at 4:3.
        Assert.Equal(Screen.CanvasSize * new Vector2(0.25f, 0.25f), _tracker.LatestGazePoint.Screen);

        _tracker.CloseEyes();
        _tracker.HeadInView = false;
        var last = _tracker.LatestHeadPose;
        // 0.3 s exceeds the 0.25 s that the gaze point is tested against below.
        _patient.Wait(0.3f);

        Assert.False(_tracker.LatestGazePoint.IsNewerThan(_tracker.Now, 0.25f));
        Assert.Equal(new Vector2(0.25f, 0.75f), _tracker.LatestGazePoint.Viewport);
        Assert.Empty(_tracker.HeadPosesAfter(last.Timestamp));
        Assert.False(_tracker.LatestHeadPose.IsRecent(_tracker.Now));
    }

    /// <summary>
    /// Euler angles run from 0 to 360, so 340 is read as -20.
    /// </summary>
    private float Yaw() => _tracker.LatestHeadPose.EulerAngles.Y is var yaw && yaw > 180 ? yaw - 360 : yaw;
}

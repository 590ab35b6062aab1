/*
 * Checks how head-tracking datagrams become poses, first by parsing bytes directly and then by
 * sending them over loopback to a listening tracker. The socket tests listen on port 0, so the
 * system picks a free port, and send to the port that the tracker reports. Arrival is
 * asynchronous, so they poll until a pose shows up. One test also feeds the tracker to the acuity
 * test's flash, with a thread sending a moving head while the main thread steps the app.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Pravu.Desktop;
using Pravu.Workbench;

namespace Pravu.Tests;

public class UdpHeadTrackerTests
{
    [Fact]
    public void A_datagram_becomes_a_pose_in_millimetres_from_the_screen_turned_z_x_y()
    {
        var pose = UdpHeadPose.Read(Datagram(1, -2, 5, yaw: -30, pitch: 10, roll: 5), 1234, 762)!.Value;

        // Positions are scaled by ten and the 762 is added to z: 5 × 10 + 762 = 812.
        Assert.Equal(new Vector3(10, -20, 812), pose.Position);
        Assert.Equal(1234, pose.Timestamp);
        Assert.True(pose.IsValid);
        var angles = pose.EulerAngles;
        // Angles read back in the range from 0 to 360, so a yaw of -30 comes out as 330.
        Assert.Equal(330, angles.Y, 0.01f);
        Assert.Equal(10, angles.X, 0.01f);
        Assert.Equal(5, angles.Z, 0.01f);
        Assert.Equal(Angles.ToRotation(new(10, -30, 5)), pose.Rotation);
    }

    [Theory]
    [InlineData(47)]
    [InlineData(49)]
    [InlineData(0)]
    public void A_datagram_of_another_length_is_no_pose(int length) =>
        Assert.Null(UdpHeadPose.Read(new byte[length], 0, 0));

    [Fact]
    public void A_value_that_is_not_a_number_makes_no_pose() =>
        Assert.Null(UdpHeadPose.Read(Datagram(0, 0, double.NaN, 0, 0, 0), 0, 0));

    [Fact]
    public void Poses_sent_to_the_port_are_kept_at_most_120_a_second_and_it_is_connected_while_they_come()
    {
        using var tracker = UdpHeadTracker.Listen(0, 762)!;
        Assert.False(tracker.IsConnected);
        Assert.False(tracker.LatestHeadPose.IsValid);

        using var sender = new UdpClient();
        var port = new IPEndPoint(IPAddress.Loopback, tracker.Port);
        // Three bytes are too short for a pose, and the listener must carry on after receiving
        // them.
        sender.Send(new byte[] { 1, 2, 3 }, port);
        for (var i = 0; i < 50; i++)
            sender.Send(Datagram(0, 0, 0, yaw: i / 10.0, pitch: 0, roll: 0), port);
        WaitFor(() => tracker.LatestHeadPose.IsValid);
        // The pause puts the next datagram well beyond the minimum gap after the burst; sent at
        // once, it could be dropped by the rate limit. Its yaw of 60 cannot be mistaken for the
        // burst's 0 to 4.9.
        Thread.Sleep(100);
        sender.Send(Datagram(0, 0, 0, yaw: 60, pitch: 0, roll: 0), port);
        WaitFor(() => MathF.Abs(tracker.LatestHeadPose.EulerAngles.Y - 60) < 0.01f);

        var poses = tracker.HeadPosesAfter(0);
        Assert.True(tracker.IsConnected);
        Assert.True(poses.Count >= 2);
        // Timestamps are in microseconds, and 1,000,000 / 120 gives a gap of at least 8,333
        // between neighbours.
        Assert.All(
            poses.Zip(poses.Skip(1)),
            pair => Assert.True(pair.Second.Timestamp - pair.First.Timestamp >= 8_333)
        );
        Assert.Empty(tracker.HeadPosesAfter(tracker.LatestHeadPose.Timestamp));
        Assert.Null(tracker.LatestGazePoint.IsNewerThan(tracker.Now, 1) ? "a gaze" : null);
        Assert.False(tracker.TracksGaze);

        // Just over a second of silence is enough for the tracker to count as disconnected.
        Thread.Sleep(1100);
        Assert.False(tracker.IsConnected);
    }

    [Fact]
    public void A_program_sending_250_poses_a_second_opens_the_acuity_tests_flash_on_a_fast_turn()
    {
        using var patient = Patient.OnEmptyScreen();
        using var tracker = UdpHeadTracker.Listen(0, 762)!;
        Platform.EyeTracker = tracker;
        var flash = new SceneObject("HeadTrackerMain").Add<Pravu.Vestibular.DVA_HeadTracker>();
        var told = new List<bool>();
        var angleAtFlash = 0f;
        // The angle is taken as the flash opens: on a busy machine the head may have come back before the loop ends.
        flash.StartTracking(
            120,
            0.1f,
            opened =>
            {
                // This check must come before the Add below, so that only the first opening
                // records its angle.
                if (opened && !told.Contains(true))
                    angleAtFlash = flash.HeadAngle;
                told.Add(opened);
            },
            _ => { }
        );

        // From 70 degrees right to 70 left at 200 a second, then back at 100, too slowly, until the flash opens. The
        // angle follows the sender's clock, so a busy machine that delays a datagram does not slow the head.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        var sending = new Thread(() =>
        {
            using var sender = new UdpClient();
            var port = new IPEndPoint(IPAddress.Loopback, tracker.Port);
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!stop.IsCancellationRequested)
            {
                // One cycle lasts 2.1 seconds: 140 degrees at 200 a second takes 0.7, and the way
                // back at 100 takes 1.4. At t = 0.5 the yaw is -30 on the fast turn; at t = 1.7 it
                // is 30 on the slow return.
                var t = clock.Elapsed.TotalSeconds % 2.1;
                var yaw = t < 0.7 ? 70 - 200 * t : -70 + 100 * (t - 0.7);
                sender.Send(Datagram(0, 0, 0, yaw, 0, 0), port);
                Thread.Sleep(4);
            }
        });
        sending.Start();
        while (!told.Contains(true) && !stop.IsCancellationRequested)
        {
            patient.Step();
            Thread.Sleep(15);
        }
        // Cancelling first ends the sender's loop; otherwise Join would wait for the 30-second
        // limit.
        stop.Cancel();
        sending.Join();

        Assert.Contains(true, told);
        Assert.True(angleAtFlash < -20, $"The flash opened at {angleAtFlash} degrees");
    }

    [Fact]
    public void A_port_that_is_taken_gives_no_tracker()
    {
        Sandbox.Allow("UdpHeadTracker.Listen() - Failure");
        // The first tracker stays open until the test ends, which keeps its port taken for the
        // second attempt.
        using var first = UdpHeadTracker.Listen(0, 762)!;

        Assert.Null(UdpHeadTracker.Listen(first.Port, 762));
    }

    private static byte[] Datagram(double x, double y, double z, double yaw, double pitch, double roll)
    {
        // Six little-endian doubles of eight bytes each fill the 48 bytes in the order of the
        // parameters, so yaw starts at byte 24.
        var bytes = new byte[48];
        double[] values = [x, y, z, yaw, pitch, roll];
        for (var i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteDoubleLittleEndian(bytes.AsSpan(i * 8), values[i]);
        return bytes;
    }

    private static void WaitFor(Func<bool> condition)
    {
        // The condition is tried before each 10 ms sleep, and the test fails after 1,000 sleeps,
        // at least ten seconds.
        for (var tries = 0; !condition(); tries++)
        {
            Assert.True(tries < 1000, "no pose came");
            Thread.Sleep(10);
        }
    }
}

/*
 * Checks how the remembered-target game reads the head and the eyes. The first tests need no
 * running scene: they turn a pose into a screen point, wrap an angle, and ask whether a point has
 * left the allowed range. The last two install a scripted eye tracker, start a tracker on a scene
 * object, and move simulated time forward with the patient, so what they find depends on the order
 * of poses and waits.
 */
using Pravu.Records;
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RememberedTargetTrackingTests
{
    private static readonly Vector2 Screen1080 = new(1920, 1080);

    private static RememberedTarget_HeadAngleUpdate Sample(float yaw, float pitch) =>
        new(new HeadPose(Vector3.Zero, Angles.ToRotation(new(pitch, yaw, 0)), 0, true), Screen1080);

    /// <summary>
    /// Pitch -1 is level, and the point moves in proportion from there: 25 degrees of yaw is 0.5672
    /// of the width, so 10 degrees is 0.2269, and 10 degrees of pitch is 0.62 of the height, a
    /// lower pitch being higher up. Beyond those limits the point stays at the edge and is marked
    /// out of bounds. A yaw of 100 ends at the left edge because it is first wrapped to -260.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 0, 0, false)]
    [InlineData(-25, -1, -0.5672f, 0, false)]
    [InlineData(25, -1, 0.5672f, 0, false)]
    [InlineData(-10, -11, -0.2269f, 0.62f, false)]
    [InlineData(0, 9, 0, -0.62f, false)]
    [InlineData(-30, -1, -0.5672f, 0, true)]
    [InlineData(0, 20, 0, -0.62f, true)]
    [InlineData(100, -1, -0.5672f, 0, true)]
    public void The_head_points_across_the_screen_and_stops_at_its_edges(
        float yaw,
        float pitch,
        float xShare,
        float yShare,
        bool outOfBounds
    )
    {
        var sample = Sample(yaw, pitch);

        Assert.Equal(xShare * 1920, sample.HeadAngleScreenPos.X, 1f);
        Assert.Equal(yShare * 1080, sample.HeadAngleScreenPos.Y, 1f);
        Assert.Equal(outOfBounds, sample.OutOfBounds);
    }

    [Theory]
    [InlineData(350, -10)]
    [InlineData(100, -260)]
    [InlineData(45, 45)]
    public void Angles_past_a_quarter_turn_count_the_other_way(float raw, float wrapped) =>
        Assert.Equal(wrapped, RememberedTarget_HeadAngleUpdate.WrapAngle(raw));

    /// <summary>
    /// The limit is 150 from the centre. Moving 1000 the opposite way, or along the other axis,
    /// still counts as in range. For any direction the straight-line distance decides: (110, 110)
    /// is about 156 away and out, though neither part passes 150, while (100, 100) is about 141 and
    /// in.
    /// </summary>
    [Theory]
    [InlineData(HeadRotationDirectionRememberTarget.Right, 140, 0, true)]
    [InlineData(HeadRotationDirectionRememberTarget.Right, 160, 0, false)]
    [InlineData(HeadRotationDirectionRememberTarget.Right, -1000, 0, true)]
    [InlineData(HeadRotationDirectionRememberTarget.Left, -160, 0, false)]
    [InlineData(HeadRotationDirectionRememberTarget.Left, 1000, 0, true)]
    [InlineData(HeadRotationDirectionRememberTarget.Up, 0, 160, false)]
    [InlineData(HeadRotationDirectionRememberTarget.Up, 0, -1000, true)]
    [InlineData(HeadRotationDirectionRememberTarget.Down, 0, -160, false)]
    [InlineData(HeadRotationDirectionRememberTarget.Horizontal, -160, 0, false)]
    [InlineData(HeadRotationDirectionRememberTarget.Horizontal, 0, 1000, true)]
    [InlineData(HeadRotationDirectionRememberTarget.Vertical, 0, -160, false)]
    [InlineData(HeadRotationDirectionRememberTarget.AnyDirection, 110, 110, false)]
    [InlineData(HeadRotationDirectionRememberTarget.AnyDirection, 100, 100, true)]
    public void The_range_is_left_only_in_the_direction_asked(
        HeadRotationDirectionRememberTarget direction,
        float x,
        float y,
        bool inRange
    ) =>
        Assert.Equal(
            inRange,
            new RememberedTarget_TargetInRangeChecker(direction, 150).CheckInRange(Vector2.Zero, new(x, y))
        );

    [Fact]
    public void A_short_turn_out_of_the_range_is_never_told_and_a_longer_one_is_after_the_grace()
    {
        var patient = Patient.OnEmptyScreen();
        var head = ScriptedEyeTracker.Install().HoldHeadStill();
        var told = new List<bool>();
        var centre = new SceneObject("Centre");
        var tracker = new SceneObject("Head").Add<RememberedTarget_HeadTracker>();
        tracker.StartTracking(
            Screen1080,
            centre,
            null,
            told.Add,
            150,
            true,
            HeadRotationDirectionRememberTarget.AnyDirection,
            0.5f,
            null
        );
        patient.Step(2);
        // A yaw of 15 puts the point some 650 pixels from the centre, well past the 150 allowed.
        // It lasts 0.3 seconds, less than the 0.5 of grace, so no false is told.
        head.HoldHeadStill(yaw: 15);
        patient.Wait(0.3f);
        head.HoldHeadStill();
        patient.Wait(0.5f);
        Assert.Equal([true, true], told);

        // Emptied so that what follows can come from the second turn alone: nothing after 0.4
        // seconds, then one false by 0.6.
        told.Clear();
        head.HoldHeadStill(yaw: 15);
        patient.Wait(0.4f);
        Assert.Empty(told);
        patient.Wait(0.2f);
        Assert.Equal([false], told);
        Assert.True(tracker.CurrentHeadAngle!.HeadAngleScreenPos.X > 150);
    }

    [Fact]
    public void The_eyes_count_as_closed_a_quarter_second_after_the_last_gaze_and_open_where_it_comes_back()
    {
        var patient = Patient.OnEmptyScreen();
        var eyes = ScriptedEyeTracker.Install();
        var dot = new SceneObject("Dot");
        var tracker = new SceneObject("Eyes").Add<RememberedTarget_CloseEyesTracker>();
        patient.Step(2);
        var closing = tracker.TrackUntilEyesClosed();
        eyes.CloseEyes();
        // The two waits fall on either side of the quarter second: 0.2 seconds is too short and
        // 0.3 is enough.
        patient.Wait(0.2f);
        Assert.False(closing.IsDone);
        patient.Wait(0.1f);
        Assert.True(closing.IsDone);
        Assert.False(tracker.EyesOpen);

        var opening = tracker.TrackUntilEyesOpen(dot);
        patient.Wait(1);
        Assert.False(opening.IsDone);
        // The gaze returns three quarters of the way across, so the dot has to land right of the
        // middle.
        eyes.LookAt(new Vector2(0.75f, 0.5f)).OpenEyes();
        patient.Step(2);
        Assert.True(opening.IsDone);
        Assert.True(dot.AnchoredPosition.X > 0);
        Assert.Equal(new Vector2(30), dot.Size);
    }
}

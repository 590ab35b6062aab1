/*
 * Checks the marker that shows where the head points, and the geometry that finds that point.
 * SetPosition takes a place for the circle and another for the arrow, and its outOfRange flag
 * decides which of the two shows. The last test leaves the marker out and turns a head pose into
 * screen pixels.
 */
using Pravu.VestibularGames;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HeadTrackingCircleTests
{
    private readonly Patient _patient = Patient.OnEmptyScreen();

    private GazeShiftingHeadTrackingCircle Circle() =>
        Templates.Instantiate<GazeShiftingHeadTrackingCircle>(nameof(GazeShiftingHeadTrackingCircle))!;

    [Fact]
    public void On_the_screen_the_circle_shows_and_past_its_edge_an_arrow_points_back_to_the_middle()
    {
        var circle = Circle();
        _patient.Step();
        Assert.Equal((0f, 0f), (circle.HeadCircleFader.Alpha, circle.HeadArrowFader.Alpha));

        // In range, the circle takes the first position and the second is ignored; out of range,
        // the same arguments put the arrow at (900, 0).
        circle.SetPosition(new(200, 100), new(900, 0), outOfRange: false);
        _patient.Step();
        Assert.Equal((1f, 0f), (circle.HeadCircleFader.Alpha, circle.HeadArrowFader.Alpha));
        Assert.Equal(new Vector2(200, 100), circle.Object.AnchoredPosition);
        Assert.Equal(new Vector2(300, 300), circle.Object.Size);

        circle.SetPosition(new(200, 100), new(900, 0), outOfRange: true);
        _patient.Step();
        Assert.Equal((0f, 1f), (circle.HeadCircleFader.Alpha, circle.HeadArrowFader.Alpha));
        Assert.Equal(new Vector2(900, 0), circle.Object.AnchoredPosition);
        // Right of the middle, the arrow's up turns to point left.
        Assert.Equal(90, circle.HeadArrowTransform.Angle, 0.01f);
    }

    [Fact]
    public void A_locked_circle_stays_hidden_wherever_the_head_goes()
    {
        var circle = Circle();
        circle.LockCircle = true;
        circle.SetPosition(new(0, 0), new(0, 600), outOfRange: false);
        // Even a direct request to show the circle must give way to the lock.
        circle.ToggleCircle(true);
        Assert.Equal(0, circle.HeadCircleFader.Alpha);
        circle.SetPosition(new(0, 0), new(0, 600), outOfRange: true);
        Assert.Equal(0, circle.HeadArrowFader.Alpha);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(45, 0, 600, 0)]
    [InlineData(0, 350, 0, 105.8f)]
    public void The_face_meets_the_screen_where_its_turn_points(float yaw, float pitch, float x, float y)
    {
        // The rotation takes pitch before yaw, the reverse of this method's parameters.
        var rotation = Angles.ToRotation(new(pitch, yaw, 0));
        var pose = new HeadPose(new(0, 0, 600), rotation, 0, true);

        var update = new GazeShiftingHeadAngleUpdate(pose, new(600, 300), new(1920, 1080));

        // From 600 away, a yaw of 45 meets the screen at 600 × tan 45° = 600, and a pitch of 350,
        // which is 10 upwards, at 600 × tan 10° = 105.8. Scaling by pixels over screen size makes
        // these 1920 and about 381.
        Assert.Equal(x * 1920 / 600, update.HeadAngleScreenPos.X, 0.5f);
        Assert.Equal(y * 1080 / 300, update.HeadAngleScreenPos.Y, 0.5f);
    }
}

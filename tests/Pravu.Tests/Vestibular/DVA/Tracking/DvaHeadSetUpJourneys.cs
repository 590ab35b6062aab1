using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// The acuity test's set-up as the tracker sees her: the distance step waits for a measured head in the band, and the
/// head on the screen follows her turn. <c>./dev gallery DIR DvaHeadSetUp</c> saves them in both languages and shapes.
/// </summary>
public sealed class DvaHeadSetUpJourneys
{
    [Fact]
    public void The_distance_step_waits_for_her_head_in_the_band_and_the_head_on_the_screen_follows_her_turn()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        var head = ScriptedEyeTracker.Install();
        head.HeadDistanceInches = 40;
        patient.StartTheAcuityTest().GivesTheScreenSize();
        patient.Press("Button_Right", within: 30).Press("Button_Left", within: 30);
        patient.Press("QuestionBoxTop/Answer1", within: 30).Press(DvaRoad.Next);

        patient.Wait(8).DoesNotSee("GreenCheckmark").Screenshot("dva_distance_too_far");
        head.HeadDistanceInches = 30;
        patient.Sees("GreenCheckmark", within: 10).Screenshot("dva_distance_in_the_band");

        patient.Press(DvaRoad.Next, within: 30);
        var calibration = DvaRoad.TestArea.RotateHeadCalibrate;
        patient.WaitUntil(() => calibration.Object.Active, 30, "the head-turn widget");
        head.HoldHeadStill(yaw: -12);
        patient.Wait(0.5f).Screenshot("dva_head_turned_left");
        Assert.True(calibration.LeftSide.HasBeenReached);
        Assert.False(calibration.RightSide.HasBeenReached);

        head.HoldHeadStill(yaw: 12);
        patient.WaitUntil(() => !calibration.Object.Active, 30, "the head turned both ways");
    }
}

/*
 * Journeys through the acuity test with a head tracker that the test code scripts: which side is
 * tested, when the ring may flash, what happens when the tracker is connected late, and what a
 * tracked run leaves for the next one. The scripted head keeps its last motion until told
 * otherwise, so each journey turns it for the calibration, holds it still for the still test and,
 * where a side is tested, turns it again for the moving one. Results are checked on the screen and
 * in the record at the portal.
 */
using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

public sealed class DvaTrackerJourneys
{
    /// <param name="seesEyes">False for the desktop's tracker, which follows the head alone.</param>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_the_tracker_and_the_left_side_only_the_ring_flashes_only_while_the_head_turns_fast_to_the_left(
        bool seesEyes
    )
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        var head = ScriptedEyeTracker.Install();
        head.TracksGaze = seesEyes;
        patient.StartTheAcuityTest().GivesTheScreenSize();
        patient.Press("Button_Right", within: 30).Press("Button_Left", within: 30);
        // The distance check waits for a head that the tracker has measured in range.
        head.HeadInView = false;
        // With no head in view the check must stay unpassed for 3 seconds; the mark comes only
        // after the head returns.
        patient
            .Press("QuestionBoxTop/Answer1", within: 30)
            .Press(DvaRoad.Next)
            .Sees("DistanceInstructions", within: 30);
        patient.Wait(3).DoesNotSee("GreenCheckmark");
        head.HeadInView = true;
        patient.Sees("GreenCheckmark", within: 30).Press(DvaRoad.Next, within: 30);
        head.ShakeHead(60, amplitude: 50);
        patient.WaitUntil(() => !DvaRoad.TestArea.RotateHeadCalibrate.Object.Active, 30, "the head turned both ways");
        head.HoldHeadStill();
        // 27 right and 3 wrong answers bring the still test to its end.
        patient.PressNext(1).WatchesTheDemonstration().AnswerTrials(right: 27, wrong: 3);

        patient.PressNext(4);
        // The head swings back at only 40, far below the 120 that a flash needs, so a ring shown
        // on the way right would fail both the direction and the speed check.
        head.ShakeHead(toLeft: 180, toRight: 40, amplitude: 45);
        patient.PressNext(4).Answer(true, DvaRoad.TestArea.TestUI.DemoOptotypeDisplay).PressNext(1);
        // Watched before any trial is answered, while she lets the ring flash.
        var flashes = Watch(patient, seconds: 10);
        patient.AnswerTrials(right: 3, wrong: 3).PressNext(1);

        // Needed because the check on all flashes would pass on an empty list.
        Assert.NotEmpty(flashes);
        Assert.All(
            flashes,
            flash =>
                Assert.True(flash.Direction == HeadTracking.RELATIVE_DIRECTIONS.LEFT && flash.Speed > 120, $"{flash}")
        );
        patient
            .Sees("TestResultsScreen", within: 30)
            .Screenshot(seesEyes ? "dva_results_left_only" : "dva_results_head_only");
        // A side that was not chosen gets no row at all, while the record below still names it as
        // opted out.
        Assert.Equal(
            [nameof(DVA_LEFT_Result)],
            TestResultsScreen.Instance.TestResults.Select(result => result.GetType().Name)
        );
        var record = patient.AcuityRecordAtThePortal();
        Assert.Equal("True", record["h_dva_sensor_connected"]);
        Assert.Equal("OPTED_OUT", record["h_dva_horizontal_right_score"]);
        Assert.Equal("False", record["h_dva_horizontal_right_selected"]);
        Assert.Equal("True", record["h_dva_horizontal_left_selected"]);
        Assert.Equal("LEFT", record["h_dva_horizontal_left_level_1_trial_1_head_direction"]);
        // The record must agree with what was watched live: the first ring of the first trial came
        // above 120.
        Assert.True(
            Speed(record["h_dva_horizontal_left_level_1_trial_1_optotype_1_appear_head_speed_deg_per_sec"]) > 120
        );
    }

    [Fact]
    public void A_tracker_plugged_in_while_the_test_waits_can_be_chosen_at_once()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        var head = ScriptedEyeTracker.Install();
        head.IsConnected = false;
        patient.StartTheAcuityTest().GivesTheScreenSize().Sees("Button_Left", within: 30);
        // The tracker's button is there but cannot be pressed until a tracker is connected.
        Assert.False(patient.CanPress("Button_Left"));

        head.IsConnected = true;
        // A single frame is all the screen gets to notice the tracker.
        patient.Step();

        // The tracker is on the left here because none was connected when the question came up.
        // When one is found beforehand, it is on the right and the left button goes on without it.
        patient.Press("Button_Left").Sees("Button_Left", within: 30);
        Assert.True(((ExplanationTest_DVA)ExplanationBase.CurrentExplanation!).IsUserUsingSensor);
    }

    [Fact]
    public void With_no_side_chosen_only_the_still_test_runs_and_no_acuity_row_is_shown()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        ScriptedEyeTracker.Install();
        patient.StartTheAcuityTest().GivesTheScreenSize();
        patient.Press("Button_Right", within: 30).Press("Button_Left", within: 30);
        // The last answer chooses neither side. The distance check and the calibration still have
        // to be passed.
        patient.Press("QuestionBoxTop/Answer3", within: 30).Press(DvaRoad.Next);
        patient.Sees("GreenCheckmark", within: 30).Press(DvaRoad.Next, within: 30);
        var head = (ScriptedEyeTracker)Platform.EyeTracker!;
        head.ShakeHead(60, amplitude: 50);
        patient.WaitUntil(() => !DvaRoad.TestArea.RotateHeadCalibrate.Object.Active, 30, "the head turned both ways");
        head.HoldHeadStill();
        patient.PressNext(1).WatchesTheDemonstration().AnswerTrials(right: 6, wrong: 3).PressNext(1);

        // A table without a row is not shown: the series goes back to the main menu.
        patient.ArrivesIn("MainMenu", within: 60).DoesNotSee("TestResultsScreen");
        var record = patient.AcuityRecordAtThePortal();
        // The still score is recorded, and both sides are marked as opted out, not left blank.
        Assert.Equal(
            ("0.90", "OPTED_OUT", "OPTED_OUT"),
            (
                record["h_dva_stationary_score"],
                record["h_dva_horizontal_left_score"],
                record["h_dva_horizontal_right_score"]
            )
        );
    }

    /// <summary>
    /// A missing field counts as 0, so it fails the speed check instead of throwing.
    /// </summary>
    private static float Speed(string? text) =>
        float.Parse(text ?? "0", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Each time the test's ring comes on the screen, what the tracker says of the head in that frame.</summary>
    private static List<(HeadTracking.RELATIVE_DIRECTIONS Direction, float Speed)> Watch(Patient patient, float seconds)
    {
        var area = DvaRoad.TestArea;
        List<(HeadTracking.RELATIVE_DIRECTIONS, float)> seen = [];
        var until = Time.Now + seconds;
        // Starts as not showing, so a ring already up in the first frame counts. Only the change
        // from hidden to shown is kept: hidden, shown, shown, hidden, shown gives two entries.
        var showing = false;
        while (Time.Now < until)
        {
            patient.Step();
            var shows = area.TestUI.OptotypeDisplay.OptotypeShowing;
            // Read straight after the step, so direction and speed belong to the very frame in
            // which the ring appeared.
            if (shows && !showing)
                seen.Add((area.HeadTrackerMain.CurrentHeadMovementDirection, area.HeadTrackerMain.CurrentDPS));
            showing = shows;
        }
        return seen;
    }

    [Fact]
    public void After_a_run_with_the_tracker_the_next_run_without_it_offers_the_distance_she_typed_before()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        patient.StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);
        // The first of three runs, without a tracker: it is skipped early, but the 70 inches typed
        // here are kept in its record.
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30).TypesTheDistance("070");
        patient.PressNext(2).Sees("ExplanationSlider", within: 30).Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Sees("TestResultsScreen", within: 30);

        // Connected between the runs, so the second one is offered the tracker and never asks for
        // a distance.
        ScriptedEyeTracker.Install();
        patient.StartsTheTestAgain().GivesTheScreenSize().Press("Button_Right", within: 30);
        patient.Press("Button_Right", within: 30).Sees("DistanceInstructions", within: 30);
        patient.Press("SkipTestButton").Press("SkipTestYesButton").Sees("TestResultsScreen", within: 30);
        // Both records must have arrived before their distances are compared in order.
        patient.WaitUntil(() => patient.Portal.Records(DvaRoad.Token).Count == 2, 60, "both records");
        Assert.Equal(
            ["70.00", "N/A SENSOR"],
            patient.Portal.Records(DvaRoad.Token).Select(record => record["h_dva_distance_from_screen_manual_entry"])
        );

        patient.StartsTheTestAgain().GivesTheScreenSize().Press("Button_Left", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30);
        // Nothing is typed in the third run. The latest record holds no distance, so the 70 has to
        // come from the run before it.
        Assert.Equal(70, DvaRoad.TestArea.DistanceFromScreenSection.Distance);
    }
}

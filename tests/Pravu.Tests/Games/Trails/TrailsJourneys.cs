/*
 * Takes a patient through the whole trail making test, from signing in to the main menu, with a
 * practice and a real trail for both A and B. On the way it makes one deliberate mistake in trail
 * A, which later shows up in the error labels and in the saved record.
 * LabelsTheErrorsAndSavesAPicture runs while trail A is still on screen, and
 * ShowsTheTrailInItsHistory runs on the results page. The end compares the record at the portal
 * with what was entered and done.
 */
using Pravu.ClinicalTests;
using Pravu.Games;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TrailsRoad;

namespace Pravu.Tests;

public class TrailsJourneys
{
    [Fact]
    public void From_the_sign_in_she_gives_her_screen_and_her_input_and_plays_the_four_trails()
    {
        using var patient = Patient.SignIn("tess");
        patient.StartTrails().Sees("test_trail_making_test_copyright_message", within: 30).Screenshot("trails-banner");
        patient.Sees(Line(0), within: 40).Screenshot("trails-intro").Press(Next, within: 10);
        // The 1 and the 5 entered here come back in the record as a diagonal of "15.00".
        patient.Sees(Line(1), within: 20).Wait(1).Screenshot("trails-screen-size").TurnScreenSize(1, 5);
        patient.Screenshot("trails-screen-size-entered").Press(Done);
        patient
            .Sees(Line(2), within: 20)
            .Wait(1)
            .Screenshot("trails-input")
            .Press("TrailsInputSelectorUI/FingerTouchButton");
        patient.Sees(Line(3), within: 20).Press(Next, within: 10);

        var tutorialA = Level("TrailsLevelTutorialA");
        // A level may not have its circles yet, or may have them without taking input. The pattern
        // waits until there is a first circle and it answers.
        patient.WaitUntil(() => tutorialA.Buttons is [{ InputEnabled: true }, ..], 30, "the practice").Wait(1);
        for (var frame = 0; frame < 4; frame++)
            patient.Wait(0.4f).Screenshot($"trails-tutorial-a-pointer-{frame}");
        var hand = ((TrailsTutorialLevel)tutorialA).TutorialPointer;
        patient.Tap(tutorialA.Buttons[0]).Wait(0.9f);
        // It fades out from the circle it showed, waits a second, and comes back on the next one.
        Assert.Equal(0, hand.PointerImage.Alpha);
        // With the 0.9 already waited this makes 2.2 since the tap, enough for the pointer to be
        // visible again, if perhaps not yet at full strength.
        patient.Wait(1.3f);
        Assert.InRange(hand.PointerImage.Alpha, 0.01f, 1);
        Assert.InRange(Vector3.Distance(tutorialA.Buttons[1].Object.Position, hand.Object.Position), 0, 60);
        patient.JoinAll(tutorialA).Wait(1).Screenshot("trails-tutorial-a-done");
        Assert.False(hand.Object.Active);
        patient.Press(Continue, within: 10);

        var trailA = Level("TrailsLevelPathA");
        patient.Sees(ScriptWords.Line("exp_trails_making_test_intro_aux", 1), within: 10).Screenshot("trails-a-start");
        patient.Press(Continue).Tap(trailA.Buttons[0]).Wait(0.5f).Tap(trailA.Buttons[1]);
        for (var frame = 0; frame < 4; frame++)
            patient.Wait(0.05f).Screenshot($"trails-a-line-{frame}");
        // Circles 0 and 1 are joined, so index 2 is next and index 5 is wrong. This is the one
        // error expected in the labels and in trail_a_taps_error.
        patient.Tap(trailA.Buttons[5]);
        for (var frame = 0; frame < 4; frame++)
            patient.Wait(0.3f).Screenshot($"trails-a-wrong-{frame}");
        patient.JoinAll(trailA, 0.3f).Screenshot("trails-a-done");
        LabelsTheErrorsAndSavesAPicture(patient, trailA);
        patient.Press(Continue, within: 10);

        var tutorialB = Level("TrailsLevelTutorialB");
        patient.WaitUntil(() => tutorialB.Buttons is [{ InputEnabled: true }, ..], 30, "the practice");
        patient.Wait(1).Screenshot("trails-tutorial-b").JoinAll(tutorialB).Press(Continue, within: 10);
        var trailB = Level("TrailsLevelPathB");
        patient.Press(Continue, within: 10).JoinAll(trailB, 0.3f).Screenshot("trails-b-done");
        patient.Press(Continue, within: 10);
        patient.Sees("TestResultsScreen", within: 30).Screenshot("trails-results");
        ShowsTheTrailInItsHistory(patient);
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        patient.WaitUntil(() => patient.Portal.Records("test_trail_making_test").Count == 1);
        var record = patient.Portal.Records("test_trail_making_test")[0];
        // Single throws when a parameter is missing or was sent twice, so reading a value also
        // checks that it is there once.
        string Value(string name) => record.Parameters.Single(parameter => parameter.Name == "h_tmt_" + name).Value;
        Assert.Equal(
            ["No", "finger_touch", "15.00", "COMPLETED", "COMPLETED", "1.00", "25", "A", "B"],
            [
                Value("skipped_test"),
                Value("user_input_type"),
                Value("screen_size_diagonal_manual_entry_inches"),
                Value("trail_a_status"),
                Value("trail_b_status"),
                Value("trail_a_taps_error"),
                Value("trail_a_nodes_total"),
                Value("trail_a_layout_ID"),
                Value("trail_b_layout_ID"),
            ]
        );
        Assert.Equal("B", patient.Portal.Keys("tess")["trails_layout_id"]);
    }

    /// <summary>Trail A's graph finds the time just sent among her records at the portal.</summary>
    private static void ShowsTheTrailInItsHistory(Patient patient)
    {
        // The graph draws on records at the portal, so the new one has to have arrived before the
        // graph is opened.
        patient.WaitUntil(() => patient.Portal.Records("test_trail_making_test").Count == 1, 30, "the record");
        var trailA = TestResultsScreen.Instance.TestResults[0];
        patient.Press("GraphButton").Sees("TestResultsGraph", within: 10).Screenshot("trails-a-graph");
        // One series with one point is expected, as this is her first record. Rounding to a tenth
        // moves a time by at most 0.05, for instance 12.34 to 12.3, and the extra 0.001 leaves
        // room for float error.
        var point = Assert.Single(Assert.Single(trailA.HistoryDataPoint!));
        // The row shows the time to a tenth of a second; the record keeps hundredths.
        Assert.Equal(trailA.Score, point.Value, 0.051f);
        patient.Press("TestResultsGraph/BackButton").Sees("TestResultsScreen");
    }

    /// <summary>The care team's picture of a trail: every circle with its wrong presses, saved in the data folder.</summary>
    private static void LabelsTheErrorsAndSavesAPicture(Patient patient, TrailsLevel trail)
    {
        var canvas = Hud.Get<TrailsScreenshotCanvas>();
        canvas.TakeScreenshot(trail.Buttons);
        patient.Wait(0.5f).Screenshot("trails-a-error-labels");
        var labels = canvas.FindAll<RichText>();
        // 24 circles without an error and one with a single error make up the 25 that the record
        // gives as trail_a_nodes_total.
        Assert.Equal(24, labels.Count(label => label.Text == "0_Errors" && label.Color == Theme.Success));
        Assert.Single(labels, label => label.Text == "1_Errors" && label.Color == Theme.Danger);
        Assert.True(File.Exists(ScreenshotCamera.FilePath));
        Assert.Equal(1, DataRepository.Instance.NumScreenshots);
        // The label canvas is removed at once, before the test presses on from trail A.
        canvas.Object.DestroyNow();
    }
}

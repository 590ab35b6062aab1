/*
 * Walks the acuity test screen by screen and saves a picture of each, checking on the way that the
 * expected screen is up. The tracker journey steers a scripted head, whose distance and turning
 * speed bring up each warning in turn; the other two go on without a tracker and reach the screens
 * that call the display unsuitable. Head settings stay in force until they are changed, so the
 * order of steps matters: a warning's cause must be undone before the test can be answered
 * further.
 */
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Every screen of the acuity test with a tracker, its warnings among them, and the screen too small for the test.
/// <c>./dev gallery DIR DvaScreensGallery</c> saves them in both languages and shapes.
/// </summary>
public sealed class DvaScreensGallery
{
    [Fact]
    public void With_a_tracker_through_the_set_up_the_warnings_and_the_moving_test()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        var head = ScriptedEyeTracker.Install();
        patient.StartTheAcuityTest().GivesTheScreenSize();
        patient.Sees("Button_Right", within: 30).Screenshot("dva_tracker_found").Press("Button_Right");
        patient.Sees("Button_Left", within: 30).Screenshot("dva_sides_question").Press("Button_Left");
        patient.Sees("QuestionBoxTop/Answer0", within: 30).Screenshot("dva_sides_questionnaire");
        patient.Press("QuestionBoxTop/Answer0").Press(DvaRoad.Next);

        // Too near at first, so that the check can be pictured while it is still waiting; 30
        // inches then passes it.
        head.HeadDistanceInches = 20;
        patient.Sees("DistanceInstructions", within: 30).Wait(2).Screenshot("dva_distance_check");
        head.HeadDistanceInches = 30;
        patient.Sees("GreenCheckmark", within: 30).Screenshot("dva_distance_checked").Press(DvaRoad.Next, within: 30);
        patient.Sees("RotateHeadCalibration", within: 30).Screenshot("dva_calibration");
        head.ShakeHead(60, amplitude: 50);
        patient.WaitUntil(() => !DvaRoad.TestArea.RotateHeadCalibrate.Object.Active, 30, "the head turned both ways");
        head.HoldHeadStill();
        patient.Sees("ExplanationSlider", within: 30).Screenshot("dva_sound_check").PressNext(1);
        patient.Wait(2).Screenshot("dva_examples");
        // Each example ring says which way its gap points.
        patient.Sees("dva_gap_left").Sees("dva_gap_up").Sees("dva_gap_down").Sees("dva_gap_right");
        patient.PressNext(1).Wait(2).Screenshot("dva_arrows");
        patient.PressNext(1).Wait(2).Screenshot("dva_keys").PressNext(1);
        // The demonstration is played step by step here, not through the shared helper, to leave
        // room for pictures between its presses.
        var demo = DvaRoad.TestArea.TestUI.DemoOptotypeDisplay;
        patient.Answer(false, demo).Wait(0.3f).Screenshot("dva_demo_wrong").Answer(true, demo).PressNext(1);
        patient.Sees("StartButton", within: 30).Screenshot("dva_start").Press("StartButton");
        patient.Wait(1.5f).Screenshot("dva_countdown");

        // Leaning back to 45 inches brings the warning during the test, and returning to 30 clears
        // the way for the answers that follow.
        head.HeadDistanceInches = 45;
        patient.Sees("dva_instruction_head_too_far_back", within: 10).Screenshot("dva_warning_too_far");
        head.HeadDistanceInches = 30;
        patient.AnswerTrials(right: 27, wrong: 3).PressNext(2).Screenshot("dva_head_animation").PressNext(3);
        // A turn of 60 is too slow for the moving test and gives the gray picture; 180 both ways
        // is fast enough to go on.
        head.ShakeHead(60);
        patient.Wait(1).Screenshot("dva_turn_gray");
        head.ShakeHead(toLeft: 180, toRight: 180, amplitude: 45);
        patient.PressNext(1).Wait(2).Screenshot("dva_progression").PressNext(2);
        patient.Answer(true, demo).PressNext(1);
        patient.Answer(true).Answer(true);
        // Two trials are answered at full speed first, so the slow turn is met inside the running
        // test and draws its warning. Once the head is fast again she gives no answer, which
        // brings the reminder to select one.
        head.ShakeHead(60);
        patient.Sees("dva_instruction_move_back_and_forth", within: 20).Screenshot("dva_warning_too_slow");
        head.ShakeHead(toLeft: 180, toRight: 180, amplitude: 45);
        patient.Sees("dva_instruction_select_answer", within: 20).Screenshot("dva_warning_select_answer");
    }

    [Fact]
    public void A_screen_too_small_for_the_distance_says_why_and_ended_there_the_test_is_skipped()
    {
        using var patient = DvaRoad.SignIn(diagonalInches: 24);
        // The earlier run at 30 inches on the same 24-inch screen fills in the distance, so Done
        // is pressed below without typing.
        patient.RanTheTestBefore(24, 30);
        patient.StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30).Screenshot("dva_distance_entry");
        // Done can be locked when the screen opens, so the press waits for it.
        patient.WaitUntil(() => !DvaRoad.TestArea.DistanceFromScreenSection.DoneButtonLocked);
        patient.Press("DVA_DistanceFromScreen/DoneButton");
        var nearest = DvaRoad.TestArea.OptotypeScaler.UntrackedMinDistanceFromScreen;
        patient.Sees("DynamicButton_1", within: 30).Screenshot("dva_not_suitable");
        // 30 inches is 76.2 cm, shown as 76. Only the start of the text is compared, as more may
        // follow the reason.
        Assert.Contains(patient.Texts, text => text.StartsWith(DvaRoad.Reason(30, 76, nearest)));

        // Where no browser opens the test's details, she is told that they are her care team's page.
        patient.Press("DynamicButton_1").Sees("TestResultsScreen", within: 30);
        Sandbox.Current.Outside.HasBrowser = false;
        patient.Press("VUQButton").Sees("web_address_care_team", within: 10).Screenshot("dva_results_no_browser");
        patient.Press("WebAddressPopup/CloseButton");
        // The planted run is already at the portal, so the record of this one is the second.
        var record = patient.AcuityRecordAtThePortal(earlier: 1);
        Assert.Equal(
            ("Yes", "False", "30.00"),
            (
                record["h_dva_skipped_test"],
                record["h_dva_distance_from_screen_manual_entry_valid"],
                record["h_dva_distance_from_screen_manual_entry"]
            )
        );

        // The test ended for her: her next steps do not say that she skipped it.
        patient.Press(DvaRoad.Next).Sees("ActionTableScreen", within: 10).Screenshot("dva_next_steps_not_suitable");
        patient.Sees("action_table_all_skipped_suggestion_test");
    }

    [Fact]
    public void A_screen_that_no_distance_suits_offers_only_to_end_the_test()
    {
        // About 180 pixels across a 4.7-inch diagonal, some 38 to the inch, against about 92 on
        // the usual 24-inch screen. That is too coarse for any distance, even the 100 inches typed
        // below.
        using var patient = DvaRoad.SignIn(diagonalInches: 4.7f, width: 150, height: 100);
        patient.StartTheAcuityTest().GivesTheScreenSize().Press("Button_Right", within: 30);
        patient.Sees("DVA_DistanceFromScreen/DoneButton", within: 30).TypesTheDistance("100");
        // With a nearer distance at fault, ending the test is the second button. Here it is the
        // only one and so takes the first place.
        patient.Sees("DynamicButton_0", within: 30).Screenshot("dva_no_distance_suits").DoesNotSee("DynamicButton_1");
        patient.Press("DynamicButton_0").Sees("TestResultsScreen", within: 30);
        Assert.Equal("Yes", patient.AcuityRecordAtThePortal()["h_dva_skipped_test"]);
    }
}

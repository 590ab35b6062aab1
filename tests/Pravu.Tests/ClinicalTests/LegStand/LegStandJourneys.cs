using System.Globalization;
using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public class LegStandJourneys
{
    private const string Token = "exp_exercise_test_standing_on_one_leg_lite";

    [Fact]
    public void Both_legs_are_tested_left_first_and_a_full_hold_ends_a_side()
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees("This test shows how long you can stand on one leg", within: 30).Press(Next);
        patient.Sees("Stand next to a counter", within: 30).Press(Next);
        patient.Sees("Watch how it is done.", within: 30).Screenshot("olst_demonstration");
        patient.Sees("Your helper presses Go", within: 30).Press(Next);
        patient
            .Sees("Which leg will you stand on?", within: 30)
            .Press("Both legs")
            .Screenshot("olst_sides")
            .Press(Next);

        // The left leg holds the full 30 seconds at its first try, which ends the side.
        patient.Sees("Now stand on your left leg.", within: 30).Press(Next);
        patient.Sees("Stand on your left leg:", within: 30).Screenshot("olst_go").Press("StartStopButton");
        patient.Sees("You stood on one leg for the full 30 seconds.", within: 40).Press(Next);
        patient.Sees("You stood on one leg for 30.00 seconds.", within: 30).Press("TextEntryPanel/ConfirmButton");

        // The right leg comes down after a few seconds, and holds at the second try.
        patient.Sees("Now stand on your right leg.", within: 30).Press(Next);
        patient.Sees("Stand on your right leg:", within: 30).Press("StartStopButton").Wait(5).Press("StartStopButton");
        patient.Sees("TextEntryPanel", within: 30).Screenshot("olst_time");
        patient.Press("TextEntryPanel/ConfirmButton");
        patient.Sees("Then try the same leg again.", within: 30).Press("DynamicButton_0");
        patient.Sees("Stand on your right leg:", within: 30).Press("StartStopButton");
        patient.Sees("You stood on one leg for the full 30 seconds.", within: 40).Press(Next);
        patient.Press("TextEntryPanel/ConfirmButton", within: 30);

        patient.Sees("TestResultsScreen", within: 60).Screenshot("olst_results");
        Assert.Equal(
            [("LegStand_Left_Result", false, 30f), ("LegStand_Right_Result", false, 30f)],
            TestResultsScreen.Instance.TestResults.Select(result =>
                (result.GetType().Name, result.Skipped, result.Score)
            )
        );
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        Assert.Equal("30.00,30.00", record.Param("h_olst_outcome_score"));
        Assert.Equal("both", record.Param("h_olst_sides_selected"));
        Assert.Equal("1", record.Param("h_olst_left_attempts_completed"));
        Assert.Equal("2", record.Param("h_olst_right_attempts_completed"));
        var stopped = float.Parse(
            record.Param("h_olst_right_attempt_1_secs_held_text_entry"),
            CultureInfo.InvariantCulture
        );
        Assert.InRange(stopped, 5, 10);
        Assert.Equal("COMPLETED", record.Param("h_olst_right_attempt_2_status"));
        Assert.Equal("OPTED_OUT", record.Param("h_olst_left_attempt_2_status"));
    }
}

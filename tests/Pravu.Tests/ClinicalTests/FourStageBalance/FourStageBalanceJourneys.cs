using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public class FourStageBalanceJourneys
{
    [Fact]
    public void The_stances_are_held_in_turn_a_short_hold_is_tried_again_and_a_failed_stance_ends_the_test()
    {
        AllowMissingClips("4sbt_");
        using var patient = SignIn(ExplanationTest_4SBT.ScriptName);
        patient.StartTest("4SBT").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient
            .Sees("This test shows how well you keep your balance.", within: 30)
            .Screenshot("4sbt_intro")
            .Press(Next);
        patient
            .Sees("Ask someone to stay beside you.", within: 30)
            .Press(Next)
            .Press(Next, within: 30)
            .Press(Next, within: 30);
        patient.Sees("Is it safe for you to stand", within: 30).Screenshot("4sbt_safety").Press("Button_Right");

        // Feet side by side: watched, then held for the full 10 seconds.
        patient.Sees("Stance 1 of 4", within: 30).Press(Next);
        patient.Sees("Watch how it is done.", within: 30).Screenshot("4sbt_demonstration");
        HoldFor(patient, seconds: null).Screenshot("4sbt_time_confirmed");
        patient
            .Press(Next)
            .Sees("Did you hold on to anything", within: 30)
            .Screenshot("4sbt_support")
            .Press("Button_Right");

        // Semi-tandem: stopped early twice, then held with support, which does not count.
        patient.Sees("Stance 2 of 4", within: 30).Press(Next);
        patient.Sees("Watch how it is done.", within: 30);
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            HoldFor(patient, seconds: attempt < 3 ? 4 : null).Press(Next);
            patient.Sees("Which foot was in front?", within: 30).Press("Button_Left");
            patient.Sees("Did you hold on to anything", within: 30).Press(attempt < 3 ? "Button_Right" : "Button_Left");
            if (attempt < 3)
                patient
                    .Sees("Let us try this position again.", within: 30)
                    .Screenshot("4sbt_try_again")
                    .Press("DynamicButton_0");
        }
        patient.Sees("That is the end of the balance test.", within: 30).Screenshot("4sbt_end").Press(Next);

        patient.Sees("TestResultsScreen", within: 60).Screenshot("4sbt_results");
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.Equal(("FSBT_Result", false), (result.GetType().Name, result.Skipped));
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records("exp_test_4_stage_balance_test").Count == 1);
        var record = patient.Portal.Records("exp_test_4_stage_balance_test")[0];
        // The stopped holds lasted a few seconds each; the one with support counts for nothing.
        var semiTandem = float.Parse(record.Param("h_4sbt_semi_tandem_score_best"), CultureInfo.InvariantCulture);
        Assert.InRange(semiTandem, 4, 9.9f);
        Assert.Equal(
            (10 + semiTandem).ToString("f1", CultureInfo.InvariantCulture),
            record.Param("h_4sbt_outcome_score")
        );
        Assert.Equal(10 + semiTandem, result.Score, 1);
        Assert.Equal("0.00", record.Param("h_4sbt_semi_tandem_attempt_3_score"));
        Assert.Equal("side_by_side", record.Param("h_4sbt_highest_stage_completed_text"));
        Assert.Equal("COMPLETED", record.Param("h_4sbt_side_by_side_status"));
        Assert.Equal("FAILED", record.Param("h_4sbt_semi_tandem_status"));
        Assert.Equal("FAILED", record.Param("h_4sbt_one_leg_status"));
        Assert.Equal("FAILED", record.Param("h_4sbt_semi_tandem_attempt_1_status"));
        Assert.Equal("INVALID_SUPPORT_USED", record.Param("h_4sbt_semi_tandem_attempt_3_status"));
        Assert.Equal("left", record.Param("h_4sbt_semi_tandem_attempt_1_side_selected"));
        Assert.Equal("NOT_ATTEMPTED_FAILURE", record.Param("h_4sbt_tandem_attempt_1_status"));
    }

    /// <summary>Go, then Stop after some seconds, or the full hold when none are given; ends on the time line.</summary>
    private static Patient HoldFor(Patient patient, float? seconds)
    {
        patient.Sees("Get into the position while you hold on.", within: 40).Press("StartStopButton");
        patient.Sees("Hold still.", within: 10);
        if (seconds is { } held)
            patient.Wait(held).Press("StartStopButton");
        else
            patient.Sees("You held the position for the full 10 seconds.", within: 15).Press(Next);
        return patient.Sees("4sbt_time", within: 30);
    }
}

/*
 * Leaves the sit-to-stand test at the rest after a finished first try, then follows that skip
 * through what she sees and what is sent. ToTheDemonstration brings her to the running
 * demonstration, and from there one try is tapped, confirmed and answered before Skip is pressed.
 * Her row, her advice and the portal's record are then checked in the order in which they come.
 */
using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

public partial class SitToStandJourneys
{
    // She did try 1 and skipped the test before try 2: the record says the test was skipped, yet her row read her five
    // stands in red as "weaker than most of your age" with its advice.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_test_skipped_after_its_first_try_reads_skipped_on_her_row_in_her_advice_and_in_the_record(
        bool spanish
    )
    {
        AllowMissingClips("30_stst_full_loop");
        using var patient = ToTheDemonstration(spanish: spanish);
        patient.Press(Next);
        patient.Sees(LineStart(Script, 6), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 11), within: 30).Press("StartStopButton");
        for (var stand = 0; stand < 5; stand++)
            patient.Wait(0.6f).Press("PlusOneButton");
        // Nothing is pressed to end the round: the count's line comes by itself, and Confirm
        // without typing keeps the five taps.
        patient.Sees(LineStart(Script, 13), within: 40).Press("TextEntryPanel/ConfirmButton");
        patient.Sees(LineStart(Script, 14), within: 30).Press("Button_Right");
        patient.Sees(LineStart(Script, 15), within: 30).Press("SkipTestButton").Press("SkipTestYesButton");

        var suffix = spanish ? "_es" : "";
        patient.Sees("TestResultsScreen", within: 60).Sees("test_result_skipped_text");
        patient.Screenshot("stst_results_skipped_after_a_try" + suffix);
        // Assert.Single both demands exactly one row and hands it over for the check of its
        // skipped state.
        var result = Assert.Single(TestResultsScreen.Instance.TestResults);
        Assert.True(result.Skipped, "Her row read a band for a test that the record calls skipped.");
        patient.DoesNotSee("test_sit_to_stand_greater_result").DoesNotSee("test_sit_to_stand_moderate_result");
        patient.Press(Next).Sees("ActionTableScreen", within: 10).DoesNotSee("action_table_fall_risk_bad");
        patient.Screenshot("stst_advice_skipped_after_a_try" + suffix);
        patient.LeaveTheResults();

        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var record = patient.Portal.Records(Token)[0];
        // The skip replaces the score and its reading, while the finished try stays in the record:
        // one attempt, five taps, COMPLETED.
        Assert.Equal(
            ["Test Skipped", "Test Skipped", "1", "5", "COMPLETED"],
            new[]
            {
                "outcome_score",
                "score_interpretation",
                "attempts_completed",
                "attempt_1_reps_tapped",
                "attempt_1_status",
            }.Select(name => record.Param("h_stst_" + name))
        );
    }
}

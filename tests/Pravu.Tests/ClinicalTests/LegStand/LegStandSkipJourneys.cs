using System.Globalization;
using Pravu.ClinicalTests;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>A leg stand skipped after its first try: her row and the record read the same of that leg.</summary>
public class LegStandSkipJourneys
{
    private const string Script = ExplanationTest_LegStand.ScriptName;
    private const string Token = "exp_exercise_test_standing_on_one_leg_lite";

    // Skip is offered between the tries, at the question whether to try again; not while a try is timed or confirmed.
    [Fact]
    public void A_leg_skipped_after_its_first_try_reads_on_her_row_as_the_record_reads_it()
    {
        AllowMissingClips("OLST_");
        using var patient = SignIn(Token);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(LineStart(Script, 0), within: 30).Press(Next);
        patient.Press("SkipInstructionsButton", within: 30);
        // Her right leg is the left of the three choices, as the script lays them out.
        patient.Sees(LineStart(Script, 4), within: 30).Press("LeftToggle").Press(Next);

        patient.Sees(LineStart(Script, 12), within: 30);
        patient.Press("StartStopButton", within: 30).Wait(3).Press("StartStopButton");
        patient.Press("TextEntryPanel/ConfirmButton", within: 30);
        patient.Sees(LineStart(Script, 10), within: 30).Press("SkipTestButton", within: 10).Press("SkipTestYesButton");

        patient.Sees("TestResultsScreen", within: 60);
        var row = Assert.Single(TestResultsScreen.Instance.TestResults);
        patient.LeaveTheResults();
        patient.WaitUntil(() => patient.Portal.Records(Token).Count == 1);
        var score = patient.Portal.Records(Token)[0].Param("h_olst_right_score");
        var recorded = float.TryParse(score, CultureInfo.InvariantCulture, out var seconds) ? seconds : (float?)null;
        Assert.Equal(recorded is null, row.Skipped);
        if (recorded is { } held)
            Assert.Equal(held, row.Score, 2);
    }
}

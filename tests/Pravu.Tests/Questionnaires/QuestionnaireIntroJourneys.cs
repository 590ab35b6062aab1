using Pravu.ClinicalTests;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>A questionnaire's opening keeps her pace: each line offers Next at once and waits for it.</summary>
public class QuestionnaireIntroJourneys
{
    // One of each kind of page: choices, a scale of percents, and vertical pages. The scale's instructions bring in
    // Previous and Next a moment later, as its own pages do.
    [Theory]
    [InlineData("dizziness_handicap_inventory", "dhi", "exp_test_dizziness_handicap_inventory", 0.5f)]
    [InlineData("confidence_scale_balance", "abc", "exp_test_confidence_scale_balance", 3f)]
    [InlineData("exp_test_eq5d5l", "eq5d5l", "exp_test_eq5d5l", 0.5f)]
    public void Each_opening_line_offers_next_at_once_and_waits_for_it(
        string token,
        string shortName,
        string script,
        float secondNextAfter
    )
    {
        using var patient = SignIn(token);
        patient.StartQuestionnaires(shortName);
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 60).Wait(0.5f);
        Assert.True(patient.CanPress(Next), "Next is there as the first line shows");
        patient.Wait(20).Sees(BalanceRoad.LineStart(script, 0));

        patient.Press(Next).Sees(BalanceRoad.LineStart(script, 1), within: 10).Wait(secondNextAfter);
        Assert.True(patient.CanPress(Next), "Next is there as the second line shows");
        patient.Wait(20).Sees(BalanceRoad.LineStart(script, 1));
    }

    // Previous on the last opening line brings back the one before, which waits there as it did the first time.
    [Fact]
    public void A_line_that_previous_brings_back_waits_there()
    {
        using var patient = SignIn("confidence_scale_balance");
        patient.StartQuestionnaires("abc");
        const string script = "exp_test_confidence_scale_balance";
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 60).Press(Next);
        patient.Sees(BalanceRoad.LineStart(script, 1), within: 10).Press("TestBackButton");
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 10).Wait(20).Sees(BalanceRoad.LineStart(script, 0));
        patient.Screenshot("questionnaire-opening-line-back");
    }

    // The question speaks of what she is on: a questionnaire, not a test.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_on_a_questionnaire_asks_to_skip_the_questionnaire(bool inSpanish)
    {
        using var patient = SignIn(inSpanish, "dizziness_handicap_inventory");
        patient.StartQuestionnaires("dhi").NextUntil($"{Top}/Answer0");
        patient.Press("SkipTestButton").Sees("skip_test_confirmation_text_questionnaire");
        patient.Sees("skip_test_confirmation_no_questionnaire").DoesNotSee("skip_test_confirmation_text");
        patient.Screenshot("questionnaire-skip-question" + (inSpanish ? "-es" : "-en"));
        patient.Press(SkipTestConfirmation.NoButtonName).Sees($"{Top}/Answer0");
    }
}

using Pravu.ClinicalTests;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>A questionnaire's "Skip" by keys: its question opens with the ring on the answer that keeps her answers.</summary>
public class SkipQuestionKeyboardJourneys
{
    private const string Skip = "SkipTestButton";

    /// <summary>
    /// Her Return on Skip opens its question with the ring on "No", which keeps her answers, and "No" by her Return
    /// gives the ring back to Skip. The question showed no ring on either button until she found Tab.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skip_opens_its_question_with_the_ring_on_the_answer_that_keeps_hers(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").NextUntil($"{Top}/Answer2");
        patient.Press($"{Top}/Answer2");
        patient.TabTo(Skip).PressKey(Key.Enter).Wait(1);
        patient.Screenshot($"questionnaire-skip-question-ring-{(spanish ? "es" : "en")}");
        patient.Sees(SkipTestConfirmation.NoButtonName);
        patient.Screenshot($"questionnaire-skip-question-ring-{(spanish ? "es" : "en")}");
        Assert.True(
            patient.HasFocus(SkipTestConfirmation.NoButtonName),
            $"The question opened with the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
        );

        patient.PressKey(Key.Enter).DoesNotSee("skip_test_confirmation_text").Wait(1.5f);
        Assert.True(patient.HasFocus(Skip), $"After No the ring stood on {KeyFocus.Shown?.Path ?? "nothing"}");
        patient.Sees($"{Top}/Answer2");
    }
}

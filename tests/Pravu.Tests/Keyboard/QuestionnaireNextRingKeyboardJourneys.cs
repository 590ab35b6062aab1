using Pravu.Questionnaires;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// After Next the ring goes nowhere by itself, or to the new page's first answer without pressing it: it came to
/// Previous, which had come with the second page, and her second Return took her back to the page that she had done.
/// </summary>
public class QuestionnaireNextRingKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_Return_after_Next_never_goes_back(bool spanish)
    {
        using var patient = SignIn(spanish, "confidence_scale_balance");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("abc").NextUntil($"{Top}/Answer0").Settle().Wait(1);
        string Page() => patient.TextOf("TestProgressText");
        var first = Page();
        patient.TabTo($"{Top}/Answer0").PressSpace().TabTo($"{Bottom}/Answer0").PressSpace();
        patient.KeyPress(Next);
        patient.WaitUntil(() => Page() != first && patient.CanSee($"{Top}/Answer0"), 10, "the second page");
        var second = Page();
        patient.Wait(1.5f);
        var ringed = KeyFocus.Shown?.Path ?? "nothing";
        patient.Screenshot("questionnaire-ring-after-next" + (spanish ? "-es" : ""));

        // A stray Return, and another once the ring that it showed has been seen.
        patient.PressKey(Key.Enter).Wait(1);
        var shown = KeyFocus.Shown?.Path ?? "nothing";
        patient.PressKey(Key.Enter).Wait(2);
        Assert.True(
            Page() == second,
            $"After Next the ring stood on {ringed}, a Return showed it on {shown}, and the next went to {Page()}"
        );
        Assert.False(
            patient.Find<MultipleChoiceQuestionBox>(Top).QuestionInfo is { Answered: true },
            $"After Next the ring stood on {ringed}, and her second Return answered"
        );
        Assert.False(patient.HasFocus(Prev), $"After Next the ring stood on {ringed}, a Return showed it on {shown}");
    }
}

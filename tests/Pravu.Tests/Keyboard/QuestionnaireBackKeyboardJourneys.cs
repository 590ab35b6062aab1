using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>Back on a questionnaire's page by Previous, the ring stands on her answer or the way on, never on Skip.</summary>
public class QuestionnaireBackKeyboardJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Previous_brings_the_ring_to_her_answer_never_to_Skip(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").NextUntil($"{Top}/Answer2");
        patient.Press($"{Top}/Answer2");
        if (patient.CanPress($"{Bottom}/Answer2"))
            patient.Press($"{Bottom}/Answer2");
        patient.Press(Next).Wait(2).Sees(Prev).Press(Prev).Wait(2).Settle();
        patient.Screenshot($"questionnaire-previous-by-keys{(spanish ? "-es" : "")}");
        var ringed = KeyFocus.Shown?.Path ?? "nothing";
        Assert.True(
            patient.HasFocus($"{Top}/Answer2") || patient.HasFocus($"{Bottom}/Answer2") || patient.HasFocus(Next),
            $"Back by Previous the ring is on {ringed}"
        );
    }

    /// <summary>On "Your next steps", whose only way back is Previous, Escape goes back to her results as Previous does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_next_steps_goes_back_to_the_results(bool spanish)
    {
        using var patient = SignIn(spanish, "depression_screen");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("ds").NextUntil($"{Top}/Answer1");
        patient.Press($"{Top}/Answer1").Press($"{Bottom}/Answer0").Press(Next);
        patient.ToTheResults().Press(Next).Sees("action_table_title").Settle();
        patient.Screenshot($"next-steps-by-keys{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Escape).Wait(2);
        patient.DoesNotSee("action_table_title", within: 10).Sees(Results);
    }
}

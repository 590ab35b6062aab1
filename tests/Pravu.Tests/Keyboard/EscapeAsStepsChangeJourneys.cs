using Pravu.Explanation;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Every Rest reads Escape by one rule: pressed just as one step gives way to the next, it was meant for the one that
/// went, and opens no Rest over the next.
/// </summary>
public class EscapeAsStepsChangeJourneys
{
    [Fact]
    public void Escape_as_a_vestibular_step_moves_on_opens_no_rest_over_the_next()
    {
        using var patient = Patient.SignIn("vera").StartVestibularRoutine("Steady eyes");
        patient.PassVestibularWarnings().PlayUntil(() => patient.CanSee("RestRoutineButton")).Settle();
        var first = ExplanationBase.CurrentExplanation;
        patient.KeysOnly = true;
        patient.PlayUntil(() =>
            ExplanationBase.CurrentExplanation is { } now && now != first && patient.CanSee("RestRoutineButton")
        );
        Assert.True(
            patient.CanSee("RestRoutineButton"),
            $"No Rest as the step moves on to {ExplanationBase.CurrentExplanation}"
        );
        patient.PressKey(Key.Escape).Wait(1);
        Assert.False(VestibularRestMenu.IsShowing, "An Escape pressed as the step moved on opened Rest over the next");

        patient.PressKey(Key.Escape).Wait(1);
        Assert.True(VestibularRestMenu.IsShowing, "Escape on the next step did not open Rest");
    }
}

using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The time of a session reported by hand, given by keys alone.</summary>
public class HandReportRingKeyboardJourneys
{
    /// <summary>
    /// Return that takes her time closes the wheels with the ring on the time that she was giving: it went to the tick
    /// of the walk above it, and her next Tab began again from there.
    /// </summary>
    [Theory]
    [InlineData(false, "enter")]
    [InlineData(true, "enter")]
    [InlineData(true, "digits")]
    [InlineData(true, "retick")]
    [InlineData(true, "retick-digits")]
    public void Return_that_takes_her_time_leaves_the_ring_on_the_time(bool spanish, string way)
    {
        using var patient = Patient.SignIn(
            "demo",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.AssignRoutine("exp_exercise_walking_cardio, right_holdtimes=600, usesupport=Cane");
        patient.KeysOnly = true;
        patient.Choose(Patient.TrialRoutine).Wait(1).TabTo("ReportButton").PressKey(Key.Enter).Wait(1);
        if (way.StartsWith("retick"))
            patient.TabTo("ExerciseToggle").PressKey(Key.Space).Wait(0.5f).PressKey(Key.Space).Wait(0.5f);
        patient.TabTo("TIME/ValueBox");
        if (!way.EndsWith("digits"))
            patient.PressKey(Key.Enter).Wait(0.6f);
        foreach (var digit in "01200")
            patient.Type($"{digit}");
        patient.Wait(0.3f).PressKey(Key.Enter).Wait(1).Settle();
        patient.Screenshot($"hand-report-time-taken-ring-{way}" + (spanish ? "-es" : ""));
        Assert.True(patient.HasFocus("TIME/ValueBox"), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
    }
}

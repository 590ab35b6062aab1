using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The time of a session reported by hand, given by keys alone.</summary>
public class HandReportRingKeyboardJourneys
{
    /// <summary>
    /// Return that takes her time closes the wheels with the ring on the time that she was giving, whether Return or
    /// her digits opened them, and after she ticked the walk again: the ring must never go back to the walk's tick.
    /// </summary>
    [Theory]
    [InlineData(false, "enter")]
    [InlineData(true, "enter")]
    [InlineData(true, "digits")]
    [InlineData(true, "retick")]
    [InlineData(true, "retick-digits")]
    [InlineData(true, "ruth")]
    [InlineData(true, "ruth-retick")]
    public void Return_that_takes_her_time_leaves_the_ring_on_the_time(bool spanish, string way)
    {
        var ruth = way.StartsWith("ruth");
        using var patient = Patient.SignIn(
            ruth ? "ruth" : "demo",
            p =>
            {
                if (!spanish)
                    return;
                p.Portal.EditProfile(
                    ruth ? "ruth" : "demo",
                    profile =>
                        profile.Flags["enable_language_spanish"] = profile.Flags["language_spanish_default"] = "1"
                );
                p.PreferSpanish();
            }
        );
        if (!ruth)
            patient.AssignRoutine("exp_exercise_walking_cardio, right_holdtimes=600, usesupport=Cane");
        patient.KeysOnly = true;
        patient.Choose(ruth ? "A short walk" : Patient.TrialRoutine).Wait(1).TabTo("ReportButton");
        patient.PressKey(Key.Enter).Wait(1);
        if (way.Contains("retick"))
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

namespace Pravu.Tests;

/// <summary>
/// The asthma plan's question of how she is today, by keys alone: its answers are one stop of Tab, whose arrows
/// choose as they go, so that Tab after Down goes on to Next and never to the red answer below.
/// </summary>
public class AsthmaFeelingKeyboardJourneys
{
    private static readonly string[] s_answers = ["a_sym_1a", "a_sym_1b", "a_sym_1c", "a_sym_1d"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Her_answer_is_one_stop_chosen_by_the_arrows_and_ringed_again_after_Back(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenSurvey().Sees("asthma_action_plan_page4_question").Settle().Wait(1);
        var stops = patient.TabStops();
        Assert.True(stops.Count(s_answers.Contains) == 1, $"Tab stops at: {string.Join(", ", stops)}");

        patient.TabTo(s_answers[0]).PressKey(Key.Down).PressKey(Key.Tab);
        Assert.False(s_answers.Any(patient.HasFocus), $"Tab after Down went to {KeyFocus.Shown?.Path}");
        Assert.Equal(["a_sym_1b", "NextButton"], patient.TabStops().Where(stop => stop != "CancelButton"));
        patient.TabTo("NextButton").Screenshot("focus-asthma-feeling" + (spanish ? "-es" : ""));
        patient.PressKey(Key.Enter).Sees("400 L/min").Wait(1);

        patient.TabTo("BackButton").PressKey(Key.Enter).Sees("asthma_action_plan_page4_question").Settle().Wait(1);
        Assert.True(patient.HasFocus(s_answers[1]), $"Back rings {KeyFocus.Shown?.Path}");
        patient.Screenshot("focus-asthma-feeling-after-back" + (spanish ? "-es" : ""));
    }
}

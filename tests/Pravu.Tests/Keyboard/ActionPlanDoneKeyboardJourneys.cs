namespace Pravu.Tests;

/// <summary>Back on her tasks from the action plan by keys alone, the ring stands on the task she opened.</summary>
public class ActionPlanDoneKeyboardJourneys
{
    /// <summary>
    /// The survey's answers, each of which her Tabs went through, and the plan's pages, that close over the same screen,
    /// never take from the menu where she was: its Done leaves the ring on her tasks, where her Return goes on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Done_on_the_asthma_plan_leaves_the_ring_on_her_tasks(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenSurvey().Press("a_sym_1d").Press("a_sym_1a").Press("NextButton");
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "390").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_green").Press("NextButton").WaitForTasks().Wait(2).Settle();
        patient.Screenshot($"focus-back-from-action-plan{(spanish ? "-es" : "")}");
        Assert.True(
            KeyFocus.Shown is { } ringed && KeyFocus.IsReached(ringed),
            $"Back on her tasks the ring is on {KeyFocus.Shown?.Path ?? "nothing"}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
    }
}

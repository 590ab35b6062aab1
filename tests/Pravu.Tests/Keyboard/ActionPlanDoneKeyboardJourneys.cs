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

    /// <summary>
    /// Done on the plan's result, opened from the diary's "Your action plan", leaves the ring on "Answer today's
    /// questions", which she came from: it showed no ring until her Tab.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Done_on_the_asthma_plan_from_the_diary_rings_Answer_todays_questions(bool spanish)
    {
        using var patient = ActionPlanRoad.SignIn(copd: false, asthma: true, spanish: spanish);
        patient.KeysOnly = true;
        patient.OpenDiary().Press("ButtonCOPDActionPlan").Sees("hp_copd_plan_main_heading").Press("ButtonSurvey");
        patient.Press("a_sym_1d").Press("a_sym_1a").Press("NextButton");
        patient.Type("PeakFlow_TodaysBest_TextInput/InputField", "390").Press("NextButton").AwaitTheDay();
        patient.Sees("copd_action_plan_page_result_green").Press("NextButton").Sees("hp_copd_plan_main_heading");
        patient.Wait(2).Settle();
        patient.Screenshot($"focus-back-on-your-action-plan{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("ButtonSurvey") && KeyFocus.IsReached(KeyFocus.Shown!),
            $"Back on her action plan the ring is on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }
}

using Pravu.ClinicalTests;
using Pravu.Explanation;
using Pravu.Play;
using static Pravu.Tests.TrialTests;

namespace Pravu.Tests;

public class TestSeriesJourneys
{
    private const string Next = "RoutineNextButton";

    [Fact]
    public void The_questionnaire_comes_first_then_the_safety_prompt_the_tutorials_and_the_physical_tests()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Stand", "Walk", "Quiz");
        var series = ActivityRoutine_Phase.Instance!;
        Assert.Equal([Quiz, Stand, Walk], series.TestActivities.Select(test => test.InternalName));

        patient.Sees("How are you today?", within: 30).Screenshot("series_quiz").Press(Next);
        patient.Sees("skip_safety_instructions", within: 30).Screenshot("series_safety").Press(Next);
        patient.Press("Yes, show them", within: 30);

        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
        patient.Sees("Stand, and press Next.", within: 30).Press(Next);

        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("PlusOneButton").Press(Next);
        patient.Sees("Walk, and press Next.", within: 30).Press(Next);

        patient.Sees("TestResultsScreen", within: 30).Screenshot("series_results").Press(Next);
        patient.ArrivesIn("MainMenu", within: 60);

        string[] names = [Quiz, Stand, Walk];
        patient.WaitUntil(() => names.Sum(name => patient.Portal.Records(name).Count) == 3);
        var records = names.SelectMany(name => patient.Portal.Records(name)).ToList();
        Assert.Single(records.Select(record => record.Attribute("routine")).Distinct());
        Assert.Equal(Walk, ActivityTaskTracker.Instance.PreviousActivity);
    }

    // A tutorial's controls come before its words, and Next only goes on from a line that is up.
    private static bool TextIsUp() => Hud.Get<ExplanationText>("MainExplanationText").IsVisible;
}

using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class LeavingTestsJourneys
{
    [Fact]
    public void Exit_tests_goes_to_the_main_menu_and_keeps_nothing_of_the_test_that_was_playing()
    {
        using var patient = Patient.SignIn();
        var tracker = ActivityTaskTracker.Instance;
        tracker.CheckedTests.Add(new ActivityInfo { ActivityClassName = "ExplanationTest_mFFABQ" });
        tracker.CheckedLessons.Add(new ActivityInfo { ActivityClassName = "Lesson_Breathing" });
        tracker.PlayNextSetOfActivities();

        patient.Press("QuitTestsButton", within: 30).Screenshot("exit_tests_question");
        patient.Press("quit_prompt_main_menu_button_text").WaitUntil(() => Scenes.ActiveName == MainMenu.SceneName, 30);

        Assert.Empty(tracker.CheckedTests);
        Assert.Empty(tracker.CheckedLessons);
        Assert.Empty(patient.Portal.Records("exp_test_mffabq"));
    }

    [Fact]
    public void Exit_tests_is_there_from_the_safety_prompt_on_and_Back_stays_in_the_series()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Stand", "Walk", "Quiz");

        patient.Press("QuitTestsButton", within: 30).Sees("quit_prompt_warning_text");
        patient.Press("quit_prompt_back_button_text").DoesNotSee("quit_prompt_upper_text");
        Assert.Equal(ActivityRoutine.SceneName, Scenes.ActiveName);

        patient.Press("QuitTestsButton").Press("quit_prompt_main_menu_button_text").ArrivesIn(MainMenu.SceneName, 30);
        Assert.Empty(ActivityTaskTracker.Instance.CheckedTests);
        Assert.Empty(patient.Portal.Records(TrialTests.Quiz));
        Assert.Empty(patient.Portal.Records(TrialTests.Stand));
    }
}

/*
 * Plays patients who leave a series of tests through QuitTestsButton, or reach its end by Next,
 * and checks what they see on the way and what remains afterwards. Leaving midway must empty the
 * tracker's checked lists and send no record to the portal, while leaving after the last test must
 * keep its record. The tracker, the scenes and the settings of TrialTest are reached through
 * static members, so each test sets up what it relies on before it starts playing.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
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
        // A lesson is checked as well, so that leaving has to empty both lists and not just that
        // of the tests.
        tracker.CheckedLessons.Add(new ActivityInfo { ActivityClassName = "Lesson_Breathing" });
        tracker.PlayNextSetOfActivities();

        patient.Press("QuitTestsButton", within: 30).Screenshot("exit_tests_question");
        patient.Press("quit_prompt_main_menu_button_text").WaitUntil(() => Scenes.ActiveName == MainMenu.SceneName, 30);

        Assert.Empty(tracker.CheckedTests);
        Assert.Empty(tracker.CheckedLessons);
        Assert.Empty(patient.Portal.Records("exp_test_mffabq"));
    }

    [Fact]
    public void The_question_of_leaving_stands_over_the_banner_that_announces_the_questionnaire()
    {
        using var patient = QuestionnaireRoad.SignIn("dizziness_handicap_inventory").StartQuestionnaires("dhi");
        patient.WaitUntil(() => IntroBanner.IsShowing, 30).Press("QuitTestsButton");

        // While the banner is still up, she sees the whole question and can answer it.
        patient.Sees("quit_prompt_upper_text_questionnaire").Screenshot("exit_over_the_banner");
        // Asked again after the question has been seen: had the banner gone by then, the test
        // would prove nothing about which of the two stands on top.
        Assert.True(IntroBanner.IsShowing);
        Assert.True(patient.CanPress("quit_prompt_back_button_text_questionnaire"));
        patient.Press("quit_prompt_back_button_text_questionnaire").DoesNotSee("quit_prompt_upper_text_questionnaire");
    }

    [Fact]
    public void Exit_tests_is_there_from_the_safety_prompt_on_and_Back_stays_in_the_series()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Stand", "Walk", "Quiz");

        patient.Press("QuitTestsButton", within: 30).Sees("quit_prompt_warning_text");
        patient.Press("quit_prompt_back_button_text").DoesNotSee("quit_prompt_upper_text");
        // Back only closes the question; the same scene plays on, and the button can be pressed a
        // second time.
        Assert.Equal(ActivityRoutine.SceneName, Scenes.ActiveName);

        patient.Press("QuitTestsButton").Press("quit_prompt_main_menu_button_text").ArrivesIn(MainMenu.SceneName, 30);
        Assert.Empty(ActivityTaskTracker.Instance.CheckedTests);
        Assert.Empty(patient.Portal.Records(TrialTests.Quiz));
        Assert.Empty(patient.Portal.Records(TrialTests.Stand));
    }

    [Fact]
    public void After_the_last_test_Exit_tests_says_that_everything_is_saved_and_keeps_it()
    {
        // The result screen and the score are laid down before the quiz is played, since they
        // decide which screens follow it.
        TrialTest.QuizResult = TestResultsScreen.BalanceConfidence;
        TrialTest.Scores[TrialTests.Quiz] = 50;
        using var patient = TrialTests.SignIn();
        patient.StartTests("Quiz").Sees("How are you today?", within: 30).Press("RoutineNextButton");
        patient.Sees("TestResultsScreen", within: 30).Press("RoutineNextButton");
        patient.Sees("ActionTableScreen", within: 10).Press("RoutineNextButton");

        patient.Sees("contact_care_provider", within: 30).Press("QuitTestsButton", within: 30);
        // With nothing left to lose, the question has another text, no warning, and a Back button
        // with a key of its own.
        patient.Sees("quit_prompt_all_saved_text").DoesNotSee("quit_prompt_warning_text");
        patient.DoesNotSee("quit_prompt_lower_text").Screenshot("exit_tests_after_the_tests");
        patient.Press("global_button_text_back").DoesNotSee("quit_prompt_upper_text").Sees("contact_care_provider");

        patient.Press("QuitTestsButton").Press("quit_prompt_main_menu_button_text").ArrivesIn(MainMenu.SceneName, 30);
        // Waited for and not asserted at once, as the record may reach the portal after the menu
        // has come up.
        patient.WaitUntil(() => patient.Portal.Records(TrialTests.Quiz).Count == 1);
    }

    // Whatever comes last (the word about the care team, the report, or the action table), her last Next brings the
    // menu's waiting look at once: the room emptied, faded and stood plain for three seconds and more before.
    [Theory]
    [InlineData(50, false)]
    [InlineData(95, true)]
    [InlineData(95, false)]
    public void From_her_last_Next_the_waiting_look_stands_until_the_menu_is_there(int score, bool report)
    {
        TrialTest.QuizResult = TestResultsScreen.BalanceConfidence;
        TrialTest.Scores[TrialTests.Quiz] = score;
        // The report flag goes into the profile before sign-in, so the row's choice holds for the
        // whole series.
        using var patient = TrialTests.SignIn(patient =>
            patient.Portal.EditProfile("demo", profile => profile.Flags["enable_test_pdf"] = report ? "1" : "0")
        );
        patient.StartTests("Quiz").Sees("How are you today?", within: 30).Press("RoutineNextButton");
        patient.Sees("TestResultsScreen", within: 30);

        // Here frame counts all frames run, lastPress is the frame of the latest Next (0 until
        // there is one), and waited counts the bare frames since that press.
        var (frame, lastPress, waited) = (0, 0, 0);
        var run = patient.RunFrame;
        // Wraps the patient's own frame step, so that frames run inside Press are counted along
        // with those of the loop below.
        patient.RunFrame = () =>
        {
            run();
            frame++;
            // Frames before the first Next, or once the menu scene is active, do not count.
            if (lastPress > 0 && Scenes.ActiveName == ActivityRoutine.SceneName && !CardOrWaitingLook())
                waited++;
        };
        // The limit of 3000 frames ends a run that never reaches the menu; the scene check after
        // the loop then fails.
        while (Scenes.ActiveName != MainMenu.SceneName && frame < 3000)
        {
            // Nobody knows beforehand which Next is the last, so each press starts the count
            // afresh: 40 bare frames after an earlier Next are dropped, and only those after the
            // final one remain. Both values are set before Press, because the press runs frames
            // itself.
            if (patient.CanPress("RoutineNextButton"))
            {
                (lastPress, waited) = (frame, 0);
                patient.Press("RoutineNextButton");
            }
            patient.Step();
        }

        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        // The press itself takes a few frames, in which the table or the card may go.
        Assert.InRange(waited, 0, 5);
    }

    /// <summary>
    /// True while the loading screen shows or the explanation card is still faintly visible.
    /// Without a card the alpha is null, the comparison is false, and the loading screen alone
    /// decides.
    /// </summary>
    private static bool CardOrWaitingLook() =>
        DefaultLoadingScreen.Instance.Showing || ExplanationText.Instance?.Get<CanvasGroup>()?.Alpha > 0.01f;
}

/*
 * Plays whole series of tests as a signed-in patient, from ticking them to the return to the main
 * menu, and checks their order, the results listed and the records that reach the server. A full
 * series goes through the questionnaires, a safety prompt, a choice between physical tests and
 * results, the tutorials, the physical tests, the results screen and the action table. The short
 * trial tests Quiz, Stand and Walk stand in for long ones in many journeys. What they give is set
 * through static members of TrialTest, which must happen before the series plays. Records are
 * waited for, since they may arrive after the menu does.
 */
using Pravu.ClinicalTests;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Questionnaires;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.TrialTests;

namespace Pravu.Tests;

public class TestSeriesJourneys
{
    private const string Next = "RoutineNextButton";

    /// <summary>
    /// The full road with nothing skipped; the other journeys leave out or change parts of it.
    /// </summary>
    [Fact]
    public void The_questionnaire_comes_first_then_the_safety_prompt_the_tutorials_and_the_physical_tests()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Stand", "Walk", "Quiz");
        var series = ActivityRoutine_Phase.Instance!;
        // They were ticked as Stand, Walk, Quiz. The questionnaire moves to the front and the two
        // physical tests follow.
        Assert.Equal([Quiz, Stand, Walk], series.TestActivities.Select(test => test.InternalName));

        patient.Sees("How are you today?", within: 30).Screenshot("series_quiz").Press(Next);
        patient.Sees("skip_safety_instructions", within: 30).Screenshot("series_safety");
        // Without Skip and Options beside it, the way out stands in the corner, where a routine has Rest.
        Assert.Equal(-30, Hud.Get<ButtonPanel>("QuitTestsButton").Object.AnchoredPosition.X);
        // Next leaves the safety prompt, and the right button then goes on to the physical tests.
        // The left one leads to the results, as the journey of the patient at risk shows.
        patient.Press(Next).Press("Button_Right", within: 30);

        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        // The button is found by its label, which changes from start to stop once the clock runs,
        // so pressing stop also proves that it started.
        patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
        patient.Sees("Stand, and press Next.", within: 30).Press(Next);

        // This tutorial waits until Walk is next, as the one for Go and Stop came just before
        // Stand.
        patient.Sees("plus_one_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("PlusOneButton").Press(Next);
        patient.Sees("Walk, and press Next.", within: 30).Press(Next);

        patient.Sees("TestResultsScreen", within: 30).Screenshot("series_results").Press(Next);
        patient.Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        string[] names = [Quiz, Stand, Walk];
        // The menu can be up before the server has all the records, so the check waits for one
        // from each of the three tests.
        patient.WaitUntil(() => names.Sum(name => patient.Portal.Records(name).Count) == 3);
        var records = names.SelectMany(name => patient.Portal.Records(name)).ToList();
        // One distinct routine value means that the three records belong to the same series.
        Assert.Single(records.Select(record => record.Attribute("routine")).Distinct());
        // Walk was played last, and the last test is the one remembered.
        Assert.Equal(Walk, ActivityTaskTracker.Instance.PreviousActivity);
    }

    [Fact]
    public void The_questionnaires_come_first_even_when_skipped_and_each_writes_its_record_and_rows()
    {
        // The tokens are added to the profile on the server so that the two questionnaires can be
        // ticked.
        using var patient = TrialTests.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile => profile.Tokens.AddRange(["confidence_scale_balance", "dizziness_handicap_inventory"])
            )
        );
        patient.StartTests(Texts.Get("test_select_name_abc"), "Stand", Texts.Get("test_select_name_dhi"));
        // Ticked as ABC, Stand, DHI but played as DHI, ABC, Stand: the place in the series does
        // not come from the order of ticking.
        string[] order = ["exp_test_dizziness_handicap_inventory", "exp_test_confidence_scale_balance", Stand];
        Assert.Equal(order, ActivityRoutine_Phase.Instance!.TestActivities.Select(test => test.InternalName));

        // Each of the two questionnaires is skipped at its first question, and the skip has to be
        // confirmed.
        foreach (var _ in order[..2])
            patient.NextUntil(QuestionnaireRoad.Top).Press("SkipTestButton").Press("SkipTestYesButton");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        patient.Press("Button_Right", within: 30);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
        patient.Sees("Stand, and press Next.", within: 30).Press(Next);

        patient.Sees("TestResultsScreen", within: 30).Screenshot("series_questionnaires_skipped");
        // Three tests give four rows, because the dizziness questionnaire adds both a DHI_Result
        // and a BPPV_Result. Both are marked as skipped along with it.
        Assert.Equal(
            [("DHI_Result", true), ("BPPV_Result", true), ("ABC_Result", true), ("Trial_Result", false)],
            TestResultsScreen.Instance.TestResults.Select(result => (result.GetType().Name, result.Skipped))
        );
        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);

        // The questionnaires' records go by the internal names above without "exp_test_", while
        // Stand keeps one name in both places. A questionnaire skipped this way still writes its
        // record, unlike the physical tests passed over for the results.
        string[] records = ["dizziness_handicap_inventory", "confidence_scale_balance", Stand];
        patient.WaitUntil(() => records.All(name => patient.Portal.Records(name).Count == 1));
        Assert.Single(records.Select(name => patient.Portal.Records(name)[0].Attribute("routine")).Distinct());
    }

    // It came back for every series of tests, though she had learned the buttons in the first.
    [Fact]
    public void The_practice_of_Go_and_Stop_comes_before_her_first_timed_test_only_across_series_and_sign_ins()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Stand");
        patient.Sees("skip_safety_instructions", within: 30).Press(Next).Press("Button_Right", within: 30);
        patient.Sees("stop_go_button_tutorial", within: 30).WaitUntil(TextIsUp);
        patient.Press("start_stop_button_text_start").Wait(2).Press("start_stop_button_text_stop").Press(Next);
        // The first series has to be finished, so that the practice counts as done before the next
        // one starts.
        PlayTheStandToTheMenu(patient);

        // The second series runs within the same sign-in, the third after signing out and in
        // again.
        patient.BackToTheTasks().StartTests("Stand");
        WithoutThePractice(patient);
        PlayTheStandToTheMenu(patient);

        patient.SignOut().SignInAgain();
        patient.StartTests("Stand");
        // What the app knew of her went at sign-out: the mark came back from the server.
        WithoutThePractice(patient);

        // Goes through the safety prompt and the choice, which come in each series, and expects
        // Stand right after them. The flag is checked as well as the screen, since a tutorial that
        // came and went between two looks would not be seen.
        static void WithoutThePractice(Patient patient)
        {
            patient.Sees("skip_safety_instructions", within: 30).Press(Next).Press("Button_Right", within: 30);
            patient.Sees("Stand, and press Next.", within: 30).DoesNotSee("stop_go_button_tutorial");
            Assert.False(ActivityRoutine_Phase.Instance!.StopGoTutorialTriggered);
        }
    }

    /// <summary>
    /// Starts where Stand's own line is due, with any practice already done, and ends in the main
    /// menu, from where another series can be started or the patient signed out.
    /// </summary>
    private static void PlayTheStandToTheMenu(Patient patient)
    {
        patient.Sees("Stand, and press Next.", within: 30).Press(Next);
        patient.Sees("TestResultsScreen", within: 30).Press(Next);
        patient.Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);
    }

    [Fact]
    public void When_every_test_was_skipped_the_action_table_says_so_and_Next_leads_on()
    {
        using var patient = TrialTests.SignIn(prepare: patient =>
            patient.Portal.EditProfile(
                "demo",
                profile => profile.Tokens.AddRange(["confidence_scale_balance", "dizziness_handicap_inventory"])
            )
        );
        patient.StartTests(Texts.Get("test_select_name_abc"), Texts.Get("test_select_name_dhi"));
        // Once for each questionnaire ticked. With no physical test in the series, the results
        // follow directly, without the safety prompt or the choice.
        foreach (var _ in Enumerable.Range(0, 2))
            patient.NextUntil(QuestionnaireRoad.Top).Press("SkipTestButton").Press("SkipTestYesButton");

        patient.Sees("TestResultsScreen", within: 30).Press(Next);
        patient.Sees("action_table_all_skipped_suggestion_questionnaires", within: 10).Screenshot("series_all_skipped");
        patient.Press(Next).ArrivesIn("MainMenu", within: 60);
    }

    // willow's clinic gives its number in its branding; demo's has none, so she is told where to find it.
    [Theory]
    [InlineData("demo", "contact_care_provider_reach_unknown", "")]
    [InlineData("willow", "contact_care_provider_reach", "(555)\u00A0010-2277")]
    public void A_patient_at_risk_can_go_to_her_results_and_the_physical_tests_are_written_as_skipped(
        string username,
        string reach,
        string phone
    )
    {
        // Set before the series plays: Quiz now reports a balance confidence of 50, the result on
        // which this patient is treated as at risk.
        TrialTest.QuizResult = TestResultsScreen.BalanceConfidence;
        TrialTest.Scores[Quiz] = 50;
        using var patient = TrialTests.SignIn(username: username);
        patient.StartTests("Stand", "Walk", "Quiz");

        patient.Sees("How are you today?", within: 30).Press(Next);
        patient.Sees("skip_safety_instructions", within: 30).Press(Next);
        // Kept now because the flags on it are read at the very end, when the patient is already
        // back in the menu.
        var series = ActivityRoutine_Phase.Instance!;
        patient.Sees("Button_Left", within: 30).Screenshot("series_high_risk_" + username).Press("Button_Left");

        patient.Sees("TestResultsScreen", within: 30).Screenshot("series_skipped_results_" + username);
        var results = TestResultsScreen.Instance.TestResults;
        // The answered questionnaire keeps its real result. The two physical tests leave a single
        // skipped row between them.
        Assert.Equal(
            [(TestResultsScreen.BalanceConfidence, false), ("test_timed_up_and_go", true)],
            results.Select(result => (result.Name, result.Skipped))
        );
        // Going to the results must also clear the ticks, so that the tests passed over do not
        // stay chosen.
        Assert.Empty(ActivityTaskTracker.Instance.CheckedTests);

        patient
            .Press(Next)
            .Sees("ActionTableScreen", within: 10)
            .Screenshot("series_action_table_" + username)
            .Press(Next);
        patient.Sees("contact_care_provider", within: 30).Screenshot("series_contact_care_" + username);
        // The number goes in where the text has {0}; a text without that mark stays as it is. The
        // number is written with a no-break space, and an ordinary space would not match.
        var howToReach = Texts.Get(reach).Replace("{0}", phone);
        Assert.EndsWith(howToReach, Hud.Get<ExplanationText>("MainExplanationText").TextField.Text);
        // Two pages are left before the menu, and each takes its own Next.
        patient.Press(Next);
        patient.Press(Next, within: 30).ArrivesIn("MainMenu", within: 60);

        // The questionnaire's record is waited for first, so that the empty lists below are read
        // after the series has reported and not merely too early.
        patient.WaitUntil(() => patient.Portal.Records(Quiz).Count == 1);
        Assert.Empty(patient.Portal.Records(Stand));
        Assert.Empty(patient.Portal.Records(Walk));
        // With the physical tests passed over, neither tutorial may have been started.
        Assert.False(series.PlusOneTutorialTriggered || series.StopGoTutorialTriggered);
    }

    /// <summary>
    /// Uses the real balance questionnaire and walking test, picked by hand on the tests page,
    /// because the walk gives several rows where a trial test would not show this.
    /// </summary>
    [Fact]
    public void A_ten_metre_walk_passed_for_the_results_keeps_its_three_rows_marked_skipped()
    {
        using var patient = QuestionnaireRoad.SignIn("confidence_scale_balance", "exp_test_10mwt");
        // Help may lie over a page when it opens, so it is closed before the next press.
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["abc", "10mwt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("Plox_StartScreenWarning/ConfirmButton", within: 10).ArrivesIn(ActivityRoutine.SceneName, 30);
        // The questionnaire is answered to its end, so its row is not marked as skipped, and the
        // left button then passes over the walk.
        patient.NextUntil("QuestionBoxTop/Answer0").AnswerPages(8, 0);
        patient.NextUntil("ButtonPanel_LeftRight/Button_Left").Press("ButtonPanel_LeftRight/Button_Left");

        patient
            .Sees("TestResultsScreen", within: 30)
            .Sees("test_10mwt_fast_result_label")
            .Screenshot("series_walk_skipped");
        // One walking test stands for three rows: comfortable, comfortable with a second task, and
        // fast. All three must be listed though the walk never began.
        Assert.Equal(
            [
                (TestResultsScreen.BalanceConfidence, false),
                ("test_10mwt_comfortable", true),
                ("test_10mwt_comfortable_dual_task", true),
                ("test_10mwt_fast", true),
            ],
            TestResultsScreen.Instance.TestResults.Select(result => (result.Name, result.Skipped))
        );
        // Only the questionnaire was carried out, so only it may write a record; waiting for that
        // record gives the check for the walk its meaning.
        patient.WaitUntil(() => patient.Portal.Records("confidence_scale_balance").Count == 1);
        Assert.Empty(patient.Portal.Records("exp_test_10mwt"));
    }

    // The first test was made ready only once the room had faded in, and the room then stood bare, a few seconds in
    // the window under load: its first card now comes in with the room.
    [Fact]
    public void The_first_card_of_a_series_fades_in_with_the_room()
    {
        using var patient = Patient.SignIn("tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var name in (string[])["sittostand", "10mwt"])
            patient.Press(Texts.Get("test_select_name_" + name) + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Press("Plox_StartScreenWarning/ConfirmButton", within: 10);

        // Counts the frames in which the room stands bare, and keeps the patient's own frame step
        // so that it can be wrapped and later put back.
        var (bare, run) = (0, patient.RunFrame);
        // Each frame runs first and is judged afterwards, by the state it left. The wrapper must
        // call the kept step: calling patient.RunFrame here would call itself without end.
        patient.RunFrame = () =>
        {
            run();
            // The room counts as uncovered once its scene object exists and the loading screen no
            // longer shows.
            var uncovered = Scenes.Find<ActivityRoutine>() is not null && !DefaultLoadingScreen.Instance.Showing;
            // Comparing with true covers the missing text as well: a null Instance makes the frame
            // bare, just as a hidden text does.
            bare += uncovered && ExplanationText.Instance?.IsCurrentlyShowing != true ? 1 : 0;
        };
        // The extra half second keeps the count going a little past the moment the card is seen.
        patient.Sees("skip_safety_instructions", within: 30).Wait(0.5f).Screenshot("series_first_card");
        patient.RunFrame = run;

        // Up to two bare frames are accepted, so the card may come in very slightly after the
        // room.
        Assert.InRange(bare, 0, 2);
    }

    /// <summary>
    /// The menu must follow the questionnaire with no further press, yet the test still counts as
    /// the previous activity.
    /// </summary>
    [Fact]
    public void A_series_without_results_ends_without_a_table()
    {
        TrialTest.QuizResult = "";
        using var patient = TrialTests.SignIn();
        patient.StartTests("Quiz").Sees("How are you today?", within: 30).Press(Next);

        patient.ArrivesIn("MainMenu", within: 60).DoesNotSee("TestResultsScreen");
        Assert.Equal(Quiz, ActivityTaskTracker.Instance.PreviousActivity);
    }

    [Fact]
    public void A_ticked_test_that_has_no_place_in_the_order_is_left_out_and_the_others_play()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Extra", "Quiz");
        // Extra is dropped when the series is put together, before anything plays, and the log
        // names it.
        Assert.Equal([Quiz], ActivityRoutine_Phase.Instance!.TestActivities.Select(test => test.InternalName));
        Assert.Contains(Sandbox.Current.Log, line => line.Contains("ExplanationTest_TrialExtra has no place"));

        patient.Sees("How are you today?", within: 30).Press(Next);
        // One Next on the results is enough to reach the menu here, with no action table in
        // between.
        patient.Sees("TestResultsScreen", within: 30).Press(Next).ArrivesIn("MainMenu", within: 60);
    }

    /// <summary>
    /// With its only test left out, the series has nothing to play, so the patient returns to the
    /// menu without a press and nothing is remembered as her last activity.
    /// </summary>
    [Fact]
    public void A_series_of_which_nothing_can_be_placed_goes_back_to_the_menu_and_records_no_activity()
    {
        using var patient = TrialTests.SignIn();
        patient.StartTests("Extra").ArrivesIn("MainMenu", within: 60);
        Assert.Equal("", ActivityTaskTracker.Instance.PreviousActivity);
    }

    [Fact]
    public void A_result_shows_its_history_and_the_table_comes_back_when_the_history_cannot_be_had()
    {
        // Quiz is made to add a result of the balance questionnaire, the same one the two older
        // scores are reported for, so that its row has a history to draw.
        TrialTest.QuizAdds = () => new ABC_Result(false, 85);

        // The graph's legend is too small for the balance questionnaire's band texts yet.
        Sandbox.Allow("Legend/BadHealth/Text");
        using var patient = TrialTests.SignIn();
        // The clock moves before each report: 60 is dated three days on and 72 six days on, and
        // the series follows the second. The graph thus gets two scores on separate days.
        foreach (var score in (int[])[60, 72])
        {
            Sandbox.Current.Clock.Skip(TimeSpan.FromDays(3));
            KyvData.Instance.ReportData(
                Clock.Now,
                Clock.Now,
                KyvData.TestsCategory,
                false,
                "confidence_scale_balance",
                "abc",
                null,
                null,
                null,
                new DataParamGroup().AddInt("outcome_score", score)
            );
        }
        // A moment is left for the reports before the series begins.
        patient.Wait(1).StartTests("Quiz").Sees("How are you today?", within: 30).Press(Next);

        patient.Sees("TestResultsScreen", within: 30).Press("GraphButton");
        // Next must be out of reach while the graph is open, and come back with the table.
        patient.Sees("TestResultsGraph", within: 10).Screenshot("series_graph").DoesNotSee(Next);
        patient.Press("TestResultsGraph/BackButton").Sees("TestResultsScreen").Sees(Next);

        // Only the request for the history is made to fail. The table must return with a message
        // and a Next that works, so that the patient is not stuck.
        patient.Network.Break(Fault.ServerError, "data_get");
        patient.Press("GraphButton").Sees("test_results_history_failed", within: 10).Sees(Next);
        patient.Screenshot("series_graph_failed");
        // The network is mended before the journey goes on, since the rest of it needs the server
        // again.
        patient.Network.Heal();

        patient.Press(Next).Sees("ActionTableScreen", within: 10).Press(Next).ArrivesIn("MainMenu", within: 60);
    }

    [Fact]
    public void The_sequencer_of_test_scripts_always_offers_the_report_and_records_no_activity()
    {
        using var patient = TrialTests.SignIn();
        // The scripts are named before the scene is loaded, since the sequencer takes its tests
        // from this list and not from ticks on a page. Extra can be listed here, though it has no
        // place in an ordinary series.
        TestLoader.SpecifiedExplanationNames = ["ExplanationTest_TrialQuiz", "ExplanationTest_TrialExtra"];
        Scenes.Load(ActivityRoutine.SequencerSceneName);
        patient.WaitUntil(() => ActivityRoutine_Phase.Instance is erph_Explanations);
        // The wait also accepts a derived type, while this asks for exactly this one.
        Assert.IsType<erph_Explanations>(ActivityRoutine_Phase.Instance);

        patient.Sees("How are you today?", within: 30).Press(Next);
        patient.Sees("TestResultsScreen", within: 30).Press(Next);
        // The share button follows the results where the other journeys come to the action table.
        // It is offered although the patient has no access to the PDF, as the next line checks.
        patient.Sees("ShareButton", within: 30).Screenshot("sequencer_report");
        Assert.False(Pravu.Accounts.ServerRoutine.Instance.HasTestPDFAccess);
        Assert.Equal("", ActivityTaskTracker.Instance.PreviousActivity);
    }

    // A tutorial's controls come before its words, and Next only goes on from a line that is up.
    private static bool TextIsUp() => Hud.Get<ExplanationText>("MainExplanationText").IsVisible;
}

using Pravu.ClinicalTests;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>On every screen she comes to by the keyboard, the ring stands where her next key will go.</summary>
public class ArrivalKeyboardJourneys
{
    private static string Suffix(bool spanish) => spanish ? "-es" : "";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_tip_that_greets_her_the_ring_stands_on_her_first_task(bool spanish)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.Wait(1).Screenshot("focus-after-first-tip" + Suffix(spanish));
        var first = TaskStops.First();
        Assert.True(first is not null && KeyFocus.Shown == first, $"The ring stands on {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// A test's first page, as "Staying safe" before a walk or the introduction of a questionnaire, shows the ring on
    /// Next as soon as it can be pressed, and again once she has gone back from the question whether she leaves.
    /// </summary>
    [Theory]
    [InlineData(false, "timed_up_and_go", "tug", "skip_safety_instructions")]
    [InlineData(true, "timed_up_and_go", "tug", "skip_safety_instructions")]
    [InlineData(false, "exp_test_mffabq", "mffabq", "test_mffabq")]
    [InlineData(true, "exp_test_mffabq", "mffabq", "test_mffabq")]
    public void A_tests_first_page_and_its_exit_question_leave_the_ring_on_Next(
        bool spanish,
        string token,
        string test,
        string page
    )
    {
        foreach (var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending"])
            Sandbox.Allow(clip);
        using var patient = SignIn(spanish, token);
        patient.KeysOnly = true;
        patient.StartQuestionnaires(test).Sees(page, within: 30);
        patient.WaitUntil(() => patient.HasFocus(Next), 30, "the ring on Next");
        patient.Screenshot($"focus-first-page-{test}{Suffix(spanish)}");

        patient.PressKey(Key.Escape).Sees("QuitTestsPrompt/BackButton").KeyPress("QuitTestsPrompt/BackButton");
        patient.DoesNotSee("QuitTestsPrompt/BackButton", within: 5).Sees(page);
        Assert.True(patient.HasFocus(Next), $"After the exit question the ring stands on {KeyFocus.Shown?.Path}");
        patient.Screenshot($"focus-after-exit-question-{test}{Suffix(spanish)}");
    }

    /// <summary>
    /// A questionnaire's page shows no ring until her first Tab, which goes to its first answer, never to its greyed
    /// Next: come by itself, the ring took her Return meant for the page before as an answer.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_questionnaire_pages_first_Tab_goes_to_its_first_answer(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").NextUntil($"{Top}/Answer0");
        for (var page = 0; page < 2; page++)
        {
            patient.WaitUntil(() => Test_RoutineUI.Instance.NextWaits, 10, "Next to wait for an answer").Wait(1.5f);
            Assert.True(KeyFocus.Shown is null, $"Page {page + 1} opens with the ring on {KeyFocus.Shown?.Path}");
            patient.PressKey(Key.Tab);
            Assert.True(
                patient.HasFocus($"{Top}/Answer0"),
                $"Page {page + 1} opens with the ring on {KeyFocus.Shown?.Path}"
            );
            patient.Screenshot($"focus-questionnaire-page-{page + 1}{Suffix(spanish)}");
            patient.AnswerPage(2);
        }
    }

    /// <summary>Back at the menu from an activity that she left, the ring stands on the tile that she went by.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_at_the_menu_from_a_test_she_left_the_ring_stands_on_Tests(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").Sees("test_mffabq", within: 30);
        patient.PressKey(Key.Escape).Press("QuitTestsPrompt/MainMenuButton");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().CloseHelp().Wait(1);
        patient.Screenshot("focus-menu-after-leaving-a-test" + Suffix(spanish));
        Assert.True(patient.HasFocus("TestButton"), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
    }

    /// <summary>
    /// Back at the menu from a test, four Returns of her hand 0.3 s apart open the tests that the ring stood on, and no
    /// more: on the page that opens, the ring comes by itself to the first test, and the Returns after the first ticked
    /// it, a moment after the page showed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Returns_hard_on_the_one_that_opened_the_tests_tick_nothing(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").Sees("test_mffabq", within: 30);
        patient.PressKey(Key.Escape).Press("QuitTestsPrompt/MainMenuButton");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().CloseHelp().Wait(1);
        Assert.True(patient.HasFocus("TestButton"), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
        for (var press = 0; press < 4; press++)
        {
            Keyboard.Press(Key.Enter);
            patient.Wait(0.1f);
            Keyboard.Release(Key.Enter);
            patient.Wait(0.2f);
        }
        patient.Wait(2).Sees("TestActivityPage/BackButton");
        patient.Screenshot("focus-tests-after-four-returns" + Suffix(spanish));
        var ticked = Pravu.Menus.TestPage.Instance!.CheckActivityInfoList;
        Assert.True(
            ticked.Count == 0,
            $"The Returns ticked {string.Join(", ", ticked.Select(test => test.ActivityVisibleName))}"
        );
        Assert.False(patient.CanSee("ActivityStartPopup/ConfirmButton"), "The Returns went on to start the tests");
        Assert.True(
            Pravu.Menus.TestPage.Instance.ActivityButtonHolder.CurrentActiveButton is null,
            "The Returns chose a test"
        );
    }

    /// <summary>
    /// Back from a test that she finished, on the tests page that it brings her back to, the ring stands on the test
    /// that she ticked.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_from_a_finished_test_the_ring_stands_on_the_test_she_took(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("mffabq").NextUntil($"{Top}/Answer0");
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).ToTheResults();
        for (var page = 0; page < 8 && Scenes.ActiveName != Core.MainMenu.SceneName; page++)
        {
            patient.Wait(2);
            if (patient.CanPress(Next))
                patient.Press(Next);
        }
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).Sees("TestActivityPage/BackButton").Wait(1);
        patient.Screenshot("focus-tests-page-after-a-test" + Suffix(spanish));
        var test = Texts.Get("test_select_name_mffabq") + " Button/ActivityToggle";
        Assert.True(patient.HasFocus(test), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
    }

    /// <summary>
    /// A Space of her hand as the last page of a questionnaire went, handed on by a slow load to the menu, reaches it
    /// in the frame after the ring has come there by itself, to a task: it shows her the ring and ticks nothing. It
    /// ticked the task that the ring had come to, which she never saw ringed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_handed_on_by_a_slow_load_presses_nothing_where_the_ring_has_just_come(bool spanish)
    {
        using var patient = Patient.SignInByKeys("hana", spanish);
        patient.LoadsSlowly(1.5f).Tick(Texts.Get("test_select_name_abc"));
        patient.Press("ActivitiesMenuPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(ActivityRoutine.SceneName, within: 30).NextUntil($"{Top}/Answer0");
        patient.Press("SkipTestButton").Press(SkipTestConfirmation.YesButtonName).ToTheResults();
        (SceneObject Row, bool? Ticked)? ringed = null;
        patient.EachFrame = () =>
        {
            if (
                ringed is null
                && Scenes.ActiveName == Core.MainMenu.SceneName
                && KeyFocus.Shown is { } shown
                && CanvasGroup.IsDrawnToPressAt(shown)
            )
            {
                ringed = (shown, Ticked(shown));
                Keyboard.Type(" ");
                Keyboard.Press(Key.Space);
                Keyboard.Release(Key.Space);
            }
        };
        for (var page = 0; page < 8 && Scenes.ActiveName != Core.MainMenu.SceneName; page++)
        {
            patient.Wait(2);
            if (patient.CanPress(Next))
                patient.Press(Next);
        }
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().Wait(2);
        patient.EachFrame = null;
        patient.Screenshot("focus-menu-after-a-slow-load" + Suffix(spanish));
        Assert.True(ringed is not null, "The ring never came on the menu");
        var (row, ticked) = ringed.Value;
        Assert.True(Ticked(row) == ticked, $"Her Space pressed {row.Path}");
        Assert.True(KeyFocus.Shown == row, $"The ring stands on {KeyFocus.Shown?.Path}");
    }

    private static bool? Ticked(SceneObject row) => row.Alive()?.FindAll<Toggle>().FirstOrDefault()?.IsOn;

    /// <summary>
    /// "Add to daily tasks" goes once the task is added, and the ring never goes on to Start by itself, where her next
    /// Return began the test: that Return presses nothing, and only shows the ring where her Tab goes on from where
    /// "Add to daily tasks" stood, on Start after it, not at the top of the page, on Back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_adding_a_test_to_her_tasks_Start_waits_for_her_Tab(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_mffabq") + " Button/ActivityToggle").CloseHelp();
        patient.TabTo("DailyTaskButton").PressKey(Key.Enter);
        patient.Sees("activity_detail_activity_added_to_daily_tasks", within: 10).Wait(1);
        patient.Screenshot("focus-after-adding-to-tasks" + Suffix(spanish));
        const string start = "TestActivityPage/StartButton";
        Assert.False(patient.HasFocus(start), "The ring went on to Start by itself");
        // Her first key only takes the message away; the Return after it shows the ring where her Tab would go.
        patient.PressKey(Key.Enter).Wait(1);
        Assert.False(patient.CanSee("activity_detail_activity_added_to_daily_tasks"), "Her key left the message up");
        patient.PressKey(Key.Enter).Wait(2);
        Assert.True(patient.CanPress(start), $"A Return after adding pressed {KeyFocus.Shown?.Path ?? "nothing"}");
        Assert.True(patient.HasFocus(start), $"Her Return after adding showed the ring on {KeyFocus.Shown?.Path}");
        patient.TabTo(start).Screenshot("focus-start-by-her-tab-after-adding" + Suffix(spanish));
    }

    /// <summary>
    /// Once "Added to your daily tasks" has gone by itself, her next Tab goes on from where "Add to daily tasks" stood,
    /// to Start after it: it began again at the top of the page.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    public void After_the_added_message_goes_her_Tab_goes_on_from_where_she_added(
        bool spanish,
        bool byTab,
        bool slowServer
    )
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_mffabq") + " Button/ActivityToggle").CloseHelp();
        patient.TabTo("DailyTaskButton");
        if (slowServer)
            patient.Network.Break(Fault.Hang, RequestNames.SET_DAILY_TASK_DATA);
        patient.PressKey(Key.Enter);
        if (slowServer)
            patient.Wait(1).Network.Heal();
        patient.Sees("activity_detail_activity_added_to_daily_tasks", within: 10);
        if (byTab)
            patient.Wait(1).PressKey(Key.Tab);
        patient.DoesNotSee("activity_detail_activity_added_to_daily_tasks", within: 15).Wait(1);
        patient.PressKey(Key.Tab).Wait(0.6f);
        patient.Screenshot("focus-tab-after-added-message" + Suffix(spanish));
        Assert.True(
            patient.HasFocus("TestActivityPage/StartButton"),
            $"Her Tab after the message went to {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>
    /// Start that her Return rang after adding, seen there for three seconds, is pressed by her next Return as any
    /// control she sees ringed: it only opens "Up next", whose own Start waits for her Tab, so a further stray Return
    /// begins nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_rung_after_adding_opens_only_Up_next_by_her_later_Return(bool spanish)
    {
        using var patient = SignIn(spanish, "exp_test_mffabq");
        patient.KeysOnly = true;
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_mffabq") + " Button/ActivityToggle").CloseHelp();
        patient.TabTo("DailyTaskButton").PressKey(Key.Enter);
        patient.Sees("activity_detail_activity_added_to_daily_tasks", within: 10).Wait(1);
        patient.PressKey(Key.Enter).Wait(3).PressKey(Key.Enter);
        patient.Wait(1).Screenshot("focus-start-after-adding-opens-up-next" + Suffix(spanish));
        patient.PressKey(Key.Enter).Wait(1).PressKey(Key.Enter).Wait(3);
        patient.Screenshot("focus-up-next-after-stray-returns" + Suffix(spanish));
        Assert.Equal(Core.MainMenu.SceneName, Scenes.ActiveName);
        Assert.False(patient.CanPress("TestActivityPage/StartButton"), "Stray Returns closed Up next");
    }

    /// <summary>
    /// Tab and Return pressed just after Next, while the chair stand's page changes, act on the page that comes by its
    /// own rule: they never reach Exit test or Rest, which she did not Tab to there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keys_pressed_as_the_chair_stands_page_changes_never_open_the_way_out(bool spanish)
    {
        BalanceRoad.AllowMissingClips("30_stst_full_loop");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        patient.StartTest("SitToStand").Sees("skip_safety_instructions", within: 30);
        patient.WaitUntil(() => patient.HasFocus(Next), 30, "the ring on Next");
        patient.PressKey(Key.Enter).Wait(0.3f).PressKey(Key.Tab).PressKey(Key.Enter).Wait(1);
        patient.Screenshot("focus-keys-as-the-page-changes" + Suffix(spanish));
        Assert.False(
            patient.CanSee("QuitTestsPrompt/BackButton"),
            "Tab and Return opened the question whether she leaves"
        );
        Assert.False(patient.CanSee("RestMenu_V4/Title"), "Tab and Return opened Rest");
    }

    /// <summary>Back at the menu from a performed test that she left, the ring stands on the tile that she went by.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_at_the_menu_from_the_chair_stand_she_left_the_ring_stands_on_Tests(bool spanish)
    {
        BalanceRoad.AllowMissingClips("30_stst_full_loop");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        patient.StartTest("SitToStand").Sees("skip_safety_instructions", within: 30).Wait(2);
        patient.PressKey(Key.Escape).Press("QuitTestsPrompt/MainMenuButton");
        patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().CloseHelp().Wait(1);
        patient.Screenshot("focus-menu-after-leaving-the-chair-stand" + Suffix(spanish));
        Assert.True(patient.HasFocus("TestButton"), $"The ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
    }
}

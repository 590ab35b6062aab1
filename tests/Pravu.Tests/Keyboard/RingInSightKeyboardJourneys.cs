using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Her keys act where she sees the ring, and the ring comes back where she left it.</summary>
public class RingInSightKeyboardJourneys
{
    private static Patient SignIn(bool spanish) => Patient.SignInByKeys("demo", spanish);

    /// <summary>Presses Return and lets it go, at once, as an unsteady hand does: she does not wait for the ring.</summary>
    private static void QuickReturn(Patient patient)
    {
        Keyboard.Press(Key.Enter);
        patient.Step();
        Keyboard.Release(Key.Enter);
        patient.Step();
    }

    /// <summary>
    /// A second Return just after Go, as an unsteady hand presses, meets Finish as the ring comes to it by itself: it
    /// finished the set that had just begun. Once she has seen the ring there, Return takes it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_Return_just_after_Go_never_presses_the_Finish_that_she_has_not_seen_ringed(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient
            .StartRoutine("exp_exercise_hip_flexion_sitting, left_reps=2, right_reps=4", instructions: true)
            .PlayUntil("StartStopButton")
            .TabTo("StartStopButton");
        QuickReturn(patient);
        patient.WaitUntil(() => patient.HasFocus("ContinueRoutineButton"), 2, "the ring on Finish");
        QuickReturn(patient);
        patient.Wait(0.3f).Screenshot(spanish ? "ring-finish-after-go-es" : "ring-finish-after-go");
        Assert.True(
            patient.CanSee("exercise_continue_label_finish"),
            "A Return just after Go finished the set on a Finish that had only just been ringed"
        );
        Assert.True(patient.HasFocus("ContinueRoutineButton"), $"The ring stands on {KeyFocus.Shown?.Path}");
        patient.PressKey(Key.Enter).DoesNotSee("exercise_continue_label_finish", within: 5);
    }

    /// <summary>
    /// Back on the menu after leaving a routine by Rest, the ring stands on the task she started, each time;
    /// it stood on Routines, which was there before her tasks were listed again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Back_on_the_menu_from_a_routine_she_left_the_ring_stands_on_her_task(bool spanish)
    {
        using var patient = SignIn(spanish);
        patient.AssignRoutine("exp_exercise_biceps_curls, sets=1, right_reps=3");
        var task = patient.TitleSeen(Patient.TrialRoutine) + " Button/ActivityToggle";
        for (var time = 1; time <= 2; time++)
        {
            patient.OpenStartPopup().Start().PlayUntil("RestRoutineButton").Wait(1);
            patient.PressKey(Key.Escape).Sees("RestMenu_V4/Title").CloseHelp();
            patient.KeyPress("RestMenu_V4/ExitRoutineButton").KeyPress("PopupConfirmationMessage/ConfirmButton");
            patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().CloseHelp().Wait(1);
            patient.Screenshot($"ring-back-from-routine-{time}{(spanish ? "-es" : "")}");
            Assert.True(patient.HasFocus(task), $"Back {time} the ring stands on {KeyFocus.Shown?.Path ?? "nothing"}");
        }
    }

    /// <summary>
    /// The menu's Tab goes as she reads: down the page and along each line, one stop a task, its row, which holds its
    /// box. Her first Tab from her first task, where the ring stands, goes to the next task.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, 900)]
    [InlineData(true, 1200, 900)]
    [InlineData(false, 1440, 1080)]
    public void The_menus_Tab_goes_in_reading_order_one_stop_a_task(bool spanish, int width, int height)
    {
        using var patient = Patient.SignInByKeys("vera", spanish);
        Screen.Size = new(width, height);
        patient.Step().Settle().WaitForTasks().CloseHelp().Wait(1);
        var order = KeyFocus.Order();
        for (var at = 1; at < order.Count; at++)
        {
            var (before, after) = (order[at - 1].WorldRect, order[at].WorldRect);
            var sameColumn = before.Left < after.Right && after.Left < before.Right;
            Assert.False(
                sameColumn && after.Bottom >= before.Top,
                $"Tab goes up from {order[at - 1].Path} to {order[at].Path}"
            );
        }
        var tasks = order.FindAll(TaskStops.IsRow);
        Assert.True(tasks.Count > 2, "Too few tasks to read");
        Assert.DoesNotContain(order, control => control.Name == "ActivityToggle");

        // From her first task, where the ring stands, Tab goes to the next task.
        Assert.True(KeyFocus.Shown == tasks[0], $"The ring stands on {KeyFocus.Shown?.Path}");
        patient.Screenshot($"ring-menu-first-row-{width}x{height}{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Tab);
        Assert.True(KeyFocus.Shown == tasks[1], $"Tab from the first row went to {KeyFocus.Shown?.Path}");
    }

    /// <summary>
    /// The day's second test, started from Tests, opens with the ring on its Next: it stood on Exit test, where she had
    /// left the first, by Exit test or by Escape.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, true)]
    [InlineData(true, 1200, false)]
    [InlineData(true, 1600, true)]
    public void A_second_test_opens_with_the_ring_on_Next_never_on_Exit_test(bool spanish, int width, bool byExit)
    {
        foreach (var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending"])
            Sandbox.Allow(clip);
        using var patient = Patient.SignInByKeys("tomas", spanish);
        Screen.Size = new(width, 900);
        patient.Step().Settle().WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        foreach (var test in (string[])["4sbt", "tug"])
        {
            if (!patient.CanSee("TestActivityPage/BackButton"))
                patient.Press("TestButton").CloseHelp();
            patient.Press(Texts.Get("test_select_name_" + test) + " Button/ActivityToggle");
            patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
            patient.Sees("RoutineNextButton", within: 20).Wait(1);
            patient.Screenshot($"ring-test-opens-{test}-{width}{(spanish ? "-es" : "")}");
            Assert.True(patient.HasFocus("RoutineNextButton"), $"{test} opens ringed on {KeyFocus.Shown?.Path}");
            if (byExit)
                patient.KeyPress("QuitTestsButton");
            else
                patient.PressKey(Key.Escape);
            patient.Press("QuitTestsPrompt/MainMenuButton");
            patient.ArrivesIn(Core.MainMenu.SceneName, within: 60).WaitForTasks().CloseHelp().Wait(1);
        }
    }

    /// <summary>
    /// A page that her key opens, as her routines or her tests, opens with the ring on its first row's box, each time:
    /// the page's Back came in a moment before its rows, and the ring stood on it.
    /// </summary>
    [Theory]
    [InlineData(false, "RoutineSelectButton")]
    [InlineData(true, "RoutineSelectButton")]
    [InlineData(false, "TestButton")]
    [InlineData(true, "TestButton")]
    public void A_page_opened_by_a_key_opens_with_the_ring_on_its_first_row_never_on_Back(bool spanish, string opener)
    {
        using var patient = Patient.SignInByKeys("tomas", spanish);
        patient.WaitForTasks().CloseHelp();
        for (var time = 1; time <= 2; time++)
        {
            patient.TabTo(opener).PressKey(Key.Enter).CloseHelp().Wait(1);
            patient.Screenshot($"ring-page-opens-{opener}-{time}{(spanish ? "-es" : "")}");
            var first = TaskStops.First();
            Assert.True(
                first is not null && KeyFocus.Shown == first,
                $"Opened {time} the page rings {KeyFocus.Shown?.Path ?? "nothing"}, not {first?.Path}"
            );
            patient.PressKey(Key.Escape).WaitForTasks().Wait(1);
        }
    }
}

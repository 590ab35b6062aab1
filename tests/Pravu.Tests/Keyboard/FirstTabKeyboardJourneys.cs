using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>
/// Tab goes as she reads on every page: her first Tab comes to the first control, the header's too, as on her tasks,
/// and a column is read to its foot before the panel beside it.
/// </summary>
public class FirstTabKeyboardJourneys
{
    private static Patient SignIn(bool spanish, string user = "demo") =>
        Patient.SignIn(
            user,
            p =>
            {
                p.KeysOnly = true;
                if (spanish)
                    p.PreferSpanish();
            }
        );

    /// <summary>
    /// With a task ticked, the panel beside her tasks shows what she chose: Tab goes down her tasks to Tests and
    /// Routines under them, and only then to the panel and its Start. The panel came between.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_reads_her_tasks_down_to_Tests_and_Routines_before_the_panel_beside_them(bool spanish)
    {
        using var patient = SignIn(spanish, "tomas");
        patient.Tick("Steady on your feet").CloseHelp().Settle().Wait(1);
        var stops = patient.TabStops();
        int At(string name) => stops.IndexOf(name);
        var order = string.Join(", ", stops);
        Assert.True(At("SectionButton") >= 0, $"The panel shows no section: {order}");
        Assert.True(At("Head") < At("TestButton"), $"Her tasks come after Tests: {order}");
        Assert.True(
            At("TestButton") < At("RoutineSelectButton") && At("RoutineSelectButton") < At("SectionButton"),
            $"The panel comes between her tasks and Tests and Routines: {order}"
        );
        Assert.True(At("SectionButton") < At("StartButton"), $"Start comes before the panel above it: {order}");
        Assert.Empty(ReadingOrder.Backward("her tasks with the panel"));
        patient.TabTo("RoutineSelectButton").Screenshot(spanish ? "tab-tasks-column-es" : "tab-tasks-column");
    }

    /// <summary>
    /// On a try of a test her first Tab comes to the header above it, Exit test first, as on her tasks it comes to
    /// Settings; then down the page to Go. It went to Go, and the header came last.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_Tab_on_a_tests_page_comes_to_its_header_as_on_her_tasks(bool spanish)
    {
        const string script = ExplanationTest_LegStand.ScriptName;
        const string go = "start_stop_button_text_start";
        BalanceRoad.AllowMissingClips("OLST_");
        using var patient = BalanceRoad.SignIn("exp_exercise_test_standing_on_one_leg_lite", spanish);
        patient.StartTest("LegStand").PassTheSafetyPrompt().PassTheStopGoTutorial();
        patient.Sees(BalanceRoad.LineStart(script, 0), within: 30).Press("RoutineNextButton");
        patient.Press("SkipInstructionsButton", within: 30);
        patient.Sees(BalanceRoad.LineStart(script, 4), within: 30).Press("LeftToggle").Press("RoutineNextButton");
        patient.Sees(BalanceRoad.LineStart(script, 12), within: 30);
        patient.WaitUntil(() => patient.CanPress(go), 30, "Go").Wait(1);
        patient.KeysOnly = true;
        var stops = KeyFocus.Order();
        var header = stops.FindAll(control => control.WorldRect.Bottom > Screen.CanvasRect.Top - 200);
        Assert.True(header.Count > 0, $"No header above the page: {string.Join(", ", stops.Select(c => c.Path))}");
        Assert.Equal(header, stops[..header.Count]);
        Assert.Null(KeyFocus.Shown);
        patient.PressKey(Key.Tab);
        Assert.True(
            KeyFocus.Shown == stops[0],
            $"Her first Tab came to {KeyFocus.Shown?.Path}, not to {stops[0].Path} at the top"
        );
        patient.Screenshot(spanish ? "tab-test-header-first-es" : "tab-test-header-first");
        patient.TabTo(go);
    }

    /// <summary>
    /// "Up next" holds its Start for her Tab, as it starts the test: her first Tab comes to Cancel, the first in her
    /// reading, and her next to Start. It went to Start past Cancel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_Tab_on_Up_next_comes_to_Cancel_before_Start(bool spanish)
    {
        using var patient = SignIn(spanish, "tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_tug") + " Button/ActivityToggle").CloseHelp();
        patient.Press("TestActivityPage/StartButton").CloseHelp().Sees("ActivityStartPopup/ConfirmButton").Settle();
        Assert.False(patient.HasFocus("ActivityStartPopup/ConfirmButton"), "The ring came to Start by itself");
        patient.PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus("ActivityStartPopup/CancelButton"),
            $"Her first Tab came to {KeyFocus.Shown?.Path}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
        patient.Screenshot(spanish ? "tab-up-next-cancel-first-es" : "tab-up-next-cancel-first");
        patient.PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus("ActivityStartPopup/ConfirmButton"),
            $"Her next Tab came to {KeyFocus.Shown?.Path}"
        );
    }

    /// <summary>
    /// A step of the tour holds its Next for her Tab while she reads: her first Tab comes to Close, the first in
    /// her reading, and her next to Next. It went to Next past Close. Closed, the tour gives the ring back to Help.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_Tab_on_a_step_of_the_tour_comes_to_Close_before_Next(bool spanish)
    {
        using var patient = SignIn(spanish, "tomas");
        patient.TabTo("PopoversHelpButton/HelpButton").PressKey(Key.Enter);
        patient.WaitUntil(() => patient.CanPress("Popovers/NextButton"), 30, "the tour").Settle();
        Assert.True(KeyFocus.Shown is null, $"The ring came to {KeyFocus.Shown?.Path} before she read the step");
        patient.PressKey(Key.Tab);
        Assert.True(
            patient.HasFocus("Popovers/CloseButton"),
            $"Her first Tab came to {KeyFocus.Shown?.Path}; Tab goes round {string.Join(", ", patient.TabStops())}"
        );
        patient.Screenshot(spanish ? "tab-tour-close-first-es" : "tab-tour-close-first");
        patient.PressKey(Key.Tab);
        Assert.True(patient.HasFocus("Popovers/NextButton"), $"Her next Tab came to {KeyFocus.Shown?.Path}");

        patient.PressKey(Key.Tab, shift: true).PressKey(Key.Enter).Wait(1).Settle();
        Assert.False(PopoversUI.IsShowing, "Return on Close left the tour open");
        Assert.True(
            patient.HasFocus("PopoversHelpButton/HelpButton"),
            $"Closed, the ring went to {KeyFocus.Shown?.Path}"
        );
        patient.Screenshot(spanish ? "tab-after-tour-es" : "tab-after-tour");
    }

    /// <summary>
    /// "Your safety comes first" holds Skip this test and Continue for her Tab: her first Tab comes to "Do not show
    /// this again" above them, the first she reads, then to Skip, then to Continue. It went to Skip, and the box came
    /// third.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_Tab_on_the_fall_warning_comes_to_the_box_above_its_buttons(bool spanish)
    {
        using var patient = SignIn(spanish, "tomas");
        patient.WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_10mwt") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("Plox_StartScreenWarning/ConfirmButton", within: 10).Wait(1);
        var seen = new List<string?>();
        for (var tab = 0; tab < 3; tab++)
        {
            patient.PressKey(Key.Tab);
            seen.Add(KeyFocus.Shown?.Path);
            if (tab == 0)
                patient.Screenshot(spanish ? "tab-fall-warning-first-es" : "tab-fall-warning-first");
        }
        string[] expected = ["DontShowAgainToggle", "CancelButton", "ConfirmButton"];
        Assert.True(
            seen.Zip(expected).All(pair => pair.First?.Contains(pair.Second) == true),
            $"Her Tabs went {string.Join(" -> ", seen)}"
        );
    }
}

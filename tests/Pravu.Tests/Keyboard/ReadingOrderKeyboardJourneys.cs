using Pravu.Workbench;
using static Pravu.Tests.QuestionnaireRoad;

namespace Pravu.Tests;

/// <summary>
/// On each kind of screen, every Tab goes forward as she reads: top to bottom, and from the left within a row. A
/// failure names the screen and the two controls between which Tab went back.
/// </summary>
public class ReadingOrderKeyboardJourneys
{
    /// <summary>
    /// A group that Tab stops in once stands in the order where its first answer is read: with its stop on a later
    /// answer, past a control between them, Tab goes back to that control, and the check names both.
    /// </summary>
    [Fact]
    public void A_Tab_back_against_her_reading_is_named_with_its_two_controls()
    {
        var patient = Patient.OnEmptyScreen();
        patient.KeysOnly = true;
        patient.Show(
            new Node(
                "Page",
                new Node("Answers", Kit.QuietButton("Early").At(-450, 300), Kit.QuietButton("Late").At(450, 300))
                    .Fill()
                    .With<FocusGroup>(group => group.OneStop = true),
                Kit.MainButton("Between").At(0, 300)
            )
                .Fill()
                .Ground()
        );
        Assert.Empty(ReadingOrder.Backward("page"));
        patient.TabTo("Late");
        Assert.Equal(
            ["page: Tab goes back from TrialCanvas/Page/Answers/Late to TrialCanvas/Page/Between"],
            ReadingOrder.Backward("page")
        );
    }

    /// <summary>The menu, the tests' page, a dialog over the menu, a questionnaire's page and a test's page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_forward_in_reading_order_on_the_menus_a_dialog_a_questionnaire_and_a_test(bool spanish)
    {
        foreach (var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending"])
            Sandbox.Allow(clip);
        using var patient = SignIn(spanish, "exp_test_mffabq", "timed_up_and_go");
        patient.KeysOnly = true;
        var faults = new List<string>();
        void Check(string screen)
        {
            patient.Settle().Wait(1).Settle();
            Assert.True(KeyFocus.Order().Count > 1, $"Tab has nothing to go through on {screen}");
            faults.AddRange(ReadingOrder.Backward(screen));
        }
        patient.WaitForTasks().CloseHelp();
        Check("menu");
        patient.Press("MainMenuTitleBar/QuitButton").Sees("sign_out_message");
        Check("sign out?");
        patient.PressKey(Key.Escape).DoesNotSee("sign_out_message").Press("TestButton").CloseHelp();
        Check("tests");
        patient.Press(Texts.Get("test_select_name_mffabq") + " Button/ActivityToggle").CloseHelp();
        Check("tests, one ticked");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.ArrivesIn(Pravu.ClinicalTests.ActivityRoutine.SceneName, within: 30).NextUntil($"{Top}/Answer2");
        Check("a questionnaire's page");
        patient.Press($"{Top}/Answer3").Press($"{Bottom}/Answer3");
        Check("a questionnaire's page answered");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>A test's first page.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_forward_in_reading_order_on_a_tests_first_page(bool spanish)
    {
        foreach (var clip in (string[])["TUG_Idle", "TUG_Beginning", "TUG_Animation", "TUG_Ending"])
            Sandbox.Allow(clip);
        using var patient = SignIn(spanish, "timed_up_and_go");
        patient.KeysOnly = true;
        patient.StartQuestionnaires("tug").Sees("skip_safety_instructions", within: 30).Settle().Wait(1);
        var faults = ReadingOrder.Backward("a test's first page");
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>An exercise, Rest over it, and the question whether she leaves.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Tab_goes_forward_in_reading_order_on_an_exercise_and_Rest(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2").PlayUntil("RestRoutineButton").Wait(1);
        var faults = ReadingOrder.Backward("an exercise");
        patient.PressKey(Key.Escape).Sees("RestMenu_V4/Title").CloseHelp().Wait(1);
        faults.AddRange(ReadingOrder.Backward("Rest"));
        patient.KeyPress("RestMenu_V4/ExitRoutineButton").Sees("RestMenu_V4/PopupConfirmationMessage").Wait(1);
        faults.AddRange(ReadingOrder.Backward("Rest's exit question"));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}

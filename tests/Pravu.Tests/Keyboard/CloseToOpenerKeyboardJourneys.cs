using Pravu.Workbench;
using static Pravu.Tests.BalanceRoad;

namespace Pravu.Tests;

/// <summary>
/// Closing a tip or a dialog by Escape gives the ring back at once to what opened it, from wherever in it the ring
/// stood.
/// </summary>
public class CloseToOpenerKeyboardJourneys
{
    private static string Ringed() => KeyFocus.Shown?.Path ?? "nothing";

    /// <summary>
    /// After the arrows went from answer to answer, Escape on "Exit test?", or Return on its way back, gives the ring back
    /// to the test's Exit test at once: there was no ring for a second and a half.
    /// </summary>
    [Theory]
    [InlineData(false, Key.Escape)]
    [InlineData(true, Key.Escape)]
    [InlineData(false, Key.Enter)]
    public void Leaving_Exit_test_after_the_arrows_rings_Exit_test_at_once(bool spanish, Key key)
    {
        const string Quit = "QuitTestsButton";
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Settle().Wait(1);
        patient.TabTo(Quit).Wait(1).PressKey(Key.Enter).Sees("QuitTestsPrompt", within: 5).Settle();
        patient.PressKey(Key.Right).Wait(0.5f).PressKey(Key.Left).Wait(0.5f);
        Assert.True(patient.HasFocus("QuitTestsPrompt/BackButton"), $"Left took the ring to {Ringed()}");
        patient.PressKey(key);
        var closed = Time.Now;
        patient.WaitUntil(() => patient.HasFocus(Quit), 10, "the ring back on Exit test");
        Assert.True(Time.Now - closed < 0.5, $"The ring came back to Exit test {Time.Now - closed:F2} s after {key}");
        patient.Wait(0.5f).Screenshot($"exit-test-left-after-arrows-{key}{(spanish ? "-es" : "")}");
        patient.DoesNotSee("QuitTestsPrompt");
    }

    /// <summary>
    /// Two Rights on "Exit test?" go round its two answers, back to the one that it opened on; Escape then rings Exit
    /// test, which opened it, whether her Return or her Escape pressed it. Opened by Escape from the safety question,
    /// the ring went to the page's answer behind it, "Yes, show me".
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Escape_after_two_Rights_on_Exit_test_rings_Exit_test(bool spanish, bool byEscape)
    {
        const string Quit = "QuitTestsButton";
        AllowMissingClips("30_stst_full_loop");
        using var patient = SignIn("exp_exercise_test_sit_to_stand_lite", spanish);
        patient.KeysOnly = true;
        patient.StartTest("SitToStand");
        patient.Sees("skip_safety_instructions", within: 30).Settle().Wait(1).PressKey(Key.Enter);
        patient.WaitUntil(() => patient.CanPress("Button_Left"), 10, "the safety question's answers").Wait(1);
        if (byEscape)
            patient.PressKey(Key.Escape);
        else
            patient.TabTo(Quit).Wait(1).PressKey(Key.Enter);
        patient.Sees("QuitTestsPrompt", within: 5).Settle();
        patient.PressKey(Key.Right).Wait(0.5f).PressKey(Key.Right).Wait(0.5f).PressKey(Key.Escape);
        patient.WaitUntil(() => !patient.CanSee("QuitTestsPrompt") && KeyFocus.Shown is not null, 10, "a ring");
        var by = byEscape ? "-by-escape" : "";
        patient.Wait(1).Screenshot($"exit-test-escaped-after-two-rights{by}{(spanish ? "-es" : "")}");
        Assert.True(patient.HasFocus(Quit), $"After Escape the ring stands on {Ringed()}");
    }

    /// <summary>
    /// Choosing a routine by keys brings up the tip on "I did it on my own"; Escape on it gives the ring back to the task
    /// that she chose, which opened it. It went to Start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_tip_that_choosing_a_task_opened_rings_the_task(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        var task = $"{patient.Tick("Knee strength").TitleSeen("Knee strength")} Button/ActivityNameText";
        patient.Press(task).WaitUntil(() => PopoversUI.IsShowing).Wait(1);
        Assert.True(patient.HasFocus("Popovers/DoneButton"), $"With the tip up the ring stands on {Ringed()}");
        patient.PressKey(Key.Escape);
        patient.WaitUntil(() => !PopoversUI.IsShowing && KeyFocus.Shown is not null, 5, "a ring after the tip");
        patient.Wait(1).Screenshot($"tip-escaped-to-its-task{(spanish ? "-es" : "")}");
        Assert.True(
            KeyFocus.Shown?.Path.Contains($"{patient.TitleSeen("Knee strength")} Button") == true,
            $"After Escape on the tip the ring stands on {Ringed()}"
        );
    }
}

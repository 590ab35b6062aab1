using Pravu.ClinicalTests;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Escape on a dialog closes it as its safe answer does, and leaves her where the dialog was opened from.</summary>
public class DialogEscapeKeyboardJourneys
{
    private const string Slider = """
        <L vas_percent_slider_screen="" show_skip="">How dizzy are you now?<AdditionalInstructions>Move the handle.</AdditionalInstructions><SliderDivisions>10</SliderDivisions></L>
        """;

    /// <summary>"Do you want to skip this test?" closes with Escape as with Keep going: the test is not skipped.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_skip_question_keeps_going(bool spanish)
    {
        using var patient = Patient.OnEmptyScreen();
        if (spanish)
            patient.PreferSpanish();
        patient.KeysOnly = true;
        var test = patient.Play<CountingTest>(Slider);
        patient.Sees("Move the handle.").Press("SkipTestButton").Sees("skip_test_confirmation_text").Settle();
        patient.Screenshot($"skip-question-by-keys{(spanish ? "-es" : "")}");
        patient.PressKey(Key.Escape).Wait(1);
        patient.DoesNotSee("skip_test_confirmation_text").Sees("Move the handle.").Sees("SkipTestButton");
        Assert.False(test.SkipThisExplanation, "Escape skipped the test");
        Assert.False(SkipTestConfirmation.IsShowing);
    }

    /// <summary>
    /// Escape on the question that Rest's Skip opens closes the question alone: she is back on Rest, with the ring on
    /// Skip, which opened it. It went to Continue, where her next Return left Rest.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_Rests_skip_question_goes_back_to_Skip(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.StartRoutine("exp_exercise_biceps_curls, sets=1, right_reps=2");
        patient.PlayUntil("Button_Start").Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
        patient.Press("Choices/SkipExerciseButton").Sees("restmenu_skip_prompt").Settle();
        patient.PressKey(Key.Escape).Wait(1).Settle();
        patient.Screenshot($"rest-after-skip-escape{(spanish ? "-es" : "")}");
        patient.DoesNotSee("restmenu_skip_prompt").Sees("restmenu_title").Sees("Choices/ContinueButton");
        Assert.True(
            patient.HasFocus("Choices/SkipExerciseButton"),
            $"Back on Rest the ring is on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>
    /// Escape on the web address that a result's details link opened, where no browser opens, gives the ring back to
    /// the link, and not to the results' way on.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_the_web_address_gives_the_ring_back_to_its_link(bool spanish)
    {
        using var patient = Patient.SignIn(
            "tess",
            p =>
            {
                if (spanish)
                    p.PreferSpanish();
            }
        );
        patient.StartTrails().Sees(TrailsRoad.Line(0), within: 40).SkipTheTest().Sees("TestResultsScreen", within: 30);
        Sandbox.Current.Outside.HasBrowser = false;
        patient.KeysOnly = true;
        patient.Press("VUQButton").Sees("web_address_title", within: 10).Settle();
        patient.PressKey(Key.Escape).Wait(1).Settle();
        patient.Screenshot($"web-address-escaped{(spanish ? "-es" : "")}");
        patient.DoesNotSee("web_address_title");
        Assert.True(patient.HasFocus("VUQButton"), $"After Escape the ring is on {KeyFocus.Shown?.Path ?? "nothing"}");
    }

    /// <summary>Where no browser opens, the address opens with the ring on Close: her Return closes it, as she expects.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_web_address_opens_with_the_ring_on_Close(bool spanish)
    {
        using var patient = Patient.StartApp();
        if (spanish)
            patient.PreferSpanish();
        patient.KeysOnly = true;
        Sandbox.Current.Outside.HasBrowser = false;
        patient.Press("ForgotPasswordButton").Sees("web_address_title").Settle().Wait(1);
        patient.Screenshot($"web-address-by-keys{(spanish ? "-es" : "")}");
        Assert.True(
            patient.HasFocus("WebAddressPopup/CloseButton"),
            $"It opens with the ring on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>Escape on "Sign out?" leaves the ring on the main menu's Sign out, where her keys opened it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_Sign_out_brings_the_ring_back_to_Sign_out(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.Press("MainMenuTitleBar/QuitButton").Sees("sign_out_message").Settle();
        patient.PressKey(Key.Escape).Wait(1).Settle();
        patient.Screenshot($"sign-out-escaped{(spanish ? "-es" : "")}");
        patient.DoesNotSee("sign_out_message");
        Assert.True(
            patient.HasFocus("MainMenuTitleBar/QuitButton"),
            $"After Escape the ring is on {KeyFocus.Shown?.Path ?? "nothing"}"
        );
    }

    /// <summary>Escape on Settings, after a few Tabs in it, leaves the ring on the main menu's Settings, which opened it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_on_Settings_brings_the_ring_back_to_Settings(bool spanish)
    {
        using var patient = Patient.SignInByKeys("demo", spanish);
        patient.WaitForTasks().CloseHelp().Press("SettingsButton").Sees("settings_done").Settle();
        patient.PressKey(Key.Tab).Wait(0.3f).PressKey(Key.Tab).Wait(0.3f);
        patient.PressKey(Key.Escape);
        patient.WaitUntil(() => patient.HasFocus("SettingsButton"), 0.5f, "the ring back on Settings");
        patient.Wait(1).Screenshot($"settings-escaped{(spanish ? "-es" : "")}").DoesNotSee("settings_done");
    }

    /// <summary>
    /// Opened by her keys from her tasks, with one ticked, Settings closed by Escape or by Done gives the ring back to
    /// Settings, which opened it. It went to Help beside it.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Settings_opened_and_closed_by_keys_gives_the_ring_back_to_Settings(bool spanish, bool byDone)
    {
        using var patient = Patient.SignInByKeys("hana", spanish);
        patient.WaitForTasks().CloseHelp().Tick(Texts.Get("test_select_name_abc")).Settle();
        patient.TabTo("MainMenuTitleBar/SettingsButton").PressKey(Key.Enter).Sees("settings_done").Settle();
        patient.PressKey(Key.Tab).Wait(0.3f).PressKey(Key.Tab).Wait(0.3f);
        if (byDone)
            patient.TabTo("settings_done").PressKey(Key.Enter);
        else
            patient.PressKey(Key.Escape);
        patient.Wait(1).DoesNotSee("settings_done");
        Assert.True(
            patient.HasFocus("MainMenuTitleBar/SettingsButton"),
            $"Settings closed, the ring went to {KeyFocus.Shown?.Path}"
        );
        patient.Screenshot($"settings-closed-by-keys{(byDone ? "-done" : "")}{(spanish ? "-es" : "")}");
    }
}

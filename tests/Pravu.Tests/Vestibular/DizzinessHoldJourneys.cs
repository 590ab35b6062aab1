using Pravu.Core;
using Pravu.Play;
using Pravu.Records;
using Pravu.Vestibular;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>When she says she feels too unwell to go on, nothing moves her head until she says she feels better.</summary>
public class DizzinessHoldJourneys
{
    private const string Routine = "Steady eyes";
    private const string Ratings = "rate_of_perceived_scales";

    /// <param name="tests">Whether she also has the tests page, as for the acuity test.</param>
    private static Patient SignIn(bool spanish = false, bool tests = false) =>
        Patient.SignIn(
            "vera",
            prepare: p =>
            {
                if (spanish)
                    p.PreferSpanish();
                p.Portal.EditProfile(
                    "vera",
                    profile =>
                    {
                        profile.Flags["rops"] = "d";
                        if (tests)
                            profile.Flags["show_tests"] = "1";
                    }
                );
            }
        );

    private static Patient AtTheOpeningRating(Patient patient) =>
        patient
            .StartVestibularRoutine(Routine, ratings: true)
            .PlayUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView"));

    [KeepsItsLanguage]
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rating_at_the_warning_holds_her_until_she_rates_lower(bool spanish)
    {
        using var patient = AtTheOpeningRating(SignIn(spanish));
        var suffix = spanish ? "_es" : "";
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton").Sees("ROPSText");
        patient.Settle().Screenshot("dizzy_hold_warning" + suffix);
        patient.Sees("rops_warning_rate_again_button").DoesNotSee("rops_warning_okay_button");
        Assert.Contains(Texts.Get("restmenu_exit_button"), patient.TextOf("ROPSText"));
        // A 6 holds her as the 9 did: the words name the highest rating that goes on.
        Assert.Contains(spanish ? "califique 5 o menos" : "rate 5 or lower", patient.TextOf("ROPSText"));

        // Still dizzy: she is held again, and nothing of the routine has begun.
        patient.Press("WarningScreen/WarningOkayButton").Sees("SurveyView").DoesNotSee("ROPSText");
        patient.Settle().Screenshot("dizzy_hold_asked_again" + suffix);
        patient.Rate(RopsType.Dizziness, 6).Press("SurveyView/OkayButton").Sees("ROPSText");
        Assert.False(VestibularExerciseRoutine.Instance!.WarningsAndSetupHaveBeenPlayed);

        patient.Press("WarningScreen/WarningOkayButton").Rate(RopsType.Dizziness, 2).Press("SurveyView/OkayButton");
        patient.DoesNotSee("ROPSText").AtScreen("RoutineNextButton");
        Assert.False(SymptomHold.IsOn);

        var ratings = patient.Portal.Records(Ratings);
        Assert.Equal(["9", "6", "2"], ratings.Select(record => record["h_rop_outcome_score_rpd"]));
        Assert.All(ratings, record => Assert.Equal("routine_begin", record["h_rop_activated_when"]));
    }

    /// <summary>Held and asked again, she can go back to the step that asked, and rest there: she is still held.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asked_again_she_can_go_back_to_rest_and_is_still_held(bool spanish)
    {
        using var patient = AtTheOpeningRating(SignIn(spanish));
        var suffix = spanish ? "_es" : "";
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/WarningOkayButton").Sees("SurveyView");
        patient.Settle().Screenshot("dizzy_hold_asked_again_back" + suffix);
        patient.Press("SurveyView/BackButton").WaitUntil(() => !ROPS_Menu.IsShowing, 5, "the rating to close");
        patient.Sees("autorops_continue_button").DoesNotSee("SurveyView");
        patient.Settle().Screenshot("dizzy_hold_back_at_the_step" + suffix);

        patient.Press("RestRoutineButton").Sees("vor_restmenu_title").DoesNotSee("VestibularRestMenu/SkipButton");
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        Assert.True(SymptomHold.IsOn);
        Assert.False(VestibularExerciseRoutine.Instance!.WarningsAndSetupHaveBeenPlayed);
        patient.Press("ContinueRoutineButton").Sees("SurveyView", within: 10);
        patient.Rate(RopsType.Dizziness, 2).Press("SurveyView/OkayButton").AtScreen("RoutineNextButton");
        Assert.False(SymptomHold.IsOn);
        Assert.Equal(["9", "2"], patient.Portal.Records(Ratings).Select(record => record["h_rop_outcome_score_rpd"]));
    }

    [Fact]
    public void From_the_warning_she_can_always_end_the_routine()
    {
        using var patient = AtTheOpeningRating(SignIn());
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/WarningOkayButton").Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);

        Assert.DoesNotContain(patient.Portal.Records(), record => record.Activity.StartsWith("exp_vor_exercise"));
        Assert.True(SymptomHold.IsOn);
    }

    /// <summary>She left the routine from the warning, still dizzy: whatever moves her head next asks first.</summary>
    private static Patient LeftStillDizzy()
    {
        var patient = SignIn();
        AtTheOpeningRating(patient).Rate(RopsType.Dizziness, 10).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);
        return patient;
    }

    [Fact]
    public void After_it_a_routine_with_ratings_off_asks_first_how_she_feels()
    {
        using var patient = LeftStillDizzy();
        patient.StartVestibularRoutine(Routine, ratings: false);
        patient.PlayUntil(() => ROPS_Menu.IsShowing && patient.CanSee("SurveyView"), 60);
        Assert.False(VestibularExerciseRoutine.Instance!.WarningsAndSetupHaveBeenPlayed);
        patient.Rate(RopsType.Dizziness, 1).Press("SurveyView/OkayButton").AtScreen("RoutineNextButton");
        Assert.False(SymptomHold.IsOn);
    }

    /// <summary>As vera did: the worst dizziness at the routine's end, and then the acuity test.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_it_the_acuity_test_asks_first_how_she_feels_and_holds_her_as_the_routine_does(bool spanish)
    {
        using var patient = SignIn(spanish, tests: true);
        AtTheOpeningRating(patient).FinishRating().PassVestibularWarnings();
        patient.PlayVestibularUntil(() =>
            ROPS_Menu.IsShowing
            && ROPS_Menu.Instance.CurrentActivationWhenType == ROP_ACTIVATION_TYPE_WHEN.routine_end
            && patient.CanSee("SurveyView")
        );
        patient.Rate(RopsType.Dizziness, 10).Press("SurveyView/OkayButton");
        patient.Sees("rops_warning_okay_button").DoesNotSee("WarningScreen/ExitRoutineButton");
        patient.Press("WarningScreen/WarningOkayButton").PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);
        patient.Sees("activity_detail_encouragement_rest", within: 10);
        patient.Settle().Screenshot("dizzy_menu_after_warning" + (spanish ? "_es" : ""));

        patient.Press("ActivitesSubMenuButton").WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_dva") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("SurveyView", within: 30).DoesNotSee("skip_safety_instructions");
        // The routines' own "Stop asking me" is no part of this question, which the warning asks.
        patient.DoesNotSee("AutoROPS_TogglePanel");
        patient.Settle().Screenshot("dizzy_asked_before_acuity_test" + (spanish ? "_es" : ""));
        patient.Rate(RopsType.Dizziness, 8).Press("SurveyView/OkayButton").Sees("rops_warning_rate_again_button");
        patient.Settle().Screenshot("dizzy_held_before_acuity_test" + (spanish ? "_es" : ""));
        // Her way out is the test's, and the words name it as it reads.
        var exit = Texts.Get("quit_tests_button_text_test");
        Assert.Equal(exit, patient.TextOf("WarningScreen/ExitRoutineButton"));
        Assert.Contains(exit, patient.TextOf("ROPSText"));
        Assert.DoesNotContain(Texts.Get("restmenu_exit_button"), patient.TextOf("ROPSText"));
        patient.Press("WarningScreen/WarningOkayButton").Rate(RopsType.Dizziness, 3).Press("SurveyView/OkayButton");
        patient.Sees("skip_safety_instructions", within: 30);

        var ratings = patient.Portal.Records(Ratings);
        Assert.Equal(["0", "10", "8", "3"], ratings.Select(record => record["h_rop_outcome_score_rpd"]));
        Assert.Equal(ExplanationTest_DVA.ScriptName, ratings[^1].RoutineName);
        // Nothing of the test was done yet, and its ratings count from the first, as a routine's do.
        Assert.All(ratings.TakeLast(2), record => Assert.Equal("0", record["h_rop_exercises_completed_num"]));
        Assert.Equal("1", ratings[^2]["h_rop_attempt_1_ID"]);
        Assert.Equal("2", ratings[^1]["h_rop_attempt_2_ID"]);
    }

    /// <summary>As vera did: the worst dizziness, then the app closed and started again, and she signs in.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_hold_outlasts_a_restart_of_the_app(bool spanish)
    {
        using var patient = SignIn(spanish, tests: true);
        AtTheOpeningRating(patient).Rate(RopsType.Dizziness, 10).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);
        patient.Restart(again =>
        {
            if (spanish)
                again.PreferSpanish();
            again.Launch().SignInAgain("vera");
            Assert.True(SymptomHold.IsOn);
            again.Sees("activity_detail_encouragement_rest", within: 10);
            again.Settle().Screenshot("dizzy_menu_after_restart" + (spanish ? "_es" : ""));

            again.Press("ActivitesSubMenuButton").WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
            again.Press(Texts.Get("test_select_name_dva") + " Button/ActivityToggle");
            again.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
            again.Sees("SurveyView", within: 30).DoesNotSee("skip_safety_instructions");
            again.Rate(RopsType.Dizziness, 3).Press("SurveyView/OkayButton");
            again.Sees("skip_safety_instructions", within: 30);
            Assert.False(SymptomHold.IsOn);
        });
    }

    /// <summary>
    /// Asked before the acuity test, with no step behind the question to go back to, she can leave the tests instead,
    /// by the test's own way out or Escape: nothing of the test was done, and a rating she did not give sends nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Asked_before_the_acuity_test_she_can_leave_the_tests_instead(bool escape, bool spanish)
    {
        using var patient = SignIn(spanish, tests: true);
        AtTheOpeningRating(patient).Rate(RopsType.Dizziness, 10).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);
        patient.Press("ActivitesSubMenuButton").WaitForTasks().CloseHelp().Press("TestButton").CloseHelp();
        patient.Press(Texts.Get("test_select_name_dva") + " Button/ActivityToggle");
        patient.Press("TestActivityPage/StartButton").CloseHelp().Press("ActivityStartPopup/ConfirmButton");
        patient.Sees("SurveyView", within: 30).DoesNotSee("SurveyView/BackButton");
        Assert.Equal(Texts.Get("quit_tests_button_text_test"), patient.TextOf("SurveyView/ExitButton"));
        if (!escape)
            patient.Settle().Screenshot("dizzy_asked_before_acuity_test_way_out" + (spanish ? "_es" : ""));
        if (escape)
            patient.PressKeys(Key.Escape);
        else
            patient.Press("SurveyView/ExitButton");
        patient.ArrivesIn(MainMenu.SceneName);

        Assert.Equal(["10"], patient.Portal.Records(Ratings).Select(record => record["h_rop_outcome_score_rpd"]));
        Assert.True(SymptomHold.IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Before_the_rating_she_can_rest_but_not_skip_it_and_Escape_rests_too(bool escape)
    {
        using var patient = SignIn();
        patient.StartVestibularRoutine(Routine, ratings: true);
        patient.PlayUntil(() =>
            patient.CanPress("ContinueRoutineButton") && patient.CanSee("autorops_continue_button")
        );
        if (!escape)
            patient.Settle().Screenshot("rate_how_i_feel_step");
        // An Escape in the step's first moment was meant for the one before: she presses it once she has seen this one.
        if (escape)
            patient.Wait(1).PressKeys(Key.Escape);
        else
            patient.Press("RestRoutineButton");
        patient
            .Sees("vor_restmenu_title")
            .Sees("VestibularRestMenu/ExitButton")
            .DoesNotSee("VestibularRestMenu/SkipButton");
        patient.Settle().Screenshot("rate_how_i_feel_rest" + (escape ? "_escape" : ""));
        if (escape)
        {
            // Its way out works here too.
            patient.Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
            patient.PlayVestibularToTheEnd().ArrivesIn(MainMenu.SceneName);
            Assert.DoesNotContain(patient.Portal.Records(), record => record.Activity.StartsWith("exp_vor_exercise"));
            return;
        }
        patient.Press("VestibularRestMenu/ContinueButton").WaitUntil(() => !VestibularRestMenu.IsShowing);
        patient.Press("ContinueRoutineButton").Sees("SurveyView", within: 10);
    }

    [Fact]
    public void Rest_and_then_the_rating_at_once_and_she_leaves_from_its_warning_to_her_menu()
    {
        using var patient = SignIn();
        patient.StartVestibularRoutine(Routine, ratings: true);
        patient.PlayUntil(() =>
            patient.CanPress("ContinueRoutineButton") && patient.CanSee("autorops_continue_button")
        );

        // A hurried hand: Rest, and the rating's Continue before the rest menu is up. The rating comes over the rest
        // menu, whose question to leave is still open under it.
        var goOn = patient.PointOf("ContinueRoutineButton");
        patient.TapAt(patient.PointOf("RestRoutineButton")).Step(12).TapAt(goOn);
        patient.Press("VestibularRestMenu/ExitButton").Sees("vor_restmenu_exit_yes");
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").ArrivesIn(MainMenu.SceneName);
        patient.WaitUntil(patient.IsHome).Screenshot("home_after_leaving_from_the_warning_over_rest");
        Assert.False(VestibularRestMenu.IsShowing);
    }

    /// <summary>
    /// A hurried hand again, and this time she says yes to leaving before she rates: from the rating's warning she
    /// leaves at once, where the exit rating that her Exit had asked for came behind the loading screen and held her
    /// there.
    /// </summary>
    [Fact]
    public void Leaving_from_rest_over_the_rating_and_then_from_its_warning_brings_her_home()
    {
        using var patient = SignIn();
        patient.StartVestibularRoutine(Routine, ratings: true);
        patient.PlayUntil(() =>
            patient.CanPress("ContinueRoutineButton") && patient.CanSee("autorops_continue_button")
        );
        var goOn = patient.PointOf("ContinueRoutineButton");
        patient.TapAt(patient.PointOf("RestRoutineButton")).Step(12).TapAt(goOn);
        patient.Press("VestibularRestMenu/ExitButton").Press("vor_restmenu_exit_yes");
        patient.Rate(RopsType.Dizziness, 9).Press("SurveyView/OkayButton");
        patient.Press("WarningScreen/ExitRoutineButton").ArrivesIn(MainMenu.SceneName);
        patient.WaitUntil(patient.IsHome);

        Assert.Equal(["9"], patient.Portal.Records(Ratings).Select(record => record["h_rop_outcome_score_rpd"]));
        Assert.DoesNotContain(patient.Portal.Records(), record => record.Activity.StartsWith("exp_vor_exercise"));
    }
}

/*
 * Opens the rest menu before an exercise's set and takes its choices in turn, checking where they
 * lead and what is recorded. Rest is the shared way in: it plays to the Start button and leaves
 * the menu open with its help closed, so the next press acts on the menu. Within a routine the
 * choices build on each other, since a restart or a skip changes the attempt or exercise that the
 * next Rest falls on.
 */
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RestMenuTests
{
    private const string Curls = "exp_exercise_biceps_curls, sets=1, right_reps=2";

    private static Patient Rest(Patient patient) =>
        patient.PlayUntil("Button_Start").Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");

    [Fact]
    public void A_routine_is_resumed_restarted_skipped_and_exited()
    {
        var patient = Patient.SignIn().StartRoutine([Curls, Curls, Curls], ratings: true);
        // The wait of 10 is spent in the menu, so the counted rest is at least that; the limit of
        // 20 leaves room for the presses around it.
        Rest(patient).Screenshot("rest_menu").Wait(10).Press("Choices/ContinueButton").Sees("Button_Start");
        Assert.InRange(PravuData.Instance.RestTime, 10, 20);

        // One button leads back: the menu's own.
        Rest(patient).DoesNotSee("RestRoutineButton");
        patient.Press("SkipExerciseButton").Screenshot("rest_confirm");
        patient.Press("restmenu_skip_no").Sees("Button_Start");
        // Restart closes attempt 1 of the first exercise, the skip closes attempt 2, and the
        // counter then reads 2 for the second exercise, which the exit closes.
        Rest(patient).Press("RestartButton").Press("restmenu_restart_yes");
        Rest(patient).Press("SkipExerciseButton").Press("restmenu_skip_yes");
        Assert.Equal("2", Rest(patient).TextOf("RoutineProgressCounter/CountText"));
        patient.Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes").PlayToTheEnd();

        var routine = Assert.Single(patient.Portal.Records("exercise_routine"));
        string[] outcomes =
        [
            "exercise_1_attempt_1_outcome",
            "exercise_1_attempt_2_outcome",
            "exercise_2_attempt_1_outcome",
            "outcome_end",
        ];
        Assert.Equal(
            ["RESTARTED", "SKIPPED", "EXITED", "EXITED"],
            outcomes.Select(name => routine["h_routine_ex_" + name])
        );
        Assert.Contains(
            patient.Portal.Records("rate_of_perceived_scales"),
            r => r["h_rop_activated_when"] == "routine_exit"
        );
        Assert.False(DefaultLoadingScreen.Instance.Showing);
    }

    [Fact]
    public void The_rating_on_the_way_out_leads_to_the_menu_without_a_wait()
    {
        var patient = Patient.SignIn().StartRoutine(Curls, ratings: true);
        Rest(patient).Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes");

        // Its prompt is gone once the rating is open, so it is not given its reading time again behind the loading screen.
        // In front of the room, not of the cover that the screen before a set had drawn over it.
        patient.Sees("autorops_routine_exit").Screenshot("rating_on_the_way_out");
        Assert.False(ExplanationBase.SwitchSidesBackground.Showing);
        // The limit of 10 makes a long wait after the rating fail the test.
        patient.Press("ContinueRoutineButton").FinishRating().ArrivesIn("MainMenu", within: 10);
    }

    [Fact]
    public void Settings_breathing_and_a_rating_all_lead_back_to_the_menu()
    {
        var patient = Patient.SignIn(prepare: p =>
            p.Portal.EditProfile("demo", profile => profile.Flags["enable_pursed_lip_breathing_reminder"] = "1")
        );
        // Each detour must end on the menu, because the press that follows needs one of its
        // buttons.
        Rest(patient.StartRoutine(Curls)).Press("Choices/SettingsButton").Press("SettingsMenu/BackButton");
        patient.Press("LearnPursedLipsButton").Screenshot("pursed_in").Press("DemoButton_Pursed").Wait(3);
        patient.Sees("pursed_lip_stop").Screenshot("pursed_out").Press("CancelPageButton");
        // Cancelled, so it sends nothing: the one record found at the end is from the rating
        // finished later.
        patient.Press("RateMyExertionButton").Press("SurveyView/CancelButton");
        patient
            .Press("RateMyExertionButton")
            .Press("BreathingTabButton")
            .Press("DemoButton_Pursed")
            .Press("BackToRatingButton");
        var tab = ROPS_Menu.Instance.GetData().LAB_Data.Report();
        // One visit to the tab and one demo are counted; the demo played earlier from the menu's
        // own page is not among them.
        Assert.Equal(["1", "1"], tab.Values("labtab_selected_total", "labtab_anim_pursed_selected_total"));
        // Escape closes the menu here, and the next Escape, at the Start button, opens it again.
        patient.FinishRating().Sees("restmenu_title").PressKeys(Key.Escape).Sees("Button_Start");
        patient.PressKeys(Key.Escape).Sees("restmenu_title").Press("Choices/ContinueButton").PlayToTheEnd();

        var rating = Assert.Single(patient.Portal.Records("rate_of_perceived_scales"));
        Assert.Equal(
            ("user_selected", "exercise_tracking"),
            (rating["h_rop_activated_how"], rating["h_rop_activated_when"])
        );
        Assert.Equal(
            "COMPLETED",
            Assert.Single(patient.Portal.Records("exercise_routine"))["h_routine_ex_outcome_end"]
        );
    }
}

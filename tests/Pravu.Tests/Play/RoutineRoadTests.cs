/*
 * Plays routines through the workbench's Patient and checks what comes of them: the
 * exercise_routine record that reaches the portal, the explanations that were played, and where
 * she lands afterwards. Each test signs in its own patient, assigns or starts a short routine, and
 * steers it by presses or through the running Phase. The tests that expect a report read it
 * through RoutineRecord, so they also fail when a routine is reported twice.
 */
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Explanation;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Sensors;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RoutineRoadTests
{
    private const string SitDown = "exp_mini_prompt_sit_down";

    private static meph_Exercises Phase => meph_Exercises.Instance!;

    [Fact]
    public void A_routine_finished_offline_is_uploaded_once_at_the_next_sign_in()
    {
        using var patient = Patient.SignIn();
        Sandbox.Allow("request failed");
        patient.StartRoutine([SitDown, "exp_exercise_biceps_curls, right_reps=2, left_reps=2"], instructions: true);
        // Stopped only once the routine has started, so the play and its report are what happen
        // offline.
        patient.Portal.Stop();
        patient.PlayToTheEnd().Press("VUQ_ConnectionPopUp/OkButton").SignOut();

        patient.Portal.Start();
        // Checked before she signs in: the portal's return alone has brought nothing, so the
        // record found afterwards came with the sign-in.
        Assert.Empty(patient.Portal.Records("exercise_routine"));
        patient.SignInAgain();

        Assert.Equal("2", RoutineRecord(patient).Ending("exercises_completed_num"));
        Assert.Equal("2", RoutineRecord(patient).Ending("exercises_on_target_num"));
        Assert.Empty(patient.QueuedFiles);
    }

    [Fact]
    public void A_routine_that_is_left_early_is_still_reported_with_its_daily_task_and_nothing_follows()
    {
        using var patient = Patient.SignIn().StartRoutine([SitDown, SitDown, SitDown], instructions: true);
        // Kept now, to be compared with the TaskId of the record once the routine is over.
        var task = DailyTaskReceiver.Instance.ActivityDataJsonList[0].HomeProgramID;
        patient.PlayUntil(() => Phase.ExerciseIndex == 1).Wait(6);

        ActivityTaskTracker.Instance.ClearList();
        Phase.ExitROPSShouldPlay = true;
        // Ends the second exercise through the phase itself, without the rest menu. Index 1 means
        // that one exercise is done, hence the "1" below, and that the third was never opened, so
        // its outcome must be missing altogether.
        Phase.Run(Phase.CurrentExercise!.SkipToEnd(Exercise_Outcome.EXITED));
        patient.ArrivesIn(MainMenu.SceneName);

        var record = RoutineRecord(patient);
        Assert.Equal((task, "1"), ((int?)record.TaskId, record.Ending("exercises_completed_num")));
        Assert.Null(record.Ending("exercise_3_attempt_1_outcome"));
        Assert.Equal(Patient.TrialRoutine, ActivityTaskTracker.Instance.PreviousActivity);
    }

    [Fact]
    public void A_lesson_that_cannot_be_played_yet_is_named_at_the_menu_after_the_routine()
    {
        using var patient = Patient.SignIn().StartRoutine(SitDown);
        // Ticked after the routine has started, so it is still waiting when the routine ends and
        // the menu has to deal with it.
        ActivityTaskTracker.Instance.CheckedLessons.Add(
            new() { ActivityType = ActivityTypes.Lessons, ActivityVisibleName = "Naps" }
        );
        patient.PlayToTheEnd().Sees("activity_not_ready_yet");
        Assert.Contains("Naps", patient.TextOf("DialogMessage"));

        // The wait leaves time for a further scene to load or a second report to arrive before
        // both are ruled out.
        patient.Press("activity_not_ready_yet_button").Wait(5);
        Assert.Equal(MainMenu.SceneName, Scenes.ActiveName);
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void Hands_free_a_routine_needs_no_tap_after_Start()
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown, SitDown).OpenStartPopup();

        patient.Press("AutoplayToggle").Press("ActivityStartPopup/ConfirmButton");
        // She is still at the menu when Start is pressed, so waiting for the menu alone could
        // succeed before the routine had begun.
        patient
            .WaitUntil(() => Scenes.ActiveName == MainExercisesUntracked.SceneName)
            .ArrivesIn(MainMenu.SceneName, within: 120);

        Assert.Equal("2", RoutineRecord(patient).Ending("exercises_completed_num"));
    }

    [Fact]
    public void Mandatory_ratings_do_not_keep_a_hands_free_routine_at_the_loading_screen()
    {
        using var patient = Patient.SignIn();
        patient.Portal.EditProfile(
            "demo",
            profile => profile.Flags["autoplay_mandatory"] = profile.Flags["auto_rops_mandatory"] = "1"
        );
        patient.AssignRoutine(SitDown).OpenStartPopup();
        Assert.False(patient.CanPress("AutoplayToggle") || patient.CanPress("DifficultyToggle"));

        patient.Press("ActivityStartPopup/ConfirmButton").Sees("ContinueRoutineButton", within: 40);

        Assert.IsType<Explanation_AutoROPS_Begin>(ExplanationBase.CurrentExplanation);
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(7, 4)]
    public void Only_a_long_routine_is_rated_in_the_middle(int exercises, int? before)
    {
        using var patient = Patient.SignIn().StartRoutine([.. Enumerable.Repeat(SitDown, exercises)], ratings: true);

        // Stops at whichever rating comes first. With 4 exercises that is the one at the end, the
        // middle flag is still false and the value is null; with 7 it is the middle one, reached
        // at index 4.
        patient.PlayUntil(() =>
            ExplanationBase.CurrentExplanation is Explanation_AutoROPS_Middle or Explanation_AutoROPS_End
        );

        Assert.Equal(before, Phase.MiddleROPSHasBeenPlayed ? Phase.ExerciseIndex : null);
    }

    [Fact]
    public void An_oximeter_is_introduced_before_the_first_rating()
    {
        using var patient = Patient.SignIn();
        // Set before the routine starts, since the introduction is expected ahead of the first
        // rating.
        BluetoothController.Instance!.HR_Connector.IsO2SaturationConnected = true;
        var played = new List<string?>();

        patient
            .StartRoutine(SitDown, ratings: true)
            .PlayUntil(() =>
            {
                // Noted at each check of the condition, so one name repeats many times and null
                // stands for moments without an explanation. OfType drops the nulls and Distinct
                // keeps first appearances in order.
                played.Add(ExplanationBase.CurrentExplanation?.Object.Name);
                return Phase.ExerciseIndex == 1;
            });

        Assert.Equal(
            ["exp_pulse_oximeter_introduction", "exp_autorops_begin", SitDown],
            played.OfType<string>().Distinct().Take(3)
        );
    }

    [Theory]
    [InlineData("exp_exercise_unheard_of")]
    [InlineData("exp_exercise_trial_without_class")]
    public void An_unknown_exercise_is_left_out_and_the_rest_are_played(string unknown)
    {
        // In the catalogue, but with nothing to play it.
        TrialExercises.Add("without_class", "rep");
        using var patient = Patient.SignIn().StartRoutine([unknown, SitDown]).PlayToTheEnd();

        var record = RoutineRecord(patient);
        // The unknown exercise was assigned first, yet the known one is numbered 1 and the total
        // is 1: it is dropped before the exercises are counted.
        Assert.Equal(
            ("1", SitDown),
            (record.Ending("exercises_total_num"), record.Ending("exercise_1_attempt_1_perm_name"))
        );
    }

    [Fact]
    public void A_routine_with_nothing_to_play_leads_back_to_the_menu_and_reports_nothing()
    {
        using var patient = Patient.SignIn().AssignRoutine(SitDown).OpenStartPopup();
        // Cleared with the popup already open, so the routine is still on offer; the refresh below
        // brings the empty list to the client before Start is pressed.
        patient.Portal.EditProfile("demo", profile => profile.Tokens.Clear());

        patient.Finish(Account.Instance.RefreshUsersVuqInfo()).Start().Sees("routine_nothing_to_play");
        patient.Screenshot("nothing-to-play");
        patient.Press("routine_nothing_to_play_button").ArrivesIn(MainMenu.SceneName);

        Assert.Empty(patient.Portal.Records("exercise_routine"));
        Assert.False(ActivityTaskTracker.Instance.CheckNPS);
    }

    /// <summary>
    /// Fails on no record as well as on two.
    /// </summary>
    private static Portal.SessionRecord RoutineRecord(Patient patient) =>
        Assert.Single(patient.Portal.Records("exercise_routine"));

    [Fact]
    public void An_exercise_whose_token_was_withdrawn_is_not_played()
    {
        const string Kept = "exp_mini_prompt_sit_down";
        const string Withdrawn = "exp_mini_prompt_stand_up";
        using var patient = Patient.SignIn().AssignRoutine(Withdrawn, Kept);
        patient.Portal.EditProfile("demo", profile => profile.Tokens.Remove(Withdrawn));

        // Signing in again fetches the profile as it was just edited, while the routine assigned
        // earlier still names both exercises.
        patient.SignOut().SignInAgain().OpenStartPopup().Start().PlayToTheEnd();

        Assert.Empty(patient.Portal.Records(Withdrawn));
        Assert.Single(patient.Portal.Records(Kept));
    }
}

/*
 * Follows routines from the list page into the patient's day, into play and into the portal's
 * records, and checks what happens when a request on the way fails. Tests build a routine through
 * the editor or have one assigned, then choose it and press the page's buttons. A routine of one's
 * own lives in two places, the stored list and the copy among the daily tasks, so tests compare
 * StoredRoutines with DailyCopy to see which of the two writes took effect. Faults are set on the
 * Patient's Network just before the step they should spoil.
 */
using Pravu.Exercise;
using Pravu.Menus;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class RoutinePageTests
{
    private const string Curls = "exp_exercise_biceps_curls";
    private const string Neck = "exp_exercise_ear_to_shoulder";

    /// <summary>
    /// Looks up the daily tasks made from Mine at each use. Repeats are dropped, so it tells which
    /// exercises are in the day but not how many tasks there are.
    /// </summary>
    private static IEnumerable<string> DailyCopy =>
        DailyTaskChange.CopyOfRoutine("Mine").Select(task => task.SubGame).Distinct();

    [Fact]
    public void A_routine_is_built_kept_added_to_the_day_and_played_as_prescribed()
    {
        var patient = Patient.SignIn().OpenRoutines().NewRoutine().Press($"Catalogue/{Curls}");
        patient
            .Press("EditRoutineButton")
            .CloseHelp()
            .Press($"Routine/{Curls}")
            .StepUp("edit_rep")
            .StepUp("edit_weights");
        // Signing out and in again means that the routine used from here on has to come from what
        // was stored, not from the page's memory.
        patient.Press("SaveRoutineButton").SaveAs("Mine").Press("RoutineSubPage/BackButton").SignOut().SignInAgain();

        patient.OpenRoutines().ChooseRoutine("Mine").Press("DailyTaskButton");
        patient.Wait(2).DoesNotSee("DailyTaskButton").Press("RoutineSubPage/BackButton");
        // The routine is now opened from the day's activities, so the values checked below have
        // passed through the daily copy as well.
        patient
            .Press("ActivitiesMenuPage/Mine Button/Head")
            .CloseHelp()
            .Press("ActivitiesMenuPage/RoutineSummaryButton");
        patient.Sees("11").Press("RoutineSummaryPopup/ConfirmButton").CloseHelp().Start();

        var played = MotionRoutineLite.Instance!.Exercises.Single().InputParams;
        // The 11 and the 1 come from the single steps made in the editor, and both must reach the
        // exercise that is played.
        Assert.Equal((Curls, 11, 1), (played.ExplanationName, played.RepsRight, played.Prescription.WeightsUsed));
        patient.PlayToTheEnd();
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    /// <summary>
    /// The two routines hold different exercises, Neck in Mine and Curls in the assigned one, so
    /// the exercise that starts tells which routine was played.
    /// </summary>
    [Theory]
    [InlineData("Mine", Neck, "StartButton")]
    [InlineData(Patient.TrialRoutine, Curls, "StartButton")]
    [InlineData(Patient.TrialRoutine, Curls, "RoutineSummaryButton")]
    public void Any_routine_starts_from_the_page_and_only_ones_own_can_be_changed(
        string name,
        string exercise,
        string button
    )
    {
        var patient = Patient
            .SignIn()
            .AssignRoutine(Curls)
            .OpenRoutines()
            .BuildRoutine("Mine", Neck)
            .ChooseRoutine(name);
        // For the assigned routine the right side must be false, so neither button may be seen.
        Assert.Equal(name == "Mine", patient.CanSee("EditButton") || patient.CanSee("DeleteButton"));

        patient.Press($"RoutineSubPage/{button}");
        // The summary is a stop on the way: the routine starts from its Confirm button.
        if (button == "RoutineSummaryButton")
            patient.Press("RoutineSummaryPopup/ConfirmButton");
        patient.CloseHelp().Start();

        Assert.Equal(exercise, MotionRoutineLite.Instance!.Exercises.Single().InputParams.ExplanationName);
    }

    [Fact]
    public void A_summary_names_a_hold_only_where_one_is_prescribed()
    {
        // The two exercises differ in rep_holdtimes alone, so a difference between their rows can
        // come only from the hold.
        var patient = Patient
            .SignIn()
            .AssignRoutine($"{Curls}, right_reps=5", $"{Curls}, right_reps=5, rep_holdtimes=3");
        // Seeing the Confirm button first makes sure the popup is up before its rows are read.
        patient.Choose(Patient.TrialRoutine).Press("RoutineSummaryButton").Sees("RoutineSummaryPopup/ConfirmButton");

        var rows = Hud.Get<RoutineSummaryPopup>()
            .FindAll<ExerciseSummary>()
            .Select(summary => summary.ParamText.Select(text => text.Text.PlainText).ToList())
            .ToList();

        // The second has the label and the value of its hold, which the first leaves out.
        Assert.Equal(rows[0].Count + 2, rows[1].Count);
    }

    [Fact]
    public void Results_are_reported_by_hand_from_the_summary()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls, Neck).ChooseRoutine("Mine");
        patient
            .Press("RoutineSubPage/RoutineSummaryButton")
            .Press("RoutineSummaryPopup/ReportButton")
            .Press("ExerciseToggle");
        patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(4).DoesNotSee("RoutineSummaryPopup");

        // Reporting by hand leaves the same kind of record as playing the routine, and just one of
        // it.
        Assert.Single(patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void Adding_and_deleting_say_when_they_fail_and_work_when_tried_again()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls, Neck).ChooseRoutine("Mine");
        patient.Network.Break(Fault.ServerError, RequestNames.SET_DAILY_TASK_DATA, times: 1);
        patient.Press("DailyTaskButton").Sees("daily_task_add_failed").Press("TaskChangeFailedPopup/OkButton");
        // After a failed add the day must hold no part of the routine, and the button must still
        // be there to try again.
        Assert.Empty(DailyCopy);
        patient.Press("DailyTaskButton").Wait(2);
        Assert.Equal([Curls, Neck], DailyCopy);

        patient.Network.Break(Fault.Nonsense, RequestNames.SET_USER_KEYSTORE, times: 1);
        Delete(patient).Sees("routine_page_delete_failed").Press("TaskChangeFailedPopup/OkButton");
        // The stored list is changed before the day is. When that first write fails, the daily
        // copy must be left alone, so both are still there.
        Assert.Equal(2, patient.StoredRoutines()["Mine"].Count);
        Assert.NotEmpty(DailyCopy);

        // The fault was good for one request, so the same steps now remove the routine from the
        // list and from the day.
        Delete(patient).Wait(3).DoesNotSee("RoutineSubPage/Mine Button");
        Assert.Empty(patient.StoredRoutines());
        Assert.Empty(DailyCopy);
    }

    [Fact]
    public void Opening_the_page_again_and_again_still_adds_each_exercise_once()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls, Neck);
        // With the first opening this makes three. If each one left another handler on the button,
        // a single press would add the routine several times.
        for (var visit = 0; visit < 2; visit++)
            patient.Press("RoutineSubPage/BackButton").WaitForTasks().OpenRoutines();

        patient.ChooseRoutine("Mine").Press("DailyTaskButton");
        patient.Wait(2);

        // One request for each of the two exercises. The count is needed because DailyCopy drops
        // repeats and would hide a double add.
        Assert.Equal(2, patient.Network.Requests.Count(path => path.EndsWith(RequestNames.SET_DAILY_TASK_DATA)));
        Assert.Equal([Curls, Neck], DailyCopy);
    }

    [Fact]
    public void A_list_that_did_not_arrive_says_so_and_is_not_saved_over()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls).Press("RoutineSubPage/BackButton");
        // No number of times is given, so reading the list keeps failing until Heal, also when the
        // save is tried.
        patient.Network.Break(Fault.ServerError, RequestNames.GET_USER_KEYSTORE);
        patient
            .OpenRoutines()
            .Sees("routine_page_load_failed")
            .BuildRoutine("Mine", Neck)
            .Sees("routine_create_page_warning_not_saved");

        patient.Network.Heal();
        // Once the list can be read, the same press finds that Mine is taken. Saving on the
        // strength of the list that never came would have replaced Curls with Neck.
        patient.Press("RoutineSaveAsPopUp/ConfirmButton").Sees("routine_create_page_warning_same_name");
        Assert.Equal(Curls, patient.StoredRoutines()["Mine"].Single().SubGame);
    }

    [Fact]
    public void Without_the_right_to_edit_there_is_no_way_into_the_editor()
    {
        var patient = Patient
            .SignIn()
            .OpenRoutines()
            .BuildRoutine("Mine", Curls)
            .Press("RoutineSubPage/BackButton")
            .SignOut();
        // The profile is changed while the patient is signed out, so the next sign-in brings the
        // flag with it.
        patient.Portal.EditProfile("demo", profile => profile.Flags["edit_routines"] = "0");

        // The summary button is looked for first: it proves that the chosen routine is on show, so
        // the missing buttons below mean something.
        patient.SignInAgain().OpenRoutines().ChooseRoutine("Mine").Sees("RoutineSubPage/RoutineSummaryButton");
        patient.DoesNotSee("CreateRoutineButton").DoesNotSee("EditButton").DoesNotSee("DeleteButton");
    }

    /// <summary>
    /// A rename takes two writes, first the new name and then the removal of the old. If the second
    /// fails, both names remain and the patient is told, but the exercises are not lost.
    /// </summary>
    [Fact]
    public void A_rename_that_leaves_the_old_routine_behind_says_so()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls);
        patient.EditRoutine("Mine").Press("SaveRoutineButton").Press("RenameButton");

        // The first write is held back, so that only the second can be spoilt.
        patient.Network.Break(Fault.Hang, RequestNames.SET_USER_KEYSTORE, times: 1);
        patient.SaveAs("Arm day").Sees("server_loading_label");
        patient.Network.Heal();
        // The first write has to be answered before the next fault is set, or that fault could hit
        // the wrong one.
        patient.Network.WaitForReplies();
        patient.Network.Break(Fault.ServerError, RequestNames.SET_USER_KEYSTORE, times: 1);

        patient.Sees("routine_create_page_warning_old_name_remains");
        Assert.Equal(["Arm day", "Mine"], patient.StoredRoutines().Keys.Order());
    }

    [Fact]
    public void With_both_kinds_on_offer_the_patient_chooses_one()
    {
        var patient = Patient.SignIn().OpenRoutines();
        // Adding an exercise of the gaze kind gives the page two kinds to offer. It must be in the
        // list before Create is pressed, as that press brings up the choice.
        var gaze = new CustomExercise(Neck);
        gaze.SetupInfo.DefaultExerciseElement.SetAttributeValue("category", "VESTIBULAR");
        Hud.Get<RoutineCreatePage>().GazeExerciseInfoList.Add(gaze);

        patient
            .Press("CreateRoutineButton")
            .Press("RoutineCreateOptionPopUp/CancelButton")
            .DoesNotSee("RoutineCreatePage");
        // Curls is of the other kind, so its absence shows that the catalogue was narrowed to the
        // kind chosen.
        patient.Press("CreateRoutineButton").Press("GazeExerciseButton").CloseHelp().DoesNotSee($"Catalogue/{Curls}");
        patient.Press($"Catalogue/{Neck}").Press("SaveRoutineButton").SaveAs("Eye work");

        // The kind is stored with the task as well, not just used to filter the catalogue.
        Assert.Equal(ActivityTypes.VestibularRoutine, patient.StoredRoutines()["Eye work"].Single().ActivityType);
    }

    /// <summary>
    /// Needs the list page to be open with Mine on it. It stops at the confirmation, so the caller
    /// checks whether the deletion worked.
    /// </summary>
    private static Patient Delete(Patient patient) =>
        patient.ChooseRoutine("Mine").Press("DeleteButton").Press("DeleteRoutinePopup/ConfirmButton");

    [Fact]
    public void A_later_request_that_fails_is_told_too()
    {
        var patient = Patient.SignIn().OpenRoutines().BuildRoutine("Mine", Curls, Neck).ChooseRoutine("Mine");
        // With after: 1 the first request goes through and the second fails, so Curls is accepted
        // and Neck is not. The empty copy below shows that a half-added routine does not stay in
        // the day.
        patient.Network.Break(Fault.ServerError, RequestNames.SET_DAILY_TASK_DATA, times: 1, after: 1);
        patient.Press("DailyTaskButton").Sees("daily_task_add_failed").Press("TaskChangeFailedPopup/OkButton");
        Assert.Empty(DailyCopy);

        // The wait lets the add finish before deletions from the day are broken.
        patient.Press("DailyTaskButton").Wait(2).Network.Break(Fault.ServerError, RequestNames.DELETE_DAILY_TASK_DATA);
        Delete(patient).Sees("TaskChangeFailedPopup/OkButton");
        // The list was written first and stays changed, while the tasks that could not be deleted
        // remain in the day. The popup is what tells the patient of this.
        Assert.Empty(patient.StoredRoutines());
        Assert.Equal([Curls, Neck], DailyCopy);
    }
}

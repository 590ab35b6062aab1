/*
 * Reports single exercises by hand and reads back what the portal then holds for the exercise and
 * for its routine. ReportSqueezes does the whole report for one exercise of the routine, with Type
 * filling each row, and the tests compare the record's fields by the ending of their names. The
 * numbers typed differ from the prescribed ones, so a prescription sent in place of her own number
 * would fail the test.
 */
using Pravu.Workbench;
using static Pravu.Tests.TaskPrograms;

namespace Pravu.Tests;

/// <summary>
/// Ruth reports one exercise of her knee routine by hand, "I did this one on my own": the care team and her home read
/// that exercise as she gave it, and nothing more.
/// </summary>
public class HandReportOfOneExerciseJourneys
{
    private const string Squeezes = "exp_exercise_quad_sets";

    /// <summary>
    /// Needs a patient who is already signed in and hands the same one back, so the caller disposes
    /// of it.
    /// </summary>
    private static Patient ReportSqueezes(Patient patient)
    {
        // The list must have loaded and the help be closed before its folders can be opened and
        // pressed.
        patient.WaitForTasks().CloseHelp();
        // Her routine's title is in the language that she reads.
        Page.ActivityButtonHolder.ActivityFolderButtonList.ForEach(folder => folder.ExpandFolder(true));
        // The exercise is chosen by its own name, which is why its folder had to be expanded
        // first. Choosing the routine would report the whole of it.
        patient.Choose(NameOf(Squeezes)).Press("ReportButton").Sees("edit_right_rep");
        Type(patient, "edit_right_rep", "7");
        Type(patient, "edit_hold_rep_time", "4").Screenshot("hand_report_one_exercise");
        // The records are sent in the background, so the portal may be read only after this wait.
        return patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();
    }

    /// <summary>
    /// Opens the row's wheels, gives them 0.6 seconds to come up, types into the first column and
    /// closes them with OK, so that the next row can be pressed.
    /// </summary>
    private static Patient Type(Patient patient, string row, string value) =>
        patient.Press(row + "/ValueBox").Wait(0.6f).Press("SpinnerColumn0").Type(value).Press("OKButton").Wait(0.6f);

    [Fact]
    public void One_exercise_reported_by_hand_leaves_her_routine_unfinished()
    {
        using var patient = Patient.SignIn("ruth");
        patient.WaitForTasks().CloseHelp();
        // Taken before the report, to compare with the list after she signs in again.
        var listed = Listed;
        ReportSqueezes(patient);

        var routine = Assert.Single(patient.Portal.Records("exercise_routine", "ruth"));
        // One exercise of six is done, so the routine's record counts it but stays not attempted
        // and incomplete.
        Assert.Equal(
            ("1", "6", "NOT_ATTEMPTED", false),
            (
                routine.Ending("_exercises_completed_num"),
                routine.Ending("_exercises_total_num"),
                routine.Ending("_outcome_end"),
                routine.Complete
            )
        );
        // The squeezes are the second exercise of the routine, and their own outcome is completed
        // although the routine's is not.
        Assert.Equal("COMPLETED", routine.Ending("_exercise_2_attempt_1_outcome"));
        // Signing in again loads her home afresh, so the check does not rest on what the screen
        // still held from before.
        patient.SignOut().SignInAgain().WaitForTasks().CloseHelp().DoesNotSee("LastRoutinePanel");
        Assert.Equal(listed, Listed);
    }

    [Fact]
    public void The_side_left_out_of_her_program_sends_no_number_of_hers()
    {
        using var patient = ReportSqueezes(Patient.SignIn("ruth"));

        var squeezes = Assert.Single(patient.Portal.Records(Squeezes, "ruth"));
        string[] names =
        [
            "_left_set_1_manual_entry_reps",
            "_right_set_1_manual_entry_reps",
            "_left_set_1_manual_entry_reps_completed_percent",
            "_right_set_1_manual_entry_reps_completed_percent",
            "_left_set_1_outcome",
        ];
        // The right side gives 7 of the 10 prescribed, which is 70.00 percent. The left side is
        // not in her program, so its fields read "N/A" rather than zero.
        Assert.Equal(["N/A", "7", "N/A", "70.00", "NOT_ATTEMPTED"], names.Select(squeezes.Ending));
    }

    [Fact]
    public void The_hold_that_she_typed_is_what_she_did_and_the_prescription_stays_as_prescribed()
    {
        using var patient = ReportSqueezes(Patient.SignIn("ruth"));

        var squeezes = Assert.Single(patient.Portal.Records(Squeezes, "ruth"));
        string[] names =
        [
            "_left_set_1_target_hold",
            "_right_set_1_target_hold",
            "_left_set_1_manual_entry_hold",
            "_right_set_1_manual_entry_hold",
            "_right_set_1_target_reps",
            "_right_set_1_reps_completed",
        ];
        // The target hold stays at 5 on both sides while her typed 4 goes to the right side alone;
        // likewise 10 repetitions stay the target beside the 7 she did.
        Assert.Equal(["5", "5", "N/A", "4", "10", "7"], names.Select(squeezes.Ending));
    }

    /// <summary>Her steps with her eyes open and closed, typed by hand, were sent as the steps prescribed.</summary>
    [Fact]
    public void The_steps_that_she_typed_are_what_she_did_and_the_prescription_stays_as_prescribed()
    {
        const string walk = "exp_exercise_walking_balance_eyes_closed";
        using var patient = Patient.SignIn();
        patient.AssignRoutine($"{walk}, right_holdtimes=30, steps_with_eyes_open=10, steps_with_eyes_closed=6");
        patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("edit_steps_with_eyes_open");
        // Typed below the prescribed 10 and 6, so that her steps and the targets can be told apart
        // in the record.
        Type(patient, "edit_steps_with_eyes_open", "8");
        Type(patient, "edit_steps_with_eyes_closed", "4").Screenshot("hand_report_steps");
        patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();

        var record = Assert.Single(patient.Portal.Records(walk));
        string[] names =
        [
            "_target_steps_eyes_open",
            "_target_steps_eyes_closed",
            "_manual_entry_steps_eyes_open",
            "_manual_entry_steps_eyes_closed",
        ];
        // The targets come first, as prescribed, and then the steps that she typed.
        Assert.Equal(["10", "6", "8", "4"], names.Select(record.Ending));
    }
}

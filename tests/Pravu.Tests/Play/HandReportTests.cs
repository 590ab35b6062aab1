/*
 * Reports a routine of four exercises by hand, as done, skipped or left out, and checks the
 * records that reach the portal. The constructor signs the patient in with the routine, and each
 * test opens the report from the menu or from the routine's summary, sets its ticks and rows, and
 * confirms. Sending goes on in the background, so a test waits for the tasks before it reads a
 * record through Sent or Received. The last test skips from the menu instead and follows the pain
 * rating.
 */
using Microsoft.Data.Sqlite;
using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HandReportTests
{
    private const string Curls = "exp_exercise_biceps_curls";
    private const string Stretch = "exp_exercise_hamstring_stretch";
    private const string Treadmill = "exp_exercise_treadmill_cardio";
    private const string Prompt = "exp_mini_prompt_sit_down";

    /// <summary>
    /// The order of the exercises fixes the index into Sections and the number in the routine's
    /// fields: curls are Sections[0] and exercise_1, the prompt is Sections[3] and exercise_4. The
    /// values prescribed here are the ones that the expected numbers are worked from.
    /// </summary>
    private readonly Patient _patient = Patient
        .SignIn()
        .AssignRoutine(
            Curls + ", sets=2, right_reps=10, weights_used=2",
            Stretch + ", left_holdtimes=0, right_holdtimes=30",
            Treadmill + ", right_holdtimes=600, intensity_level=2.5",
            Prompt
        );

    /// <summary>
    /// Read from the popup at each use, so the report must be open.
    /// </summary>
    private static List<ExerciseReportSection> Sections => Hud.Get<ReportExerciseResultsPopup>().ReportSections;

    /// <summary>
    /// Raises one wheel of a row by a single step and accepts it. The column picks the wheel: for
    /// TIME, column 1 holds the minutes.
    /// </summary>
    private Patient StepUp(string row, int column = 0) =>
        _patient.Press(row + "/ValueBox").Wait(0.6f).Press($"SpinnerColumn{column}/ButtonUp").Press("OKButton");

    /// <summary>
    /// Fails unless the portal holds exactly one record of the activity, so a report sent twice is
    /// caught here too.
    /// </summary>
    private string? Sent(string activity, string ending) =>
        Assert.Single(_patient.Portal.Records(activity)).Ending(ending);

    [Fact]
    public void A_routine_reported_by_hand_sends_what_was_entered_for_each_exercise()
    {
        _patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("edit_set").Screenshot("hand_report");
        // The sets go from 2 to 3, and 3 sets of 10 give the 30 repetitions expected below.
        StepUp("edit_set");
        StepUp("edit_weights");
        StepUp("TIME", column: 1).Screenshot("hand_report_cardio");
        // The stretch is prescribed with a left hold of 0, so the report has no row for the left
        // side.
        _patient.DoesNotSee("edit_hold_left_rep_time").Press(Sections[3].SkipToggle).Screenshot("hand_report_skipped");
        _patient
            .Press("ReportExerciseResultsPopup/ConfirmButton")
            .Screenshot("hand_report_sent")
            .Wait(3)
            .WaitForTasks();

        // The weight that she typed is what she used, and the prescription stays as prescribed.
        Assert.Equal(
            ("30", "3", "2"),
            (Sent(Curls, "_manual_entry_reps"), Sent(Curls, "_manual_entry_weight"), Sent(Curls, "_target_weight"))
        );
        // Ten prescribed minutes and one step up make eleven, or 660 seconds.
        Assert.Equal("660", Sent(Treadmill, "_manual_entry_time_convert_sec"));
        // Her speed was left as it opened, at the prescribed 2.5 mph, which she did not say that she kept.
        Assert.Equal("No response", Sent(Treadmill, "_manual_entry_intensity_mph"));
        // A skipped exercise sends no record of its own; its skip shows only in the routine's
        // record, as the outcome of exercise 4.
        Assert.Empty(_patient.Portal.Records(Prompt));
        string[] names =
        [
            "input_exercise_1_target_subsets",
            "exercise_1_attempt_1_reps_completed",
            "exercise_2_attempt_1_secs_completed",
            // Her eleven minutes on the treadmill, and never the ten prescribed.
            "exercise_3_attempt_1_secs_completed",
            "exercise_3_attempt_1_cardio_secs_completed",
            "exercise_4_attempt_1_outcome",
            "exercises_above_target_num",
            "exercises_on_target_num",
        ];
        // Two exercises are above target, the curls with 3 sets for 2 and the treadmill with 660
        // seconds for 600. The stretch, left at its 30 seconds, is the one on target.
        Assert.Equal(
            ["2", "30", "30", "660", "660", "SKIPPED", "2", "1"],
            names.Select(name => Sent("exercise_routine", name))
        );
    }

    /// <summary>
    /// Her treadmill walk of 45:12, reported by hand, was 2712 seconds on its own row at the portal and 0 on the
    /// routine's, which read as a routine of no time: the routine's time is what its exercises gave.
    /// </summary>
    [Fact]
    public void A_routine_reported_by_hand_holds_the_time_of_its_walk()
    {
        _patient.Choose(Patient.TrialRoutine).Press("RoutineSummaryButton").Press("RoutineSummaryPopup/ReportButton");
        // Opened from the summary, the report has nothing ticked, so this tick makes the treadmill
        // the only exercise reported.
        _patient.Press(Sections[2].ExerciseToggle).Press("TIME/ValueBox").Wait(0.6f).Press("SpinnerColumn1");
        // The digits run on from the minutes into the seconds: 4512 is 45:12, and 45 * 60 + 12 =
        // 2712.
        _patient.Type("4512").Press("OKButton").Wait(0.6f).Screenshot("hand_report_walk_of_45_12");
        _patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();

        Assert.Equal("2712", Sent(Treadmill, "_manual_entry_time_convert_sec"));
        // The walk alone of her four exercises is not the routine finished, but its time is still what she did.
        Assert.Equal((false, 2712.0), Received("exercise_routine"));
        // The outcome agrees with the incomplete record above, even though the time is counted.
        Assert.Equal("NOT_ATTEMPTED", Sent("exercise_routine", "outcome_end"));
    }

    /// <summary>
    /// A routine of which she reported every ticked exercise as skipped was sent as a complete record beside its own
    /// outcome of skipped: one that ends with nothing done is not complete.
    /// </summary>
    [Fact]
    public void A_routine_reported_with_every_exercise_skipped_is_not_complete()
    {
        _patient.Choose(Patient.TrialRoutine).Press("RoutineSummaryButton").Press("RoutineSummaryPopup/ReportButton");
        // The other two exercises stay neither done nor skipped, and the routine still ends as
        // skipped because nothing in it was done.
        _patient.Press(Sections[0].SkipToggle).Press(Sections[1].SkipToggle);
        _patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();

        Assert.Equal("SKIPPED", Sent("exercise_routine", "outcome_end"));
        Assert.Equal((false, 0.0), Received("exercise_routine"));
    }

    /// <summary>Whether the portal holds the record as complete, and the seconds that it counts for it.</summary>
    private static (bool Complete, double Seconds) Received(string activity)
    {
        // Reads the portal's own database in the sandbox folder, as the completeness and the
        // seconds are columns of the record and not among the fields that Sent looks up.
        var database = Path.Combine(Sandbox.Current.Folder, "Portal", "portal.db");
        using var connection = new SqliteConnection($"Data Source={database}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT complete, seconds FROM records WHERE activity = $activity";
        command.Parameters.AddWithValue("$activity", activity);
        using var reader = command.ExecuteReader();
        // The reader has to move to the first row before its columns can be read. Only that row is
        // used; the tests that call this also call Sent for the same activity, which fails if
        // there is more than one.
        Assert.True(reader.Read(), $"The portal holds no {activity}");
        return (reader.GetBoolean(0), reader.GetDouble(1));
    }

    [Fact]
    public void One_exercise_is_ticked_by_itself_and_nothing_can_be_sent_without_a_tick()
    {
        // The exercises inside the routine can be chosen by name only when its folder is open.
        Hud.Get<ActivitiesMenuPage>().ActivityButtonHolder.ActivityFolderButtonList[0].ExpandFolder(true);
        _patient.Choose(new CustomExercise(Treadmill).NativeName).Press("ReportButton");
        // All four sections are listed, but only the exercise she chose is ticked.
        Assert.Equal([false, false, true, false], Sections.Select(section => section.ToggledOn));

        // Takes away the only tick, which must leave the confirm button unusable.
        _patient.Press(Sections[2].ExerciseToggle);
        Assert.False(_patient.CanPress("ReportExerciseResultsPopup/ConfirmButton"));
        _patient.Press("ReportExerciseResultsPopup/CancelButton");
        Assert.Empty(_patient.Portal.Records("exercise_routine"));
    }

    [Fact]
    public void From_the_summary_nothing_is_ticked_and_a_report_closes_the_summary_too()
    {
        _patient.Choose(Patient.TrialRoutine).Press("RoutineSummaryButton").Press("RoutineSummaryPopup/ReportButton");
        // From the summary she ticks what she did, whereas the menu's report button opens with the
        // chosen exercises ticked.
        Assert.DoesNotContain(Sections, section => section.ToggledOn);

        _patient
            .Press(Sections[3].ExerciseToggle)
            .Press("ReportExerciseResultsPopup/ConfirmButton")
            .Wait(3)
            .WaitForTasks();
        _patient.DoesNotSee("RoutineSummaryPopup/ReportButton");
        // The ticked prompt has a record of its own, unlike a skipped one, and counts as the one
        // exercise completed.
        Assert.Single(_patient.Portal.Records(Prompt));
        Assert.Equal("1", Sent("exercise_routine", "exercises_completed_num"));
    }

    [Fact]
    public void An_exercise_is_reported_as_done_or_as_skipped_and_never_as_both()
    {
        _patient.Choose(Patient.TrialRoutine).Press("ReportButton").Sees("edit_set");
        var (curls, prompt) = (Sections[0], Sections[3]);
        _patient.Press(curls.SkipToggle);
        // Pressing the skip cleared the tick that the section opened with; the next press of the
        // tick clears the skip in turn.
        Assert.Equal((false, true), (curls.ToggledOn, curls.SkipToggledOn));
        _patient.Press(curls.ExerciseToggle).Press(prompt.SkipToggle).Screenshot("hand_report_done_or_skipped");
        Assert.Equal((true, false), (curls.ToggledOn, curls.SkipToggledOn));

        // The routine opened with every exercise ticked, so these presses untick the stretch, the
        // treadmill and the curls. Only the prompt's skip is left to send.
        _patient.Press(Sections[1].ExerciseToggle).Press(Sections[2].ExerciseToggle).Press(curls.ExerciseToggle);
        _patient.Press("ReportExerciseResultsPopup/ConfirmButton").Wait(3).WaitForTasks();
        // An exercise neither done nor skipped sends no record.
        Assert.Empty(_patient.Portal.Records(Curls));
        Assert.Equal("SKIPPED", Sent("exercise_routine", "exercise_4_attempt_1_outcome"));
    }

    [Fact]
    public void A_skip_for_pain_carries_the_rating_and_a_cancelled_rating_skips_nothing()
    {
        _patient
            .Choose(Patient.TrialRoutine)
            .Press("SkipButton")
            .Screenshot("skip_why")
            .Press("activity_window_in_pain_button");
        // Pain is chosen as the reason and the rating is then cancelled, so the portal must hold
        // no skip yet.
        _patient
            .Sees("activity_window_rate_current_pain")
            .Screenshot("skip_pain")
            .Press("Answer1")
            .Press("SurveyView/CancelButton");
        Assert.Empty(_patient.Portal.PainOfSkips("demo"));

        // The question is still up after the cancelled rating, so the same answer can be pressed
        // again and rated this time.
        _patient.Press("Answer1").Rate(RopsType.Pain, 7).Screenshot("skip_rating").Press("OkayButton");
        _patient.Sees("ROPSText").DoesNotSee("ExitRoutineButton").Press("WarningOkayButton");
        // Skipping the routine skips its four exercises, and each carries the one rating of 7. The
        // rating is also sent as a record of its own.
        Assert.Equal(["7", "7", "7", "7"], _patient.Portal.PainOfSkips("demo"));
        Assert.Equal("7", Sent("rate_of_perceived_scales", "outcome_score_rpp"));

        _patient.Press("SkipButton").Press("SkipButton").Press("Answer3").Press("activity_window_skip_routine_button");
        // A skip for another reason carries no rating. There are still four entries, so the empty
        // ones have taken the place of the sevens.
        Assert.Equal(["", "", "", ""], _patient.Portal.PainOfSkips("demo"));
    }
}

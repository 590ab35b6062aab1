using Microsoft.Data.Sqlite;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>What the care team receives of an exercise that she skipped or left: only what she did.</summary>
public class SkippedExerciseJourneys
{
    private const string Curls = "exp_exercise_biceps_curls";
    private const string Stretch = "exp_exercise_hamstring_stretch";
    private const string Quads = "exp_exercise_quad_sets, sets=1, left_reps=0, right_reps=10";
    private const string RightStretch = Stretch + ", left_holdtimes=0, right_holdtimes=30";

    private static Patient Rest(Patient patient, string start) =>
        patient.PlayUntil(start).Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");

    /// <remarks>A side that she never reached was not skipped: it has no number to give.</remarks>
    [Theory]
    [InlineData(
        Curls + ", sets=1, right_reps=2",
        "Button_Start",
        "_set_1_manual_entry_reps _set_1_manual_entry_reps_completed_percent _set_1_subset_1_manual_entry_reps",
        "skipped skipped skipped"
    )]
    [InlineData(
        Stretch + ", left_holdtimes=5, right_holdtimes=5",
        "StartStopButton",
        "_left_set_1_manual_entry_time _left_set_1_manual_entry_time_convert_sec "
            + "_left_set_1_manual_entry_secs_held_percent _right_set_1_manual_entry_time",
        "skipped skipped skipped N/A"
    )]
    public void A_skipped_exercise_and_one_left_at_once_send_no_count_that_she_never_gave(
        string plan,
        string start,
        string entries,
        string whenSkipped
    )
    {
        using var patient = Patient.SignIn().StartRoutine([plan, plan]);
        Rest(patient, start).Press("SkipExerciseButton").Press("restmenu_skip_yes");
        Rest(patient, start).Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes").PlayToTheEnd();

        var names = entries.Split(' ');
        var records = patient.Portal.Records(plan.Split(',')[0]);
        Assert.Equal(("SKIPPED", false, whenSkipped), Read(records[0]));

        // Opened and left by Exit, it is still sent, as left with nothing done.
        Assert.Equal(("EXITED", false, string.Join(" ", names.Select(_ => "N/A"))), Read(records[1]));

        (string?, bool, string) Read(SessionRecord record) =>
            (record.Ending("_set_1_outcome"), record.Complete, string.Join(" ", names.Select(record.Ending)));
    }

    /// <summary>
    /// Rest pressed the instant an exercise prescribed for its second side alone opens, before it has passed over the
    /// first: the skip, or the Exit, is that of the side she was given, and the side she never had stays untouched.
    /// </summary>
    [Theory]
    [InlineData(Quads, "reps", "Choices/SkipExerciseButton", "restmenu_skip_yes", "SKIPPED", "skipped")]
    [InlineData(Quads, "reps", "Choices/ExitRoutineButton", "restmenu_exit_yes", "EXITED", "N/A")]
    [InlineData(RightStretch, "time", "Choices/SkipExerciseButton", "restmenu_skip_yes", "SKIPPED", "skipped")]
    [InlineData(RightStretch, "time", "Choices/ExitRoutineButton", "restmenu_exit_yes", "EXITED", "N/A")]
    public void Leaving_a_one_sided_exercise_as_it_opens_is_recorded_on_her_side(
        string plan,
        string entered,
        string choice,
        string yes,
        string outcome,
        string entry
    )
    {
        using var patient = Patient.SignIn().StartRoutine([plan, plan]);
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title").Press(choice).Press(yes).PlayToTheEnd();

        var record = patient.Portal.Records(plan.Split(',')[0])[0];
        Assert.Equal(
            ("NOT_ATTEMPTED", "N/A", outcome, entry),
            (
                record.Ending("_left_set_1_outcome"),
                record.Ending("_left_set_1_manual_entry_" + entered),
                record.Ending("_right_set_1_outcome"),
                record.Ending("_right_set_1_manual_entry_" + entered)
            )
        );
    }

    /// <summary>
    /// A routine left by Exit, with its first exercise skipped or done, reached the portal as a complete one: the
    /// care team read a routine that she finished.
    /// </summary>
    [Theory]
    [InlineData(true, "0")]
    [InlineData(false, "1")]
    public void A_routine_left_before_its_end_is_not_complete(bool skipFirst, string done)
    {
        const string Plan = Curls + ", sets=1, right_reps=2";
        using var patient = Patient.SignIn().StartRoutine([Plan, Plan, Plan]);
        if (skipFirst)
            Rest(patient, "Button_Start").Press("SkipExerciseButton").Press("restmenu_skip_yes");
        patient.PlayUntil(() => meph_Exercises.Instance?.ExerciseIndex == 1);
        Rest(patient, "Button_Start").Press("Choices/ExitRoutineButton").Press("restmenu_exit_yes").PlayToTheEnd();

        var routine = Assert.Single(patient.Portal.Records(KyvData_RoutineBase.ActivityName));
        Assert.Equal(
            (false, "EXITED", done, "3"),
            (
                routine.Complete,
                routine.Ending("_outcome_end"),
                routine.Ending("_exercises_completed_num"),
                routine.Ending("_exercises_total_num")
            )
        );
        Assert.Equal(0L, StoredComplete(KyvData_RoutineBase.ActivityName));
    }

    /// <summary>
    /// Rest pressed as an exercise opens, before the first of its instructions, and the exercise skipped or left: its
    /// record said that the instructions were shown. The next exercise, played through, shows them.
    /// </summary>
    [Theory]
    [InlineData("Choices/SkipExerciseButton", "restmenu_skip_yes", "False True")]
    [InlineData("Choices/ExitRoutineButton", "restmenu_exit_yes", "False")]
    public void Instructions_are_recorded_as_shown_only_once_she_has_seen_them(string choice, string yes, string shown)
    {
        const string Plan = Curls + ", sets=1, right_reps=2";
        using var patient = Patient.SignIn().StartRoutine([Plan, Plan], instructions: true);
        patient.Press("RestRoutineButton").CloseHelp().Sees("restmenu_title").Press(choice).Press(yes).PlayToTheEnd();

        var records = patient.Portal.Records(Curls);
        Assert.Equal(shown, string.Join(" ", records.Select(record => record.Ending("_set_1_instructions_shown"))));
    }

    /// <summary>
    /// Rest pressed on the title card that names the exercise, before any line of it, and the exercise skipped. Taken
    /// as the card went, the first line waited behind the rest and was counted as seen when the skip let it go.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rest_on_the_title_card_leaves_the_instructions_unseen(bool cardGoing)
    {
        const string Plan = "exp_exercise_ankle_pumps_supine, sets=1, right_holdtimes=60";
        using var patient = Patient.SignIn().StartRoutine([Plan, Plan], instructions: true);
        patient.PlayUntil(() => IntroBanner.IsShowing && IntroBanner.Instance.ElementCanvas.Alpha >= 1);
        var rest = patient.PointOf("RestRoutineButton");
        // A press that would wait for the screen to settle would come after the card had gone.
        if (cardGoing)
            patient.PlayUntil(() => IntroBanner.IsDisplaying && !IntroBanner.IsShowing);
        patient.TapAt(rest).CloseHelp().Sees("restmenu_title");
        patient.Press("Choices/SkipExerciseButton").Press("restmenu_skip_yes").PlayToTheEnd();

        var records = patient.Portal.Records("exp_exercise_ankle_pumps_supine");
        Assert.Equal(
            "False True",
            string.Join(" ", records.Select(record => record.Ending("_set_1_instructions_shown")))
        );
    }

    /// <summary>The portal's own row for the record, as the care team's views read it.</summary>
    private static long StoredComplete(string activity)
    {
        var database = Path.Combine(Sandbox.Current.Folder, "Portal", "portal.db");
        using var connection = new SqliteConnection($"Data Source={database}");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT complete FROM records WHERE activity = $activity";
        command.Parameters.AddWithValue("$activity", activity);
        return Convert.ToInt64(command.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}

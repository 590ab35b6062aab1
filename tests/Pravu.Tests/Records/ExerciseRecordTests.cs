/*
 * Plays exercises through the shared KyvRoutineExerciseData instance and checks the record that
 * reaches the portal. A test builds a plan, starts it with Begin, reports sets or holds on the
 * current side while the sandbox clock is moved on by hand, and closes it with End, which waits
 * for the upload and returns the newest record. Begin must come first, since the side calls act on
 * whichever exercise the shared instance has current. Values are then looked up by the ending of
 * their names, which carry prefixes for side, set and subset.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;
using Pravu.Workbench;
using static Pravu.Records.Exercise_Outcome;

namespace Pravu.Tests;

public sealed class ExerciseRecordTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so each one starts with
    /// its own signed-in patient, disposed of afterwards.
    /// </summary>
    private readonly Patient _patient = Patient.OnEmptyScreen().SignInWithoutScreens();

    private static KyvRoutineExerciseData Record => KyvRoutineExerciseData.Instance;
    /// <summary>
    /// Read afresh at each use, so that after AdvanceMotion the same helpers report on the other
    /// side.
    /// </summary>
    private static KyvExerciseSideData Side => Record.CurrentSide;

    public void Dispose() => _patient.Dispose();

    [Fact]
    public void Sets_add_up_with_their_later_edits_and_rests()
    {
        // Two sets of three repetitions make the target of 6 that the percentages below are taken
        // from.
        var plan = TrialExercises.Add("sets", "rep", "show_sets='true'");
        (plan.Prescription.Sets, plan.RepsRight) = (2, 3);
        var input = Begin(plan);
        Assert.Equal(1, input.SubSetNumber);

        PlaySet(1, reps: 3);
        Side.ReportRestStart();
        Pass(20);
        Side.ReportRestEnd(skipped: false);
        PlaySet(2, reps: 3);
        // The count goes up to 4 and back to 3, so the third set stays as one added by hand and
        // the fourth must leave no trace in the record.
        Side.UpdateSubsetCount(4);
        Side.UpdateSubsetCount(3);
        Side.ReportSubsetManualUpdate(2, 1);
        var record = End();

        // The sets stand at 3, then 1 after the edit, then 3 for the added set, which takes the
        // target as its number: 7 in all, and 7/6 is 116.67 percent. The raw time is 6 + 20 + 6 =
        // 32 seconds, and the other two times leave out the rest of 20.
        Assert.Equal(
            ["7", "7", "116.67", "6", "1", "True", "32.00", "12.00", "12.00"],
            Read(
                record,
                "set_1_reps_completed set_1_manual_entry_reps set_1_manual_entry_reps_completed_percent set_1_target_reps "
                    + "subset_2_manual_entry_reps subset_3_manually_added set_1_time_taken_raw set_1_time_taken set_1_tracking_time_taken"
            )
        );
        Assert.Null(record.Ending("subset_4_num"));
        Assert.Equal((true, 7, 1), (record.Done, input.CompletedReps, Record.AboveTarget));
    }

    /// <summary>
    /// "I already did the rest" counts nothing: the set stands at its target until she gives her own number, which
    /// then is its count too.
    /// </summary>
    [Fact]
    public void A_set_done_without_being_counted_takes_the_number_that_she_gives_it_as_its_count()
    {
        // The first set is counted as usual and the second is closed with tracking skipped, so the
        // two kinds meet in one total.
        var plan = TrialExercises.Add("sets", "rep", "show_sets='true'");
        (plan.Prescription.Sets, plan.RepsRight) = (2, 3);
        Begin(plan);
        PlaySet(1, reps: 3);
        Side.ReportSubsetStart(2);
        // No RegisterRep is called for this set. The 3 entered here is the target, and it holds
        // only until the manual update below replaces it with 1.
        Side.RegisterManualRepsEntered(3);
        Side.RegisterOutcome(COMPLETED);
        Side.ReportSubsetSkippedTracking();
        Side.ReportSubsetEndTracking();
        Side.ReportSubsetEnd(COMPLETED, 3, 0, skipped: true);
        Side.ReportSubsetManualUpdate(2, 1);
        var record = End();

        // The second set's own count follows her number, so the total is 3 + 1 = 4, and 4 of 6 is
        // 66.67 percent.
        Assert.Equal(
            ["3", "1", "1", "4", "4", "66.67"],
            Read(
                record,
                "subset_1_reps_completed subset_2_reps_completed subset_2_manual_entry_reps set_1_reps_completed "
                    + "set_1_manual_entry_reps set_1_reps_completed_percent"
            )
        );
    }

    [Fact]
    public void A_set_that_is_skipped_keeps_what_was_counted_and_is_not_done()
    {
        var plan = TrialExercises.Add("sets", "rep", "show_sets='true'");
        (plan.Prescription.Sets, plan.RepsRight) = (2, 3);
        var input = Begin(plan);
        // The set is left open after one repetition, without ReportSubsetEnd, as when she skips in
        // the middle of it.
        Side.ReportSubsetStart(1);
        Side.RegisterRep();
        Side.RegisterOutcome(SKIPPED);

        var record = End(skipped: true);

        // What was counted stands; she gave no number of her own.
        Assert.Equal((false, 1, SKIPPED), (record.Done, input.CompletedReps, input.Outcome));
        // The counted repetition is kept as a number, while the manual fields read skipped rather
        // than 0, which would look like an answer.
        Assert.Equal(
            ["1", "skipped", "skipped", "1", "skipped"],
            Read(
                record,
                "set_1_reps_completed set_1_manual_entry_reps set_1_manual_entry_reps_completed_percent "
                    + "subset_1_reps_completed subset_1_manual_entry_reps"
            )
        );
    }

    [Fact]
    public void Two_sides_alternate_under_their_own_names_and_targets()
    {
        var plan = TrialExercises.Add(
            "sides",
            "hold_left hold_right",
            "custom_sides='true' custom_first_side='forward' custom_second_side='backward'"
        );
        (plan.HoldTimesLeft, plan.HoldTimesRight) = (10, 20);
        // The left target of 10 is reported under forward and the right target of 20 under
        // backward. Each side is held for its full target, the first in two attempts of 4 and 6
        // seconds.
        var input = Begin(plan);
        Hold(4, 6);
        input.AdvanceMotion();
        Hold(20);
        input.AdvanceMotion();
        var record = End();

        // The mean of 4 and 6 is 5.00, and the symmetry score sets the 10 seconds of one side
        // against the 20 of the other, which gives 50.00.
        Assert.Equal(
            ["10", "20", "5.00", "6.00", "50.00"],
            Read(
                record,
                "forward_set_1_target_hold_secs backward_set_1_target_hold_secs forward_set_1_secs_held_mean "
                    + "forward_set_1_attempt_2_secs_held forward_set_1_tracking_percent_symmetry_score"
            )
        );
        // The order matters as well as the values: the same parameter of both sides must stand
        // next to each other, first side first.
        var names = record.Parameters.Select(parameter => parameter.Name).ToList();
        var first = names.FindIndex(name => name.EndsWith("forward_set_1_outcome"));
        Assert.EndsWith("backward_set_1_outcome", names[first + 1]);
        Assert.Equal((true, 30, 1), (record.Done, input.CompletedSecs, Record.OnTarget));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, 0)]
    public void An_exercise_prescribed_for_one_side_is_done_with_that_side(int left, int right)
    {
        // One side has a target of zero, which must neither keep the exercise from being complete
        // nor be divided by.
        var plan = TrialExercises.Add("sides", "hold_left hold_right");
        (plan.HoldTimesLeft, plan.HoldTimesRight) = (left, right);
        var input = Begin(plan);
        foreach (var seconds in new[] { left, right })
        {
            if (seconds > 0)
                Hold(seconds);
            // The motion is advanced for the side without a target too, so both cases pass through
            // the sides in the same order.
            input.AdvanceMotion();
        }
        var record = End();

        Assert.Equal((true, COMPLETED, 1), (record.Done, input.Outcome, Record.OnTarget));
        // A floating-point division by a zero target would show up here as NaN or Infinity in the
        // uploaded text.
        Assert.DoesNotContain(record.Parameters, parameter => parameter.Value is "NaN" or "Infinity");
    }

    [Fact]
    public void An_abandoned_exercise_leaves_nothing_to_the_next_and_a_repeat_counts_on()
    {
        // This exercise is never ended. Its one repetition must not be carried into the next one,
        // whose count is therefore expected to be 0.
        Begin(TrialExercises.Add("abandoned", "rep"));
        Side.RegisterRep();
        var input = Begin(TrialExercises.Add("next", "rep"));
        Assert.Equal("0", End().Ending("set_1_reps_completed"));

        // The clock moves on so that the repeat gets a later time than the first record of the
        // same name, since Uploaded picks the latest.
        Pass(1);
        // Starting again with the same input makes this the second set of the same exercise, hence
        // set_2 below.
        Record.BeginNewExercise(input, instructions: true, autoplay: false);
        Assert.Equal("2", End().Ending("set_2_set_num"));
    }

    [Fact]
    public void A_report_by_hand_has_no_times_and_spreads_its_repetitions()
    {
        var plan = TrialExercises.Add("sets", "rep", "show_sets='true' show_resistance_band_options='true'");
        (plan.Prescription.Sets, plan.RepsRight, plan.UseResistanceOption) = (3, 5, "False");
        // Nothing is timed on this path: she gives a total and a number of sets, and the end is
        // reported through the overload that takes names and a time instead of a player.
        Record.BeginNewExercise(new KyvInputData(plan), false, false, fromSelfReportMenu: true);
        Side.RegisterSelfReportMenu();
        Side.RegisterStartInteract();
        Side.RegisterManualRepsEntered(8, fromSelfReportMenu: true, setsReported: 2);
        Side.RegisterOutcome(COMPLETED);
        Record.ReportExerciseEnd(0, "Mine", plan.ExplanationName, Clock.Now);

        // 8 repetitions over 2 reported sets make 4 each and leave 0 for the third, and 8 of the
        // prescribed 15 is 53.33 percent. The resistance option is shown with no band chosen and
        // reads None, while support, which the plan does not show, reads N/A.
        Assert.Equal(
            ["N/A", "N/A", "4", "0", "2", "53.33", "None", "N/A"],
            Read(
                Uploaded(),
                "set_1_time_taken set_1_tracking_time_taken subset_2_manual_entry_reps subset_3_manual_entry_reps subsets_completed "
                    + "manual_entry_reps_completed_percent target_resistance_band target_support"
            )
        );
    }

    private static KyvInputData Begin(CustomExercise plan)
    {
        var input = new KyvInputData(plan);
        Record.BeginNewExercise(input, instructions: true, autoplay: false);
        return input;
    }

    private static void Pass(int seconds) => Sandbox.Current.Clock.Skip(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Plays one set from start to end. Each repetition takes 2 seconds on the clock, so 3
    /// repetitions last 6, which the expected times rely on.
    /// </summary>
    private static void PlaySet(int number, int reps)
    {
        Side.RegisterStartInteract();
        Side.ReportSubsetStart(number);
        Side.ReportSubsetStartTracking();
        for (var rep = 0; rep < reps; rep++)
        {
            Pass(2);
            Side.RegisterRep();
        }
        Side.ReportSubsetEnd(COMPLETED, reps, 0, skipped: false);
    }

    /// <summary>
    /// Reports one attempt for each span, then enters their sum as the time held, so the entered
    /// and the tracked seconds agree.
    /// </summary>
    private static void Hold(params int[] spans)
    {
        Side.RegisterStartInteract();
        foreach (var seconds in spans)
        {
            Side.ReportHoldStart();
            Pass(seconds);
            Side.ReportHoldEnd();
        }
        Side.RegisterHoldTextEntry(spans.Sum());
        Side.RegisterOutcome(COMPLETED);
    }

    /// <summary>
    /// The underscore in front keeps the levels apart: set_1_reps_completed is also the tail of
    /// subset_1_reps_completed, but _set_1_reps_completed is not. A value that is missing comes
    /// back as "no" and its name, so a failed comparison shows which one it was.
    /// </summary>
    private static string[] Read(Portal.SessionRecord record, string endings) =>
        [.. endings.Split(' ').Select(ending => record.Ending("_" + ending) ?? "no " + ending)];

    /// <summary>
    /// Ends the current exercise as its player would. The skip is passed on the player, separately
    /// from any outcome registered on the side.
    /// </summary>
    private Portal.SessionRecord End(bool skipped = false)
    {
        var player = new SceneObject("Player") { Active = false }.Add<ExplanationBase>();
        (player.ExplanationName, player.SkipThisExplanation) = (Record.Exercise.ExerciseName, skipped);
        Record.ReportExerciseEnd(player);
        return Uploaded();
    }

    /// <summary>
    /// Uploads have to finish before the portal is read. An exercise that was repeated has several
    /// records under one name, and the latest is the one just ended.
    /// </summary>
    private Portal.SessionRecord Uploaded()
    {
        _patient.WaitForUploads();
        return _patient.Portal.Records(Record.Exercise.ExerciseName).MaxBy(record => record.Time)!;
    }
}

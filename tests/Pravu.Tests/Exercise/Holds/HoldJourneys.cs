/*
 * Follows timed holds from the first tap to the seconds stored in the portal, including
 * corrections, rests, skips and sides without a prescription. Most journeys start a routine, wait
 * on the current exercise's counters and then compare the record with those counters or with the
 * plan. The measured time and the entered time are separate values: a correction changes only the
 * entered one. The last test needs no patient and checks how a time is put into words.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class HoldJourneys
{
    private const string March = "exp_exercise_hip_flexion_marching_in_place_standing";
    private const string Stretch = "exp_exercise_hamstring_stretch";
    /// <summary>
    /// One button both starts and stops a hold, so the number of presses decides whether the clock
    /// is running.
    /// </summary>
    private const string Go = "StartStopButton";
    private const string Continue = "ContinueRoutineButton";

    private static string Clip => ExerciseRig.Instance!.LastTrainerAnimation;

    [Fact]
    public void A_hold_counts_only_between_go_and_stop_and_its_time_can_be_corrected()
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine(March + ", right_holdtimes=10, usesupport=Chair", instructions: true);
        // Four seconds held and twenty idle would pass the goal of 10 if the clock ran on after
        // stop, so the goal text must still be missing.
        patient.PlayUntil(Go).Press(Go).Wait(4).Press(Go).Wait(20).DoesNotSee("goal_completed_time");
        patient.Press(Go).Sees("goal_completed_time").Wait(1.5f).Screenshot("hold_goal");

        // Finish alone must end the hold that is running.
        patient.Press(Continue).PlayUntil("EditButton").CloseHelp().Screenshot("hold_confirm");
        var held = ExplanationExercise.CurrentExerciseExplanation!.CompletedHolds;
        // The goal of 10 plus the 1.5 seconds waited after it, with some room for the presses. The
        // 20 idle seconds would push the count far above 13.
        Assert.InRange(held, 11, 13);
        Assert.Contains(patient.Texts, text => text.Contains($" {held} {Texts.Get("time_section_seconds")}."));

        // This minute is cancelled and the next one confirmed, so the record must show one extra
        // minute and not two.
        AddAMinute(patient).Press("EnterTimePopUp/CancelButton");
        AddAMinute(patient).Screenshot("hold_edit").Press("EnterTimePopUp/ConfirmButton").PlayToTheEnd();

        var record = Assert.Single(patient.Portal.Records(March));
        Assert.Equal($"{held + 60}", record.Ending("_manual_entry_time_convert_sec"));
        // The correction leaves the measured total alone. The cast drops the fraction, because the
        // counter holds whole seconds.
        Assert.Equal(held, (int)Utilities.ParseFloat(record.Ending("_secs_held_total"))!);
        // The first attempt is the four seconds before stop, plus a margin for the presses; the
        // hold after the pause is stored as a second attempt.
        Assert.InRange(Utilities.ParseFloat(record.Ending("_attempt_1_secs_held"))!.Value, 4, 5.5f);
        Assert.NotNull(record.Ending("_attempt_2_secs_held"));
    }

    [Fact]
    public void Hands_free_each_side_is_held_for_its_own_time_without_a_tap()
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine(Stretch + ", left_holdtimes=5, right_holdtimes=8", handsFree: true, instructions: true);
        // Four counted seconds on the right lie in the middle of its 8, so the clip is read during
        // the hold and after the left side is over.
        patient.WaitUntil(
            () => ExplanationExercise.CurrentExerciseExplanation is { ActiveTracking: true, RightSideReps: 4 },
            120
        );
        Assert.Equal("hamstring_stretch_right_hold", Clip);
        patient.Screenshot("hold_hands_free").WaitUntil(() => patient.Portal.Records(Stretch).Any(), 60);

        Assert.Equal(["5", "8"], EnteredSeconds(patient));
    }

    [Fact]
    public void A_correction_stays_with_its_side_and_a_side_that_was_never_started_records_nothing()
    {
        using var patient = Patient.SignIn("demo").StartRoutine(Stretch + ", left_holdtimes=5, right_holdtimes=5");
        // The second press stops the left hold almost as soon as it began, so six seconds later
        // the trainer must be leaning back.
        patient.PlayUntil(Go).Press(Go).Press(Go).Wait(6);
        Assert.Equal("hamstring_stretch_left_lean_back", Clip);

        patient.PlayUntil("EditButton").CloseHelp();
        AddAMinute(patient).Press("EnterTimePopUp/ConfirmButton");
        // Continue is pressed on the right side without Go, so nothing is held there.
        patient.PlayUntil(Go).Press(Continue).PlayToTheEnd();

        // Left is its 5 seconds plus the added 60. Right was prescribed but never started and
        // gives 0, unlike a side without a prescription, which gives N/A.
        Assert.Equal(["65", "0"], EnteredSeconds(patient));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rest_stops_the_clock_and_the_hold_goes_on_afterwards(bool handsFree)
    {
        using var patient = Patient.SignIn("demo").StartRoutine(March + ", right_holdtimes=12", handsFree);
        patient.PlayUntil(() => ExplanationExercise.CurrentExerciseExplanation is { CompletedHolds: 5 });
        // The exercise is kept in a variable so that the checks after the rest look at the same
        // hold as before it.
        var hold = (ExplanationBaseHoldExercise)ExplanationExercise.CurrentExerciseExplanation!;

        patient
            .Press("RestRoutineButton")
            .CloseHelp()
            .Sees("restmenu_title")
            .Wait(30)
            .Press("Choices/ContinueButton")
            .Wait(2);
        if (handsFree)
            patient.PressKeys(Key.Space);
        // The rest alone lasts 30 seconds, so a clock that ran through it would have reached the
        // goal of 12. At most four seconds may be added around the menu.
        Assert.InRange(hold.CompletedHolds, 5, 9);
        // Hands-free, the hold is running again by now; by hand, it stays paused until the patient
        // goes on.
        Assert.Equal(handsFree, hold.PlayLoopedAnimations);
        Assert.Equal(!handsFree, hold.CurrentPCU!.RoutinePaused);

        Assert.Equal(
            "12",
            Assert.Single(patient.PlayToTheEnd().Portal.Records(March)).Ending("_manual_entry_time_convert_sec")
        );
    }

    // A side that was not prescribed asked nothing of her, so it has no time of hers to send.
    [Theory]
    [InlineData("left_holdtimes=0, right_holdtimes=4", "N/A", "4")]
    [InlineData("left_holdtimes=4, right_holdtimes=0", "4", "N/A")]
    public void A_side_that_is_not_prescribed_is_left_out(string plan, string left, string right)
    {
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine($"{Stretch}, {plan}", instructions: true)
            .PlayToTheEnd();

        Assert.Equal([left, right], EnteredSeconds(patient));
    }

    [Fact]
    public void Skipping_in_mid_bout_reports_the_skip_and_leaves_nothing_behind()
    {
        // The order matters: the loop below presses the treadmill's start button first and the
        // habituation one second.
        string[] skipped = ["exp_exercise_treadmill_cardio", "exp_exercise_habituation_head_turns_horizontal"];
        using var patient = Patient
            .SignIn("demo")
            .StartRoutine([
                skipped[0] + ", right_holdtimes=600",
                skipped[1] + ", right_reps=3, habituation_background=Rain (Hard)",
                March + ", right_holdtimes=3",
            ]);
        foreach (var start in new[] { Go, "Button_Start" })
        {
            // Five seconds of play make each skip fall inside a running bout, and the skip itself
            // is reached through the rest menu.
            patient.PlayUntil(start).Press(start).Wait(5).Press("RestRoutineButton").CloseHelp().Sees("restmenu_title");
            patient.Press("SkipExerciseButton").Press("restmenu_skip_yes");
        }

        // The third exercise must show its own title and nothing of the skipped one, neither its
        // goal display nor the droplets of the rain background.
        patient
            .PlayUntil(Go)
            .Sees("TitleName")
            .DoesNotSee("HabituationGoalUI")
            .DoesNotSee("Droplets")
            .Screenshot("after_skips")
            .PlayToTheEnd();
        Assert.All(
            skipped,
            name => Assert.Equal("SKIPPED", Assert.Single(patient.Portal.Records(name)).Ending("_outcome"))
        );
        // The treadmill had run for some seconds, yet a skipped exercise sends no entered time.
        Assert.Equal("N/A", patient.Portal.Records(skipped[0]).Single().Ending("_manual_entry_time"));
    }

    [Fact]
    public void A_time_reads_as_one_phrase()
    {
        (int Seconds, string Words)[] cases =
        [
            (3723, " 1 hour, 2 minutes, and 3 seconds"),
            (3720, " 1 hour and 2 minutes"),
            (3603, " 1 hour and 3 seconds"),
            (7200, " 2 hours"),
            (61, " 1 minute and 1 second"),
            (120, " 2 minutes"),
            (0, " 0 seconds"),
        ];

        // The three parts are joined without separators, so each brings its own leading space,
        // comma or "and". For 3603 the minutes add nothing, and for 0 the seconds still have to
        // speak.
        Assert.Equal(
            cases.Select(each => each.Words),
            cases.Select(each => TimeInWords.Of(each.Seconds)).Select(time => time.Hours + time.Minutes + time.Seconds)
        );
    }

    /// <summary>
    /// Needs the edit button on screen and leaves the time popup open, so the caller must go on to
    /// confirm or cancel. One step up in this column adds 60 seconds.
    /// </summary>
    private static Patient AddAMinute(Patient patient) =>
        patient
            .Press("EditButton")
            .Press("EnterTimePopUp/ValueBox")
            .Wait(0.6f)
            .Press("SpinnerColumn1/ButtonUp")
            .Press("OKButton");

    /// <summary>
    /// Reads the single stretch record and fails if there is none or more than one. The values keep
    /// the order of the record's parameters, which the callers expect to be left, then right.
    /// </summary>
    private static IEnumerable<string> EnteredSeconds(Patient patient) =>
        Assert
            .Single(patient.Portal.Records(Stretch))
            .Parameters.Where(each => each.Name.Contains("manual_entry_time_convert_sec"))
            .Select(each => each.Value);
}

/*
 * Plays single repetition exercises up to chosen moments and checks what the trainer, the close-up
 * frame, the equipment and the texts show there. The current clip, read from the rig, is the usual
 * marker of those moments. Some journeys go on to the end and also check the uploaded record.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>The repetition exercises that do more than name their clips.</summary>
public class RepetitionExerciseJourneys
{
    private static ExplanationExercise Exercise => ExplanationExercise.CurrentExerciseExplanation!;
    private static string Clip => ExerciseRig.Instance!.LastTrainerAnimation;

    [Fact]
    public void Standing_balance_shows_its_conditions_and_times_each_set()
    {
        const string Balance = "exp_exercise_standing_balance";
        using var patient = Patient
            .SignIn()
            .StartRoutine($"{Balance}, sets=2, right_reps=1, rep_holdtimes=10, feet_position=Tandem, eyes=Closed");

        patient.PlayUntil("StandingBalanceExerciseUI/NextButton").Screenshot("balance-card");
        patient.PlayUntil("Button_Start").Screenshot("balance-before");
        // Eight seconds into a hold of 10, the counter must still be on the screen.
        patient
            .PlayUntil(() => Exercise.ActiveTracking)
            .Wait(8)
            .Sees("RepHoldCounter")
            .Screenshot("balance-hold")
            .PlayToTheEnd();

        // Two sets of one repetition must arrive as a single record, with 2 as the value under
        // this ending.
        Assert.Equal("2", Assert.Single(patient.Portal.Records(Balance)).Ending("_set_1_reps_completed"));
    }

    [Theory]
    [InlineData("glute_sets", "glute_sets_flexed_idle")]
    [InlineData("wall_sits_rephold", "wall_squats_sitting_idle")]
    public void The_close_up_comes_with_the_instructions_and_again_with_the_set(string core, string holdClip)
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine($"exp_exercise_{core}, sets=1, right_reps=2, rep_holdtimes=3", instructions: true);
        var frame = Hud.Get<ExerciseFrame>();

        // The frame has to come and go in order: shown during the instructions, gone when the
        // start button appears, and back once the hold clip plays. Checking only the last would
        // miss a frame that was never taken away.
        patient.PlayUntil(() => frame.Showing).Wait(1.5f).Screenshot(core + "-taught").PlayUntil("Button_Start");
        Assert.False(frame.Showing);
        patient.PlayUntil(() => Clip == holdClip).Wait(1).Screenshot(core + "-held");
        Assert.True(frame.Showing);
    }

    /// <summary>As her words come in, the picture already changes with them, rather than once they are read.</summary>
    [Fact]
    public void The_close_up_of_glute_squeezes_begins_to_relax_before_the_words_that_say_so_can_be_read()
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine("exp_exercise_glute_sets, sets=1, right_reps=2, rep_holdtimes=3", instructions: true);
        // The line is looked up in the script, not copied here, so rewording it does not break the
        // test, but adding or removing a line before it shifts the index.
        var relax = ScriptWords.Line("exp_exercise_glute_sets", 5);
        patient.PlayUntil(() => patient.CanSee(relax));
        // Checked as soon as the line counts as visible, with no wait between, because the change
        // must already have begun by then.
        Assert.Equal(CloseUps.FlexToRelax, Hud.Get<ExerciseFrame>().ExerciseFrameAnimator!.CurrentState);
        patient.Wait(0.6f).Screenshot("glute_sets-relax");
    }

    [Fact]
    public void Seated_deep_breathing_brings_her_hands_to_her_belly_as_the_words_ask_for_it()
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine("exp_warmup_breathing_sitting, sets=1, right_reps=1", instructions: true);
        // The clip is compared as soon as the line is visible, so a movement that started only
        // after the words would fail.
        patient.PlayUntil(() => patient.CanSee(ScriptWords.Line("exp_warmup_breathing_sitting", 1)));
        Assert.Equal("deep_breathing_sitting_active", Clip);
        patient.Wait(1.5f).Screenshot("breathing_sitting-hands");
    }

    /// <summary>These name no clip for the hold within a repetition.</summary>
    [Theory]
    [InlineData("exp_exercise_arm_press_downward", "arm_press_downward_left")]
    [InlineData("exp_exercise_arm_press_horizontal", "arm_press_horizontal_left")]
    [InlineData("exp_exercise_arm_press_upward", "arm_press_upward_left")]
    [InlineData("exp_warmup_breathing", "Breath In")]
    [InlineData("exp_exercise_side_steps", "StepLeft")]
    [InlineData("exp_exercise_triceps_extension", "triceps_extension_up")]
    public void Without_a_hold_clip_she_keeps_her_pose_through_each_hold(string exercise, string repetition)
    {
        using var patient = Patient
            .SignIn()
            .StartRoutine($"{exercise}, sets=1, right_reps=2, rep_holdtimes=4", handsFree: true);

        for (var rep = 0; rep < 2; rep++)
        {
            // Needs both the counter and the clip, since the clip also plays while she is moving
            // into the pose. The second of waiting stays well inside the hold of 4.
            patient.PlayUntil(() => patient.CanSee("RepHoldCounter") && Clip == repetition).Wait(1);
            Assert.Equal(repetition, Clip);
            // The clip name alone would not show a frozen pose; the trainer must also have stopped
            // playing.
            Assert.False(ExerciseRig.Instance!.Trainer.IsPlaying);
            // Leaves this repetition's clip before the next pass, which would otherwise match the
            // same hold twice.
            patient.PlayUntil(() => Clip != repetition);
        }
        patient.PlayToTheEnd();

        Assert.Equal("2", Assert.Single(patient.Portal.Records(exercise)).Ending("_set_1_reps_completed"));
    }

    /// <summary>A daily task without a band says "False", as the server sends it.</summary>
    [Theory]
    [InlineData("False", false)]
    [InlineData("None", false)]
    [InlineData("Red", true)]
    public void A_band_is_shown_and_named_only_when_one_is_prescribed(string band, bool shown)
    {
        string[] exercises =
        [
            "exp_exercise_biceps_curls",
            "exp_exercise_chest_press",
            "exp_exercise_hip_abduction_sitting",
            "exp_exercise_overhead_press",
            "exp_exercise_rowing",
            "exp_exercise_shoulder_abduction",
        ];
        using var patient = Patient
            .SignIn()
            .StartRoutine([.. exercises.Select(name => $"{name}, sets=1, right_reps=1, use_resistance={band}")]);

        // Cuts the text at its first placeholder, so the label is found whichever band is filled
        // in.
        var bandLine = Texts.Get("exercise_pre_tracking_details_line_resistance_band").Split('{')[0];
        // Covers every equipment value whose name starts with ResistanceBand, so that a band of
        // the wrong kind also counts as shown when none is prescribed.
        var bands = Enum.GetValues<TrainerEquipment>().Where(prop => prop.ToString().StartsWith("ResistanceBand"));
        foreach (var name in exercises)
        {
            // The name is checked along with the button, because the start button of the exercise
            // before could still satisfy the wait.
            patient.PlayUntil(() => patient.CanPress("Button_Start") && Exercise.ExplanationName == name);
            Assert.Equal(shown, bands.Any(prop => TrainerEquipmentTransmorpher.Instance![prop].Active));
            Assert.Equal(shown, patient.Texts.Any(text => text.Contains(bandLine)));
        }
        patient.PlayToTheEnd();
    }

    [Theory]
    [InlineData("exp_exercise_arm_press_upward", "arm_press_upward")]
    [InlineData("exp_warmup_breathing_sitting", "deep_breathing_sitting")]
    public void Her_hands_come_up_for_each_set_and_go_down_after_it(string exercise, string clips)
    {
        using var patient = Patient.SignIn().StartRoutine($"{exercise}, sets=2, right_reps=1");

        // Both sets must show the whole cycle: the active clip after the start button is held and
        // let go, then the release clip within 60 seconds. Hands left up after the first set would
        // fail the first pass.
        for (var set = 0; set < 2; set++)
            patient
                .PlayUntil("Button_Start")
                .Hold("Button_Start")
                .Release()
                .WaitUntil(() => Clip == clips + "_active")
                .WaitUntil(() => Clip == clips + "_release", 60);
    }
}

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
        patient
            .PlayUntil(() => Exercise.ActiveTracking)
            .Wait(8)
            .Sees("RepHoldCounter")
            .Screenshot("balance-hold")
            .PlayToTheEnd();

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

        patient.PlayUntil(() => frame.Showing).Wait(1.5f).Screenshot(core + "-taught").PlayUntil("Button_Start");
        Assert.False(frame.Showing);
        patient.PlayUntil(() => Clip == holdClip).Wait(1).Screenshot(core + "-held");
        Assert.True(frame.Showing);
    }

    [Theory]
    [InlineData("exp_exercise_arm_press_upward", "arm_press_upward")]
    [InlineData("exp_warmup_breathing_sitting", "deep_breathing_sitting")]
    public void Her_hands_come_up_for_each_set_and_go_down_after_it(string exercise, string clips)
    {
        using var patient = Patient.SignIn().StartRoutine($"{exercise}, sets=2, right_reps=1");

        for (var set = 0; set < 2; set++)
            patient
                .PlayUntil("Button_Start")
                .Hold("Button_Start")
                .Release()
                .WaitUntil(() => Clip == clips + "_active")
                .WaitUntil(() => Clip == clips + "_release", 60);
    }
}

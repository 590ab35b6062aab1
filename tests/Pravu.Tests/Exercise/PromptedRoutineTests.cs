/*
 * Plays an exercise between two prompts, first hurrying its instructions and then counting a
 * repetition. The prompts have to leave records of their own beside that of the exercise.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Workbench;

namespace Pravu.Tests;

public class PromptedRoutineTests
{
    [Fact]
    public void Instructions_can_be_hurried_and_prompts_are_reported_beside_the_exercise()
    {
        using var patient = Patient.SignIn();
        patient.StartRoutine(
            ["exp_mini_prompt_sit_down", "exp_exercise_biceps_curls, sets=1, right_reps=2", "exp_mini_prompt_stand_up"],
            instructions: true
        );
        patient.PlayUntil(nameof(InstructionsQuickAdvanceButton)).CloseHelp();
        // The two-second limit is the point here, since the continue button would also come up if
        // the instructions ran at their usual pace.
        patient.Press(nameof(InstructionsQuickAdvanceButton)).Sees("ContinueRoutineButton", within: 2);

        patient.PlayUntil("Button_StartExerciseDemo").Press("Button_StartExerciseDemo").Wait(1).Press("Button_Start");
        // Stopping at the first of two repetitions catches the exercise while it is still
        // counting.
        patient
            .WaitUntil(() => ExplanationExercise.CurrentExerciseExplanation!.CompletedReps == 1)
            .Screenshot("exercise_counting");
        Assert.False(ExplanationBase.SwitchSidesBackground.Showing);

        patient.PlayToTheEnd();
        foreach (var prompt in new[] { "exp_mini_prompt_sit_down", "exp_mini_prompt_stand_up" })
            Assert.Single(patient.Portal.Records(prompt));
    }
}

/*
 * Plays each mini prompt on its own, without a routine around it. The test follows the prompt's
 * line index from 1 to 2 and then waits for it to become inactive, pressing Done whenever it can
 * be pressed.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Tests;

public class MiniPromptTests
{
    [Theory]
    [InlineData("sit_down", false)]
    [InlineData("stand_up", false)]
    [InlineData("take_a_few_breaths_sitting", true)]
    [InlineData("take_a_few_breaths_standing", false)]
    [InlineData("take_a_few_breaths_conclusion", true)]
    public void A_prompt_waits_for_continue_unless_hands_free_and_is_reported_as_completed(string name, bool handsFree)
    {
        using var patient = TrialExercise.InTheGym();
        // These settings are static, so they are set before the prompt begins.
        ExplanationBase.AutoPlay = handsFree;
        ExplanationBase.SkipToLines = true;
        var prompt = TrialExercise.Begin(new(new CustomExercise("exp_mini_prompt_" + name)));
        patient.WaitUntil(() => prompt.CurrentLineIndex == 1).Wait(2);
        if (patient.CanPress("DoneButton"))
            patient.Press("DoneButton");
        patient.Wait(2).Screenshot("prompt_" + name);

        // By hand, the prompt must still offer Continue after 30 idle seconds; hands-free, it has
        // to move on without this press.
        if (!handsFree)
            patient.Wait(30).Press("exercise_standard_continue_label");
        patient.WaitUntil(() => prompt.CurrentLineIndex == 2, 30).Wait(1);
        if (patient.CanPress("DoneButton"))
            patient.Press("DoneButton");
        patient.WaitUntil(() => !prompt.IsActive, 30);
        Assert.Equal(Exercise_Outcome.COMPLETED, prompt.Info.Outcome);
    }
}

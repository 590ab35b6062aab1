/*
 * Sets the chair depth to -8 and keeps the base bundle and starting clip.
 */
namespace Pravu.Exercise;

public sealed class Explanation_ExerciseMiniPrompt_TakeAFewBreaths_Standing : Explanation_ExerciseMiniPrompt
{
    public override string ExplanationName => "exp_mini_prompt_take_a_few_breaths_standing";
    protected override float ChairDepth => -8;
}

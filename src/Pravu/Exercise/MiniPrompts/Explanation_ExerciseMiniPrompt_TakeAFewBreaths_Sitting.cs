/*
 * Replaces the animation bundle together with the starting clip, while the chair stays at the base
 * depth of -6.
 */
namespace Pravu.Exercise;

public sealed class Explanation_ExerciseMiniPrompt_TakeAFewBreaths_Sitting : Explanation_ExerciseMiniPrompt
{
    public override string ExplanationName => "exp_mini_prompt_take_a_few_breaths_sitting";
    public override string StartingPositionAnimation => "deep_breathing_sitting_in";
    public override string AnimationBundleName => "exp_warmup_breathing_sitting";
}

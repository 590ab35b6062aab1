/*
 * Supplies the name and sets the chair depth to -8 instead of -6.
 */
namespace Pravu.Exercise;

public sealed class Explanation_ExerciseMiniPrompt_TakeAFewBreaths_Conclusion : Explanation_ExerciseMiniPrompt
{
    public override string ExplanationName => "exp_mini_prompt_take_a_few_breaths_conclusion";
    protected override float ChairDepth => -8;
}

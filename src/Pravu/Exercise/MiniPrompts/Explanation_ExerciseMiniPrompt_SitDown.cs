/*
 * Uses the base step unchanged and supplies only the explanation name.
 */
namespace Pravu.Exercise;

public sealed class Explanation_ExerciseMiniPrompt_SitDown : Explanation_ExerciseMiniPrompt
{
    public override string ExplanationName => "exp_mini_prompt_sit_down";
}

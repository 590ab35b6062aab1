/*
 * Supplies the explanation name and a standing-up clip for the starting position.
 */
namespace Pravu.Exercise;

public sealed class Explanation_ExerciseMiniPrompt_StandUp : Explanation_ExerciseMiniPrompt
{
    public override string ExplanationName => "exp_mini_prompt_stand_up";
    public override string StartingPositionAnimation => "sit_to_stand_hold";
}

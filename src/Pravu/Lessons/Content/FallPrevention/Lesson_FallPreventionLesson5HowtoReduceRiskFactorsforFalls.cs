/*
 * Defines the lesson on risk factors for falls by its internal name and five conversations.
 */
namespace Pravu.Lessons;

public sealed class Lesson_FallPreventionLesson5HowtoReduceRiskFactorsforFalls : Lesson
{
    public override string InternalName => "lesson_adaptedmob_risk_factors_for_falls";
    /// <summary>
    /// The risk factors take an overview and two numbered parts, which belong together in that
    /// order, before the steps to prevent falls and balance.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_adaptedmob_risk_factors_for_falls_overview",
            "Conversation_conversation_adaptedmob_risk_factors_for_falls_part_1",
            "Conversation_conversation_adaptedmob_risk_factors_for_falls_part_2",
            "Conversation_conversation_adaptedmob_taking_the_right_steps_to_prevent_falls",
            "Conversation_conversation_adaptedmob_improving_your_balance",
        ];
}

/*
 * Supplies the nutrients and foods-to-avoid talk's key to Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_NutrientsYouNeedandFoodtoAvoid : Conversation
{
    public override string InternalName => "conversation_ge_nutrients_you_need_and_food_to_avoid";
}

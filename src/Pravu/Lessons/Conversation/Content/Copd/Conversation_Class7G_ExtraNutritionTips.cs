/*
 * Names the COPD chat of extra nutrition tips; behaviour comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7G_ExtraNutritionTips : Conversation
{
    public override string InternalName => "conversation_copd_extra_nutrition_tips";
}

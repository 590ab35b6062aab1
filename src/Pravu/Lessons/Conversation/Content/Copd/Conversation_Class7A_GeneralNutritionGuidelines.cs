/*
 * Names the COPD chat on general nutrition guidelines, otherwise a plain Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7A_GeneralNutritionGuidelines : Conversation
{
    public override string InternalName => "conversation_copd_general_nutrition_guidelines";
}

/*
 * Names the nutrition guidelines talk, which Conversation plays line by line.
 */
namespace Pravu.Lessons;

public sealed class Conversation_GeneralNutritionGuidelines : Conversation
{
    public override string InternalName => "conversation_ge_general_nutrition_guidelines";
}

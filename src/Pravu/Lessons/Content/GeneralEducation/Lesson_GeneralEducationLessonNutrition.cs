/*
 * Defines the general education lesson on nutrition, which also covers weight management.
 */
namespace Pravu.Lessons;

public sealed class Lesson_GeneralEducationLessonNutrition : Lesson
{
    public override string InternalName => "lesson_ge_nutrition";
    /// <summary>
    /// Ten conversations come before two quizzes: five of them take one food group each, and the
    /// two on losing and gaining weight precede the weight management quiz.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_GeneralNutritionGuidelines",
            "Conversation_TheFoodGroups_Fruits",
            "Conversation_TheFoodGroups_Vegetables",
            "Conversation_TheFoodGroups_Grains",
            "Conversation_TheFoodGroups_Protein",
            "Conversation_TheFoodGroups_Dairy",
            "Conversation_WaterAndHydration",
            "Conversation_NutrientsYouNeedandFoodtoAvoid",
            "Conversation_StrategiesforWeightManagement_HowtoLoseWeight",
            "Conversation_StrategiesforWeightManagement_HowtoGainWeight",
            "LessonQuiz_Quiz_Nutrition",
            "LessonQuiz_Quiz_WeightManagement",
        ];
}

/*
 * Defines the eating lesson: nine talks, five of them on single food groups, and two quizzes
 * placed after all the talks.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson7EatingRight : Lesson
{
    public override string InternalName => "lesson_copd_eating_right";
    /// <summary>
    /// The quiz entries repeat their class names letter for letter, "Nutriition" included, so keep
    /// entry and class the same.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_Class7A_GeneralNutritionGuidelines",
            "Conversation_Class7B_TheFoodGroups_Fruits",
            "Conversation_Class7C_TheFoodGroups_Vegetables",
            "Conversation_Class7D_TheFoodGroups_Grains",
            "Conversation_Class7E_TheFoodGroups_Protein",
            "Conversation_Class7F_TheFoodGroups_Dairy",
            "Conversation_Class7G_ExtraNutritionTips",
            "Conversation_Class7H_StrategiesforWeightManagement",
            "Conversation_Class7I_EatingMechanics",
            "LessonQuiz_Quiz7A_Nutriition",
            "LessonQuiz_Quiz7B_EatingwithCOPD",
        ];
}

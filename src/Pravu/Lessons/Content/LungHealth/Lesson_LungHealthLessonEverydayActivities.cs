/*
 * Defines the lung health lesson on everyday activities: four conversations, then a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_LungHealthLessonEverydayActivities : Lesson
{
    public override string InternalName => "lesson_lung_activities_of_daily_living";
    /// <summary>
    /// The quiz entry doubles the word lessonquiz because the class name is LessonQuiz_ followed by
    /// the quiz's internal name.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_lung_energy_conservation",
            "Conversation_conversation_lung_daily_activities_around_the_house",
            "Conversation_conversation_lung_sexuality_with_lung_condition",
            "Conversation_conversation_lung_strategies_for_shopping_and_work",
            "LessonQuiz_lessonquiz_lung_activities_of_daily_living",
        ];
}

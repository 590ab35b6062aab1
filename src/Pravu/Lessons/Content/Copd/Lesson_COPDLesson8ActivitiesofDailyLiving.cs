/*
 * Defines the daily living lesson: five talks, on tips, housework, sexuality, shopping and work,
 * and travel, followed by two quizzes.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson8ActivitiesofDailyLiving : Lesson
{
    public override string InternalName => "lesson_copd_activities_of_daily_living";
    /// <summary>
    /// Both quizzes stand at the end, not beside the talks they cover.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_Class8A_TipsforDailyLiving",
            "Conversation_Class8B_DailyActivitiesAroundtheHouse",
            "Conversation_Class8C_SexualitywithCOPD",
            "Conversation_Class8D_StrategiesforShoppingandWork",
            "Conversation_Class8E_TravelingwithCOPD",
            "LessonQuiz_Quiz8A_ActivitiesofDailyLiving",
            "LessonQuiz_Quiz8B_WorkErrandsSexualityAndTravel",
        ];
}

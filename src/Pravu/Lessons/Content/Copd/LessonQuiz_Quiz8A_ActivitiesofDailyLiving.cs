/*
 * Names the first of the two quizzes in COPD lesson 8.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz8A_ActivitiesofDailyLiving : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_activities_of_daily_living";
}

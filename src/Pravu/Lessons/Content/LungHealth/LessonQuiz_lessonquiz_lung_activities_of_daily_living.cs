/*
 * Names the quiz that closes the lung lesson on everyday activities.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_lessonquiz_lung_activities_of_daily_living : LessonQuiz
{
    public override string InternalName => "lessonquiz_lung_activities_of_daily_living";
}

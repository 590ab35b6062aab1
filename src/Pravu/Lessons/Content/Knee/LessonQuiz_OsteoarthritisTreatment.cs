/*
 * Names the quiz that follows the two osteoarthritis treatment overviews.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_OsteoarthritisTreatment : LessonQuiz
{
    public override string InternalName => "lessonquiz_osteoarthritis_treatment";
}

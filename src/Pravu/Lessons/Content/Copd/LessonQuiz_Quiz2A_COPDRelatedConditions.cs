/*
 * Names the quiz that follows the three talks of COPD lesson 2.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz2A_COPDRelatedConditions : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_related_conditions";
}

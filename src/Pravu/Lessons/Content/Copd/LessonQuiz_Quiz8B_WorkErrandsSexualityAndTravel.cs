/*
 * Names the second quiz of COPD lesson 8, on work, errands, sexuality and travel.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz8B_WorkErrandsSexualityAndTravel : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_work_errands_sexuality_and_travel";
}

/*
 * Names the first of two quizzes in the after-surgery lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizWhattoExpectAfterSurgeryPart1 : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_what_to_expect_after_surgery_part_1";
}

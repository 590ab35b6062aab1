/*
 * Names the second quiz, which closes the after-surgery lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizWhattoExpectafterSurgeryPart2 : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_what_to_expect_after_surgery_part_2";
}

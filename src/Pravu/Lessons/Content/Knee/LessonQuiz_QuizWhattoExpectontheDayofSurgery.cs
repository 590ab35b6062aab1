/*
 * Names the quiz that closes the day of surgery lesson.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizWhattoExpectontheDayofSurgery : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_what_to_expect_on_the_day_of_surgery";
}

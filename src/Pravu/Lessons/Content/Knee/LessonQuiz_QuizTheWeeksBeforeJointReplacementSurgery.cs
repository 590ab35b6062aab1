/*
 * Names the quiz that closes the lesson on preparing for surgery.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_QuizTheWeeksBeforeJointReplacementSurgery : LessonQuiz
{
    public override string InternalName => "lessonquiz_quiz_the_weeks_before_joint_replacement_surgery";
}

/*
 * Defines the knee anatomy lesson as one conversation followed by its quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_TKR_AnatomyOfAKnee : Lesson
{
    public override string InternalName => "lesson_tkr_anatomy_of_a_knee";
    public override List<string> ComponentNames => ["Conversation_TKR_AnatomyOfAKnee", "LessonQuiz_KneeAnatomy"];
}

/*
 * Defines the lung health lesson on exercise, with four conversations and a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_LungHealthLessonExercise : Lesson
{
    public override string InternalName => "lesson_lung_exercise";
    /// <summary>
    /// Benefits and safety come before the programs and the exercises themselves, and the quiz
    /// follows them all.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_conversation_lung_benefits_of_exercise",
            "Conversation_conversation_lung_exercising_safely",
            "Conversation_conversation_lung_exercise_programs",
            "Conversation_conversation_lung_aerobic_strengthening_balance_and_stretch_exercises",
            "LessonQuiz_lessonquiz_lung_exercising",
        ];
}

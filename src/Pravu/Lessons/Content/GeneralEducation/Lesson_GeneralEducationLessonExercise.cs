/*
 * Defines the general education lesson on exercise: four conversations, then a quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_GeneralEducationLessonExercise : Lesson
{
    public override string InternalName => "lesson_ge_exercise";
    /// <summary>
    /// The quiz entry spells out its class name, not the quiz's internal name,
    /// lessonquiz_ge_exercise.
    /// </summary>
    public override List<string> ComponentNames =>
        [
            "Conversation_TheBenefitsofExercise",
            "Conversation_ExercisingSafely",
            "Conversation_StartingandMaintaininganExerciseProgram",
            "Conversation_AerobicStrengtheningBalanceandStretchExercises",
            "LessonQuiz_Quiz_Exercise",
        ];
}

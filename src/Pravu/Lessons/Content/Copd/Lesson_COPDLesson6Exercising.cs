/*
 * Defines the exercise lesson: five talks, from getting started and exercising safely to programs,
 * kinds of exercise and pulmonary rehabilitation, and then one quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson6Exercising : Lesson
{
    public override string InternalName => "lesson_copd_exercising";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class6A_GettingStartedWithExercise",
            "Conversation_Class6B_ExercisingSafely",
            "Conversation_Class6C_ExercisePrograms",
            "Conversation_Class6D_AerobicStrengtheningBalanceAndStretchExercises",
            "Conversation_Class6E_PulmonaryRehabilitation",
            "LessonQuiz_Quiz6A_Exercising",
        ];
}

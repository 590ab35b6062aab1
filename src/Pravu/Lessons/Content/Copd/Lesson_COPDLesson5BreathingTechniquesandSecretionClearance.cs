/*
 * Defines the lesson on breathing techniques and secretion clearance, with one talk for each
 * subject and a shared quiz at the end.
 */
namespace Pravu.Lessons;

public sealed class Lesson_COPDLesson5BreathingTechniquesandSecretionClearance : Lesson
{
    public override string InternalName => "lesson_copd_breathing_techniques_and_secretion_clearance";
    public override List<string> ComponentNames =>
        [
            "Conversation_Class5A_BreathingTechniques",
            "Conversation_Class5B_SecretionClearance",
            "LessonQuiz_Quiz5A_BreathingTechniquesandSecretionClearance",
        ];
}

/*
 * Names the quiz that covers both talks of COPD lesson 5, breathing and clearance.
 */
namespace Pravu.Lessons;

public sealed class LessonQuiz_Quiz5A_BreathingTechniquesandSecretionClearance : LessonQuiz
{
    public override string InternalName => "lessonquiz_copd_breathing_techniques_and_secretion_clearance";
}

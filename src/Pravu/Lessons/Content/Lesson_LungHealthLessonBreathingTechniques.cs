/*
 * Defines the breathing techniques lesson as a conversation and its quiz.
 */
namespace Pravu.Lessons;

public sealed class Lesson_LungHealthLessonBreathingTechniques : Lesson
{
    public override string InternalName => "lesson_lung_breathing_techniques";
    /// <summary>
    /// The quiz here is itself a Conversation entry, not a LessonQuiz one.
    /// </summary>
    public override List<string> ComponentNames =>
        ["Conversation_Posture_Pace_and_PursedLipsBreathingTechniques", "Conversation_Quiz_BreathingTechniques"];
}

/*
 * Keys a quiz: "quiz" in the name skips the end card.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Quiz_BreathingTechniques : Conversation
{
    public override string InternalName => "lessonquiz_lung_breathing_techniques";
}

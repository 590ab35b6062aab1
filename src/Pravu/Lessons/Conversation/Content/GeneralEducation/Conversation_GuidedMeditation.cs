/*
 * Keys the guided meditation talk, whose internal name ends in "experience".
 */
namespace Pravu.Lessons;

public sealed class Conversation_GuidedMeditation : Conversation
{
    public override string InternalName => "conversation_ge_guided_meditation_experience";
}

/*
 * Names the guided meditation chat; the internal name's spelling differs from the class name's.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class10C_GuidedMediationExperience : Conversation
{
    public override string InternalName => "conversation_copd_guided_meditation_experience";
}

/*
 * Names the COPD eating mechanics chat; behaviour comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7I_EatingMechanics : Conversation
{
    public override string InternalName => "conversation_copd_eating_mechanics";
}

/*
 * Names the COPD secretion clearance chat, with its behaviour inherited from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class5B_SecretionClearance : Conversation
{
    public override string InternalName => "conversation_copd_secretion_clearance";
}

/*
 * Names the COPD advance directives chat, with behaviour inherited from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class12A_AdvanceDirectives : Conversation
{
    public override string InternalName => "conversation_copd_advance_directives";
}

/*
 * Keys the important fact prototype, run like any other conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_ACP_ImportantFact : Conversation
{
    public override string InternalName => "conversation_acp_important_fact_prototype";
}

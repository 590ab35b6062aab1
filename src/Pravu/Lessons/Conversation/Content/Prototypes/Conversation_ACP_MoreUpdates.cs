/*
 * Keys the more updates prototype, run like any other conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_ACP_MoreUpdates : Conversation
{
    public override string InternalName => "conversation_acp_more_updates_prototype";
}

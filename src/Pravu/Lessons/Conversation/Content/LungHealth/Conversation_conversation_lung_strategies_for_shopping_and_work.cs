/*
 * Keys the lung talk on strategies for shopping and work.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_strategies_for_shopping_and_work : Conversation
{
    public override string InternalName => "conversation_lung_strategies_for_shopping_and_work";
}

/*
 * Names the COPD chat on strategies for shopping and work; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class8D_StrategiesforShoppingandWork : Conversation
{
    public override string InternalName => "conversation_copd_strategies_for_shopping_and_work";
}

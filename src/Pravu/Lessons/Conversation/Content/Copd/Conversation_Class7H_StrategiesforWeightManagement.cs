/*
 * Names the COPD chat on weight management strategies; behaviour comes from Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class7H_StrategiesforWeightManagement : Conversation
{
    public override string InternalName => "conversation_copd_strategies_for_weight_management";
}

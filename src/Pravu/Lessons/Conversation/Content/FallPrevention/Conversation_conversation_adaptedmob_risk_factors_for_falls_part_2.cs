/*
 * Identifies part two of the chat on risk factors for falls; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_risk_factors_for_falls_part_2 : Conversation
{
    public override string InternalName => "conversation_adaptedmob_risk_factors_for_falls_part_2";
}

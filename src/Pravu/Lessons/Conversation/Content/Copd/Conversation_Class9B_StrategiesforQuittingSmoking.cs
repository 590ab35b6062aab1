/*
 * Names the chat on quitting smoking; the internal name says "smoking_cessation_strategies"
 * instead.
 */
namespace Pravu.Lessons;

public sealed class Conversation_Class9B_StrategiesforQuittingSmoking : Conversation
{
    public override string InternalName => "conversation_copd_smoking_cessation_strategies";
}

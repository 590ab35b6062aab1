/*
 * Names the talk on sexuality with a lung condition.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_lung_sexuality_with_lung_condition : Conversation
{
    public override string InternalName => "conversation_lung_sexuality_with_lung_condition";
}

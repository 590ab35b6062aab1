/*
 * Identifies the chat on getting up and down safely; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_getting_up_and_down_safely : Conversation
{
    public override string InternalName => "conversation_adaptedmob_getting_up_and_down_safely";
}

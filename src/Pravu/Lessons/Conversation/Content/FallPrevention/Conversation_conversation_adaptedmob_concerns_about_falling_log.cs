/*
 * Identifies the chat on the log of concerns about falling; behaviour is inherited.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_concerns_about_falling_log : Conversation
{
    public override string InternalName => "conversation_adaptedmob_concerns_about_falling_log";
}

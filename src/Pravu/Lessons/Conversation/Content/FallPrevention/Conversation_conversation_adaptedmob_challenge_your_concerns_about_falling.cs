/*
 * Identifies the chat on challenging one's concerns about falling; behaviour is inherited from
 * Conversation.
 */
namespace Pravu.Lessons;

public sealed class Conversation_conversation_adaptedmob_challenge_your_concerns_about_falling : Conversation
{
    public override string InternalName => "conversation_adaptedmob_challenge_your_concerns_about_falling";
}
